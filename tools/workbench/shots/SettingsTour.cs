namespace Halvenmoor.Workbench;

sealed class SettingsTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.Booted(setup.PastTutorial()).Wait(1);
        GameEntry.UI.GetUIForm(UIFormId.LoadingForm)?.Close(ignoreFade: true);
        GameEntry.UI.OpenUIForm(UIFormId.MenuForm);
        GameEntry.UI.OpenUIForm(UIFormId.SettingForm);
        player.WaitFor<SettingForm>();
        player.Shot("settings").Tap("languageBtn").WaitFor<LanguageForm>();
        player
            .Shot("languages")
            .Tap(GameEntry.Localization.Language == Language.French ? "German" : "French")
            .WaitFor<TipsNormalForm>();
        player.Shot("confirm").Tap("leftBtn").WaitUntilClosed<LanguageForm>();
        player.Tap("close").WaitUntilClosed<SettingForm>().Shot("menu");

        GameEntry.UI.OpenUIForm(UIFormId.ItemInfoForm, new object[] { ItemIDConst.Coin });
        GameEntry.UI.Toast("Ad.LoadFail");
        player.Wait(0.8f).Shot("item-info-and-toast");
    }
}
