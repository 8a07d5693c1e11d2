/*
 * Shows one button per supported language and keeps the player's choice in selectLanguage until
 * the form closes. A tap on another language marks it and goes straight to CloseForm, which also
 * serves the dialog's own close action. CloseForm compares the choice with the running language to
 * decide between asking for a restart and simply saving.
 */
namespace Halvenmoor;

/// <summary>Offers every language in its own script. Choosing another asks first, and then restarts the game in it.</summary>
public sealed class LanguageForm : UGuiForm
{
    readonly IReadOnlyList<SupportedLanguage> languageArray = SupportedLanguage.All;
    /// <summary>
    /// One image per language in the order of languageArray; Choice pairs them by index and
    /// DrawButtons by Zip, so the two must stay aligned.
    /// </summary>
    readonly Image[] languageBtnImgArray =
    [
        .. SupportedLanguage.All.Select(_ => new Image("bg", Look.Sprite("label_28")).Sized(262, 88)),
    ];
    Language selectLanguage;
    Atlas? ui1Atlas;

    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("LanguageForm.Title"),
            CloseForm,
            new Grid("languages", 2, new(262, 88), new(14)).With(languageArray.Select(Choice))
        );

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayPageTurn();
        (selectLanguage, ui1Atlas) = (GameEntry.Localization.Language, null);
        // Follows the reset of both fields: an atlas delivered at once would otherwise be wiped,
        // or drawn with the old selection.
        LoadAtlas(
            UIAtlasName.UI1,
            atlas =>
            {
                ui1Atlas = atlas;
                DrawButtons();
            },
            _ => Log.Error("Load default")
        );
    }

    Button Choice(SupportedLanguage language, int index)
    {
        // Each name is drawn in its own language's font, since the font of the running language
        // may lack its characters.
        var font = Host.Current.Assets.Load<FontAsset>(
            AssetUtility.GetTextFontAsset(SupportedLanguage.FontNameOf(language.Language))
        );
        var name = new Label("name", language.OwnName, 32)
        {
            Font = font,
            Color = Palette.Ink,
            Wraps = false,
        }
            .Boxed(220, 56)
            .At(0, 3);
        return Look.Tappable($"{language.Language}", () => OnClickLaguageBtn(index), languageBtnImgArray[index], name);
    }

    // Before the atlas is there the buttons keep their sprites; its arrival draws them.
    void DrawButtons()
    {
        if (ui1Atlas is null)
            return;
        foreach (var (language, image) in languageArray.Zip(languageBtnImgArray))
            image.Sprite = ui1Atlas[language.Language == selectLanguage ? "label_28_H" : "label_28"];
    }

    void OnClickLaguageBtn(int index)
    {
        PlayClick();
        // A tap on the marked language leaves the form open.
        if (languageArray[index].Language == selectLanguage)
            return;
        selectLanguage = languageArray[index].Language;
        DrawButtons();
        CloseForm();
    }

    void CloseForm()
    {
        if (selectLanguage != GameEntry.Localization.Language)
        {
            // The last argument is Close and not CloseForm: selectLanguage still differs at that
            // point, so CloseForm would only ask again.
            TipsNormalForm.Ask(
                "TipsNormalForm.CommonTitle",
                "TipsNormalForm.LanguageFormTips",
                () => SupportedLanguage.RestartIn(selectLanguage),
                Close
            );
            return;
        }
        SupportedLanguage.Save(selectLanguage);
        Close();
    }
}
