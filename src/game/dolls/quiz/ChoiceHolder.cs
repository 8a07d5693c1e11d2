namespace Halvenmoor;

/// <summary>One side of the quiz's choice stand. It can be tapped only while it offers an item.</summary>
sealed class ChoiceHolder(SceneObject pivot)
{
    readonly SpriteView dressImg = pivot.Child<SpriteView>("dressImg");

    /// <summary>Counts withdrawals, so that an icon which arrives after one does not bring the holder back.</summary>
    int withdrawals;

    /// <summary>Grows into view once the item's icon has loaded.</summary>
    public void Offer(int itemId)
    {
        var before = withdrawals;
        GameEntry.Resource.LoadAsset<Texture>(
            AssetUtility.GetDollItemIconAsset(itemId),
            Constant.AssetPriority.TextureAsset,
            icon =>
            {
                if (withdrawals != before)
                    return;
                dressImg.Sprite = icon;
                pivot.Scaled(0).ScaleTo(1, seconds: 1).Eased(Ease.OutElastic);
            },
            _ => dressImg.Sprite = withdrawals == before ? null : dressImg.Sprite
        );
    }

    public void Withdraw()
    {
        withdrawals++;
        pivot.StopTweens();
        pivot.Scale = 0;
    }
}
