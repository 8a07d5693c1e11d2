namespace Halvenmoor;

// The blind boxes that are still to be opened, and what each kind draws.
partial class DollProxy
{
    /// <summary>The doll promised to the next box, or 0.</summary>
    public int UnlockTargetDollId
    {
        get;
        private set => Saves.Save(Constant.Setting.DollProxy_UnlockTargetDollId, field = value);
    }

    public int UnlockRandomDollItemCount
    {
        get;
        private set => Saves.Save(Constant.Setting.DollProxy_UnlockRandomDollItemCount, field = value);
    }

    public int UnlockNextDollCount
    {
        get;
        private set => Saves.Save(Constant.Setting.DollProxy_UnlockNextDollCount, field = value);
    }

    public bool HaveBlindBox => UnlockTargetDollId > 0 || UnlockRandomDollItemCount > 0 || UnlockNextDollCount > 0;

    /// <summary>The text that tells the player that her box waits for the next start.</summary>
    public const string BoxWaitsKey = "BlindBox.Waits";

    /// <summary>
    /// True when this run cannot show a box: the blind-box scene could not begin, and the boxes stay pending until the next
    /// start. Nothing is then sold that only that scene could show.
    /// </summary>
    public static bool BoxesWaitForNextStart => SceneProcedure.WasGivenUp(ProcedureChangeScene.BlindBoxSceneId);

    /// <summary>When this run cannot show a box, tells the player that hers waits, and answers true.</summary>
    public static bool TellIfBoxesWait()
    {
        if (!BoxesWaitForNextStart)
            return false;
        GameEntry.UI.Toast(BoxWaitsKey);
        return true;
    }

    /// <summary>Grants a box with the next doll, or with an item once every doll is owned.</summary>
    public void AddUnlockNextDollCount()
    {
        if (!HaveUnlockDoll(out _))
        {
            AddRandomUnlockDollItemCount();
            return;
        }
        UnlockNextDollCount++;
        TellIfBoxesWait();
    }

    // A box that is given while none can open, as the gauge's or the calendar's, is kept for the next start: she is told.
    public void AddRandomUnlockDollItemCount()
    {
        UnlockRandomDollItemCount++;
        TellIfBoxesWait();
    }

    /// <summary>Promises a doll to the next box. False when she is owned already.</summary>
    public bool UnlockTargetDoll(int dollId)
    {
        if (GetDoll(dollId))
            return false;
        UnlockTargetDollId = dollId;
        return true;
    }

    /// <summary>Opens one pending box and makes what it holds owned. False when it holds neither item nor doll.</summary>
    public bool CheckBlindBox(out int itemId, out int dollId)
    {
        (itemId, dollId) = (0, 0);
        if (UnlockTargetDollId > 0)
        {
            (var promised, UnlockTargetDollId) = (UnlockTargetDollId, 0);
            dollId = GiveFirstUnowned([promised]);
        }
        else if (UnlockRandomDollItemCount > 0)
        {
            UnlockRandomDollItemCount--;
            itemId = GiveRandomItem();
        }
        else if (UnlockNextDollCount > 0)
        {
            UnlockNextDollCount--;
            var freeScenes = ListedScenes().Where(id => Tables.Row<DRSceneConfig>(id) is { Free: true });
            dollId = GiveFirstUnowned(freeScenes.SelectMany(DollsOf));
            if (dollId == 0)
                itemId = GiveRandomItem();
        }
        return itemId != 0 || dollId != 0;
    }

    void LoadBlindBoxes()
    {
        UnlockTargetDollId = Saves.Load(Constant.Setting.DollProxy_UnlockTargetDollId, 0);
        UnlockRandomDollItemCount = Saves.Load(Constant.Setting.DollProxy_UnlockRandomDollItemCount, 0);
        UnlockNextDollCount = Saves.Load(Constant.Setting.DollProxy_UnlockNextDollCount, 0);
    }

    int GiveFirstUnowned(IEnumerable<int> dollIds)
    {
        var dollId = dollIds.FirstOrDefault(id => Tables.Row<DRGirlConfig>(id) is not null && !GetDoll(id));
        if (dollId == 0)
            return 0;
        UnlockDoll(dollId, anima: true);
        GameEntry.Event.Fire(this, UnlockNextDollEventArgs.Create(dollId));
        return dollId;
    }

    /// <summary>With nothing left to draw, the box pays its price in coins and the answer is 0.</summary>
    int GiveRandomItem()
    {
        var candidates = Tables
            .All<DRDressUpConfig>()
            .Where(item => item is { Ad: false, Weight: > 0 } && !GetDollItem(item.Id))
            .Where(item => GetSceneList(item.Scene).Exists(Profile.IsUnlockScene))
            .ToList();
        if (candidates.Count == 0)
        {
            Profile.AddCoin(GameEntry.Config.GetInt("Game.BagPrice"));
            return 0;
        }
        var itemId = Dice.Pick(candidates).Id;
        UnlockDollItem(itemId, anima: true);
        GameEntry.Event.Fire(this, UnlockRandomDollItemEventArgs.Create(itemId));
        return itemId;
    }
}
