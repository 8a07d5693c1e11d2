namespace Halvenmoor.Workbench;

/// <summary>Keeps its own books of a player's game, across restarts, and throws after a frame that breaks them.</summary>
sealed class Ledger
{
    /// <summary>What is kept across scenes, the launch scene and home.</summary>
    const int ScenesAtHome = 3;

    readonly Player player;
    readonly Tally tally;
    readonly HashSet<string> paid = [];

    /// <summary>The occasions whose pay is owed, to be paid on the way home or at the next start.</summary>
    readonly HashSet<string> owingFor = [];

    /// <summary>
    /// For each payment that the game has said pays out what was owed, and that has not yet been heard: what it pays,
    /// and the occasions that owed it. Its coins may be heard in the frame after the saying, after a start.
    /// </summary>
    readonly List<(string What, string[] Occasions)> owedPaidOut = [];

    int linesRead;
    long owed;
    HashSet<int> owned = [];
    Host? host;
    ProcedureBase? procedure;
    DateTime today;
    long coins;
    int boxes;
    int signedDays;
    int visits;
    int videos;
    long videoEndedIn;
    int days;
    int? subscriptionsAtHome;

    /// <summary>The latest thing that the player may be paid for, once.</summary>
    string occasion = "nothing";

    public Ledger(Player player, Tally tally)
    {
        (this.player, this.tally) = (player, tally);
        player.Stepped += Check;
    }

    static DollProxy Dolls => DollProxy.Instance;
    static UserModel Profile => UserProxy.Instance.userModel;

    static int PendingBoxes =>
        Dolls.UnlockNextDollCount + Dolls.UnlockRandomDollItemCount + Math.Sign(Dolls.UnlockTargetDollId);

    /// <summary>Poses and backgrounds are told from each other, and from dolls and items, by their range.</summary>
    static IEnumerable<int> Possessions =>
        [
            .. Tables.All<DRGirlConfig>().Select(doll => doll.Id).Where(Dolls.GetDoll),
            .. Tables.All<DRDressUpConfig>().Select(item => item.Id).Where(Dolls.GetDollItem),
            .. Enumerable.Range(1, Dolls.GetPhotoPoseCount()).Where(Dolls.GetPhotoPoseUnlock),
            .. Enumerable.Range(1, Dolls.GetPhotoBgCount()).Where(Dolls.GetPhotoBgUnlock).Select(id => -id),
        ];

    /// <summary>Brings the books up to the moment before a restart.</summary>
    public void CloseBooks()
    {
        if (host == player.Host && player.Procedure is GameProcedure)
            TakeStock();
    }

    /// <summary>However the player came back to the bare home screen, the game is as it was the time before.</summary>
    public void CheckHome()
    {
        var subscriptions = GameEntry.Event.SubscriptionCount;
        subscriptionsAtHome ??= subscriptions;
        Demand(subscriptions == subscriptionsAtHome, $"{subscriptions} subscriptions, not {subscriptionsAtHome}");
        Demand(Time.Scale == 1, "Time stands still");
        Demand(player.Host.Scenes.All.Count == ScenesAtHome, "A scene has stayed behind");
    }

    public void Check()
    {
        HearWhatIsPaidOut();
        player.Lines.Clear();
        linesRead = 0;
        Demand(player.Errors.Count == 0, "An error was logged");
        Demand(player.Host.Failure is null, "The game gave up");
        var entered = procedure != (procedure = player.Procedure);
        if (entered && procedure is not null)
            tally.Reached.Add(procedure.GetType().Name);
        if (host != player.Host && procedure is GameProcedure)
            OpenBooks();
        if (host != player.Host)
            return;
        if (entered && procedure is GameProcedure)
            Enter();
        // A start in place, after a change of language, has paid what was owed as it entered the menu.
        if (entered && procedure is ProcedureMenu)
            DemandNothingOwed();
        CheckPurse();
        CheckSignIn();
        CheckOwed();
    }

    /// <summary>Pay that is owed belongs to the occasion that earned it; the one that pays it owes no longer.</summary>
    void CheckOwed()
    {
        var now = OwedPay.Coins;
        if (now > owed)
            owingFor.Add(occasion);
        else if (now < owed)
            owingFor.Remove(occasion);
        if (now == 0)
            owingFor.Clear();
        owed = now;
    }

