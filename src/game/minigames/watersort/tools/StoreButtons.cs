namespace Halvenmoor;

/// <summary>Makes its widget answer a tap.</summary>
public abstract class TapReceiver : Component
{
    protected override void OnCreate() => ((Widget)Object).On(PointerAction.Click, _ => OnTap());

    /// <summary>Does nothing unless it is overridden.</summary>
    protected virtual void OnTap() { }
}

/// <summary>There are no adverts to buy off, so the button hides itself.</summary>
public sealed class NoAdsButton : TapReceiver
{
    protected override void OnCreate() => Object.Active = false;
}

/// <summary>Shows on an iPhone only. There are no purchases to restore.</summary>
public sealed class RestoreButton : TapReceiver
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Active = OperatingSystem.IsIOS();
    }
}

/// <summary>Leads to the store page of another game.</summary>
public sealed class BallSortAd : TapReceiver
{
    protected override void OnTap() => Host.Current.Platform.OpenUrl("https://store.example/apps/ball-sort");
}

public sealed class RatingButton : TapReceiver
{
    const string RatedKey = "WS_Rated";

    /// <summary>The store page has been opened.</summary>
    public static bool Rated
    {
        get => Saves.Load(RatedKey, false);
        set => Saves.Save(RatedKey, value);
    }

    public static void OpenUrl()
    {
        Host.Current.Platform.OpenUrl("https://store.example/apps/water-sort");
        Rated = true;
    }

    protected override void OnTap() => OpenUrl();
}
