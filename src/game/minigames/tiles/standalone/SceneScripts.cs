namespace Halvenmoor;

/// <summary>Collects the stand-alone puzzle's own coins, which have nothing to do with the player's profile.</summary>
public sealed class CoinCollectionHandler : Component
{
    const string CoinKey = "Coin";

    readonly Label Coins_text = Look.Heading();

    public static int Coins
    {
        get => Host.Current.Preferences.Load(CoinKey, 0);
        set => Host.Current.Preferences.Save(CoinKey, value);
    }

    public void IncreaseCoins()
    {
        Coins_text.Text = $"{Coins += 100}";
        Log.Info("Collected");
    }

    protected override void OnCreate() =>
        Object.With(
            Look.Column(
                Look.Row(Look.Icon("coin"), Coins_text.Saying($"{Coins}")),
                Look.Button("Jorra.Collect", IncreaseCoins)
            )
        );
}

/// <summary>The stand-alone puzzle's shop, which sells nothing.</summary>
public sealed class Shop : Component;

/// <summary>Marks a camera as fitted to the screen's width. It has nothing to do, since the canvas has one shape.</summary>
public sealed class MatchWidth : Component;