    void OpenBooks()
    {
        Demand(Profile.Coin >= coins, $"A restart left {Profile.Coin} of {coins} coins");
        Demand(PendingBoxes >= boxes, $"A restart left {PendingBoxes} of {boxes} boxes");
        Demand(Profile.Coin >= coins + owed, $"A restart left {Profile.Coin} of {coins} coins and {owed} owed");
        DemandNothingOwed();
        // What was owed has been paid at the start, before the books were open.
        owedPaidOut.Clear();
        BookOwed("coins", owingFor);
        BookOwed("hearts", owingFor);
        owingFor.Clear();
        owed = 0;
        (host, boxes, signedDays) = (player.Host, PendingBoxes, PunchInProxy.Instance.DayCount);
        tally.Forms.UnionWith(Tables.All<DRUIForm>().Select(row => row.AssetName));
        tally.Reached.UnionWith(GameEntry.UI.OpenForms.Select(form => form.GetType().Name));
        GameEntry.Event.Subscribe<OpenUIFormSuccessEventArgs>((_, e) => Notice(e.Form));
        GameEntry.Event.Subscribe<PlayAdEventArgs>((_, _) => (videos, videoEndedIn) = (videos + 1, Time.Frame));
        GameEntry.Event.Subscribe<AddCoinEventArgs>((_, _) => Book("coins"));
        GameEntry.Event.Subscribe<AddRewardValueEventArgs>((_, _) => Book("hearts"));
    }

    void Enter()
    {
        tally.Count("scenes");
        if (procedure is not ProcedureHome)
            occasion = $"visit {++visits}, to {procedure!.GetType().Name}";
        TakeStock();
    }

    void Notice(FormLogic form)
    {
        tally.Reached.Add(form.GetType().Name);
        if (form is GuideRewardItemListForm)
            occasion = "the tutorial's gift";
    }

    void Book(string what)
    {
        HearWhatIsPaidOut();
        var reason =
            videoEndedIn == Time.Frame && player.Form<GetCoinAdForm>() is not null ? $"video {videos}"
            : player.Form<PunchInForm>() is not null ? $"day {days}"
            : null;
        tally.Count(what == "hearts" ? $"results-of-{procedure?.GetType().Name}" : "payments");
        if (reason is null && owedPaidOut.FindIndex(payment => payment.What == what) is var owing and >= 0)
        {
            BookOwed(what, owedPaidOut[owing].Occasions);
            owedPaidOut.RemoveAt(owing);
        }
        else if (!paid.Add($"{what} for {reason ??= occasion}"))
            player.Errors.Add($"Paid {what} twice for {reason}.");
    }

    /// <summary>
    /// Reads the log for the game's word that it has paid out what was owed, at a start or on the way home: whatever
    /// the latest occasion, that pays the occasions that owed it.
    /// </summary>
    void HearWhatIsPaidOut()
    {
        for (; linesRead < player.Lines.Count; linesRead++)
            if (player.Lines[linesRead].StartsWith(OwedPay.PaidOutLine, StringComparison.Ordinal))
                owedPaidOut.AddRange([("coins", [.. owingFor]), ("hearts", [.. owingFor])]);
    }

    void BookOwed(string what, IEnumerable<string> occasions)
    {
        foreach (var reason in occasions)
            if (!paid.Add($"{what} for {reason}"))
                player.Errors.Add($"Paid {what} twice for {reason}, the second time as owed.");
    }

    void DemandNothingOwed() => Demand(OwedPay.Coins == 0, $"{OwedPay.Coins} coins are still owed after a start");

    void CheckPurse()
    {
        Demand(Profile.Coin >= 0, "The coins are negative");
        Demand(
            Profile.Coin >= coins || procedure is ProcedureHome or ProcedureChangeScene,
            "Coins went outside the shop"
        );
        if (PendingBoxes < boxes)
        {
            var before = owned.Count;
            TakeStock();
            tally.Count("boxes");
            Demand(owned.Count > before || Profile.Coin > coins, "A box gave nothing");
        }
        (coins, boxes) = (Profile.Coin, PendingBoxes);
    }

    void CheckSignIn()
    {
        if (today != (today = Time.UtcNow.Date))
            days++;
        if (signedDays != (signedDays = PunchInProxy.Instance.DayCount))
            Demand(paid.Add($"sign-in on day {days}"), "Signed in twice on one day");
    }

    void TakeStock()
    {
        var now = Possessions.ToHashSet();
        if (!now.IsSupersetOf(owned))
            throw player.Stuck($"No longer owned: {string.Join(", ", owned.Except(now))}");
        owned = now;
    }

    void Demand(bool holds, string otherwise)
    {
        if (!holds)
            throw player.Stuck(otherwise);
    }
}
