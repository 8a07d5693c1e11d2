/*
 * Changes settings through the screens, as a player does, and checks that they act at once and
 * outlast a new start of the game. One Player lives through each test, while Relaunch or the
 * choice of a language restarts the game inside it. The checks after a restart therefore ask the
 * host and GameEntry again and keep no widget from before.
 */
namespace Halvenmoor.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void SettingsApplyAtOnceAndSurviveARelaunch()
    {
        using var player = Player.AtHome();
        player.Tap("settings").WaitFor<SettingForm>();
        // This rate belongs to the open form. Once it has closed, the rate is 60, until fps30 is
        // chosen.
        Assert.Equal(30, player.Host.TargetFrameRate);
        var slider = player.Find("soundSlider").Bounds;
        // The drag ends at the middle of the slider, hence the 0.5 for Sound and UISound after the
        // relaunch, while Music stays at 1.
        player.Drag(slider.Center + new Vector2(100, 0), slider.Center).Tap("SettingForm.Low");
        player.Tap("close").WaitUntilClosed<SettingForm>();
        Assert.Equal(60, player.Host.TargetFrameRate);
        player.Tap("settings").Tap("fps30").Tap("privacyBtn");
        Assert.True(File.Exists(new Uri(Assert.Single(player.Platform.OpenedUrls)).LocalPath));

        player.Relaunch().UntilHome();
        Assert.Equal(
            [1, 0.5f, 0.5f],
            new[] { "Music", "Sound", "UISound" }.Select(group => MathF.Round(GameEntry.Sound.GetVolume(group), 2))
        );
        Assert.Equal((0, 30), (player.Host.QualityLevel, player.Host.TargetFrameRate));
    }

    [Fact]
    public void ChoosingALanguageRestartsInItAnyNumberOfTimesAndLosesNothing()
    {
        using var player = Player.AtHome();
        // Taken before the first restart, so a subscription that a restart leaves behind shows up
        // as a higher number.
        var subscriptions = GameEntry.Event.SubscriptionCount;
        UserProxy.Instance.userModel.Coin = 4321;
        foreach (var language in new[] { Language.Japanese, Language.German, Language.English })
        {
            // The two steps let the restart get under way; without them UntilHome could be content
            // with the old home screen.
            player.Tap("settings").Tap("languageBtn").Tap($"{language}").Tap("rightBtn").Step(2).UntilHome();
            Assert.Equal(
                (language, subscriptions),
                (GameEntry.Localization.Language, GameEntry.Event.SubscriptionCount)
            );
            Assert.Equal(SupportedLanguage.FontNameOf(language), LocalizationAssetsMgr.CurTextFontAsset!.Name);
            Assert.Single(GameEntry.Sound.Playing, sound => sound.Contains("/Music/"));
            Assert.Equal(60, player.Host.TargetFrameRate);
        }

        // The tutorial's service has outlived three restarts, and the profile still reaches the new home screen.
        UserProxy.Instance.userModel.AddCoin(1);
        player.Find("4322");
        Assert.Same(player.Find("settings"), Offer("After.Restart", player.Find("settings")));

        // Registers a button under a name by event, gives the event a frame to arrive and asks the
        // guide for it. Getting the same widget back shows that GuideProxy still listens.
        Widget? Offer(string name, Widget button)
        {
            GameEntry.Event.Fire(this, GuideBtnRegisterEventArgs.Create(name, button));
            player.Step();
            return GuideProxy.Instance.GetBtnRect(name, out _);
        }
    }

    [Fact]
    public void CancellingALanguageKeepsTheOldOne()
    {
        using var player = Player.AtHome();
        // English is already in use, so choosing it asks for no confirmation. Thai does ask, and
        // leftBtn declines.
        player.Tap("settings").Tap("languageBtn").Tap("English").Wait(0.5f);
        Assert.Null(player.Form<TipsNormalForm>());
        player.Tap("Thai").Tap("leftBtn").WaitUntilClosed<LanguageForm>().Relaunch().UntilHome();
        Assert.Equal(Language.English, GameEntry.Localization.Language);
    }
}
