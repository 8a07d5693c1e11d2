/*
 * Plays the closing panel of a normal level as one routine, LevelHasComplete: congratulations, the
 * bonus bar, the gift if a bonus was won, then the button. The button leads through
 * CanChangeBackground either straight to the next level or first through ChangeBackground. The
 * bonus figures and the wish for a new background are set from outside; the class works none of
 * them out.
 */
using System.Collections;

namespace Halvenmoor;

/// <summary>The stand-alone puzzle's panel after a level: a bar towards a bonus, and now and then a new background.</summary>
public sealed class LevelComplete(SceneObject mainCanvas, SceneObject bottomSlots, Texture[] _BackgroundImages)
    : CompletePanel(mainCanvas, bottomSlots)
{
    const int _RequiredWins = 4;
    const float FillPerSecond = 0.3f;

    readonly Label _ProgressText = Look.Heading();
    readonly Label _CoinsText = Look.Heading();
    readonly Slider _BonusSlider = Look.Gauge(Palette.Gold).Sized(420, 40);
    readonly Widget _GiftBoxUI = Look.Icon("gift", 110).At(270, -160).Hidden();
    readonly Widget _FinalCoinsPosition = Look.Icon("coin");
    /// <summary>
    /// Six coins 30 apart, from x = -75 to 75, so the row is centred.
    /// </summary>
    readonly Widget[] _Coins = [.. Enumerable.Range(0, 6).Select(i => Look.Icon("coin").At(i * 30 - 75, 0).Hidden())];
    readonly Image _PlaceHolderBackgroundImage = new Image("nextBackground")
        .Sized(Screen.Width, Screen.Height)
        .Hidden();
    Widget _CoinsContainer = null!;

    public int _CurrentLevelCompletionBonusValue { get; init; }
    public bool _HasWonBonus { get; init; }
    public bool _ShouldChangeBackground { get; set; }

    static bool IsLatest => JorraGameManager.Instance._IsLatestLevel;

    public void CanChangeBackground()
    {
        if (_ShouldChangeBackground)
            StartRoutine(ChangeBackground());
        else
            UIJorraManager.instance.NextLevel();
        _ShouldChangeBackground = false;
    }

    protected override Widget[] Details() => [_ProgressText, _BonusSlider];

    protected override void OnClickNext() => CanChangeBackground();

    protected override void OnStart()
    {
        _CoinsContainer = Look.Row(_FinalCoinsPosition, _CoinsText.Saying($"{CoinCollectionHandler.Coins}"));
        content.With([_CoinsContainer.Dock(Anchor.TopRight, -Look.Margin, -Look.Margin), _GiftBoxUI, .. _Coins]);
        Object.With(_PlaceHolderBackgroundImage);
        StartRoutine(LevelHasComplete());
    }

    IEnumerator LevelHasComplete()
    {
        // On a level that is not the latest the bar stays out of sight, but the routine still goes
        // through its filling before it offers the button.
        _ProgressText.Active = _BonusSlider.Active = _CoinsContainer.Active = IsLatest;
        _ProgressText.Text = $"Progress{_CurrentLevelCompletionBonusValue}/{_RequiredWins}";
        _LevelCompleteText.Text = $"LEVEL {MainMenu.CurrentLevel + 1} COMPLETE";
        // Starts one win short, so that the newest win is seen to fill: at 3 of 4 the bar goes
        // from 0.5 to 0.75, in about 0.83 seconds.
        _BonusSlider.Value = (_CurrentLevelCompletionBonusValue - 1f) / _RequiredWins;
        yield return Congratulate(settleSeconds: 1);
        foreach (var part in (Widget[])[_ProgressText, _BonusSlider])
            yield return Tween.Sequence(part.ScaleTo(1.05f, 0.2f), part.ScaleTo(1, 0.1f));

        var target = MathF.Min(1, (float)_CurrentLevelCompletionBonusValue / _RequiredWins);
        Log.Info($"Progress Value: {Numbers.Text(target)}");
        while (_BonusSlider.Value < target)
        {
            _BonusSlider.Value = MathF.Min(target, _BonusSlider.Value + FillPerSecond * Time.Delta);
            yield return null;
        }
        if (_HasWonBonus)
            yield return OpenGift();
        _NextButtonText.Get<LocalizationCpt>()!.SetKey("");
        _NextButtonText.Text = $"Level {MainMenu.CurrentLevel + (IsLatest ? 2 : 1)}";
        yield return OfferNext(pulse: !_HasWonBonus);
    }

    IEnumerator OpenGift()
    {
        _GiftBoxUI.Active = true;
        yield return Tween.Sequence(_GiftBoxUI.ScaleTo(1.7f, 0.8f), _GiftBoxUI.MoveLocal(default, 1));
        _GiftBoxUI.Active = false;
        // Each coin takes 0.1 seconds longer than the one before, from 0.3 to 0.8. After the loop
        // this holds the longest flight, which is the wait below.
        var seconds = 0.2f;
        foreach (var coin in _Coins)
        {
            coin.Active = true;
            coin.Move(_FinalCoinsPosition.Position, seconds += 0.1f);
            coin.Fade(0, seconds);
        }
        yield return Wait.Seconds(seconds);
    }

    IEnumerator ChangeBackground()
    {
        // The saved number counts from 1 and keeps growing; % wraps it around the array, which
        // must not be empty. With three images, a saved 3 shows index 2 leaving and index 0
        // arriving.
        var _CurrentBGIndex = Saves.Load(Constant.Setting.Jorra_BgIndex, 1);
        Saves.Save(Constant.Setting.Jorra_BgIndex, _CurrentBGIndex + 1);
        var (old, next) = (_BackgroundImage, _PlaceHolderBackgroundImage);
        old.Sprite = _BackgroundImages[(_CurrentBGIndex - 1) % _BackgroundImages.Length];
        next.Sprite = _BackgroundImages[_CurrentBGIndex % _BackgroundImages.Length];
        // Takes the button away too, so it cannot be pressed during the change.
        content.Active = false;
        yield return old.ScaleTo(0.6f, 1);
        // The fade and the slide are not awaited: the old picture leaves while the new one comes
        // in.
        old.Fade(0, 1);
        old.MoveX(-1000, 1);
        next.At(1000, 0).Scaled(0.6f).Active = true;
        yield return Tween.Sequence(next.MoveLocalX(0, 1).Delayed(0.5f), next.ScaleTo(1, 0.5f));
        UIJorraManager.instance.NextLevel();
    }
}
