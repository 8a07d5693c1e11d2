/*
 * Walks from the home screen through the settings, their tips and the choice of language, then
 * opens an item's card and a toast by direct calls.
 */
namespace Halvenmoor.Workbench;

sealed class SettingsTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.AtHome(setup);
        player.Tap("settings").WaitFor<SettingForm>();
        player.Wait(0.3f).Shot("settings").Tap("info").Wait(0.5f).Shot("tips").Tap("Common.Ok");
        player.Tap("languageBtn").WaitFor<LanguageForm>();
        // Picks a language other than the current one, so that there is a change to confirm:
        // French gives German, and anything else, English included, gives French.
        player
            .Shot("languages")
            .Tap(GameEntry.Localization.Language == Language.French ? "German" : "French")
            .WaitFor<TipsNormalForm>();
        player.Shot("confirm").Tap("leftBtn").WaitUntilClosed<LanguageForm>();
        player.Tap("close").WaitUntilClosed<SettingForm>();

        // Only the tutorial's list of rewards leads to an item's card.
        GameEntry.UI.OpenUIForm(UIFormId.ItemInfoForm, new object[] { ItemIDConst.Coin });
        player.Wait(0.8f).Shot("item-info").Tap("Common.Ok").WaitUntilClosed<ItemInfoForm>();
        GameEntry.UI.Toast("Ad.LoadFail");
        player.Wait(0.8f).Shot("toast");
    }
}
