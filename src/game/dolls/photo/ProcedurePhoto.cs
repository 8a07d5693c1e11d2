namespace Halvenmoor;

/// <summary>The photo studio: one doll to dress, pose and turn. Nothing of a visit is kept but its photos and unlocks.</summary>
public sealed class ProcedurePhoto() : DollSceneProcedure(ProcedureChangeScene.PhotoSceneId)
{
    /// <summary>Counted from 1, in the order of its table.</summary>
    public int selectPoseId { get; set; } = -1;

    /// <inheritdoc cref="selectPoseId"/>
    public int selectBgId { get; set; } = -1;

    /// <summary>What she wore when the dressing screen opened.</summary>
    public int[]? curDressItemArray { get; set; }

    public static void GetBaseRewardItem(out int coins, out int rewardValue) => (coins, rewardValue) = (10, 1);

    /// <summary>The studio has no finish stage: she only turns to the front.</summary>
    public override void PlayFinishAnima() => DollData.Rotation = Quaternion.Identity;

    protected override void OnEnter()
    {
        base.OnEnter();
        selectPoseId = selectBgId = 1;
        ShowDoll(StudioDollId, ownHair: false);
        TurnDollByDragging();
        PreloadResources(UIAtlasName.UIPhoto, () => OpenForm(UIFormId.PhotoForm));
    }
}
