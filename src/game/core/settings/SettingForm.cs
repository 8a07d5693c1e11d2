/*
 * Shows the stored sound, quality and frame rate settings and applies each change the player makes
 * to them. Opening starts a load of the UI1 atlas, and UpdateUI fills the controls when it
 * arrives. Quality and frame rate handlers save the value, have QualityManager apply it, then
 * redraw from what QualityManager reports. A language choice is only held in selectLanguage until
 * CloseForm acts on it.
 */
using Corvel;

namespace Halvenmoor;

/// <summary>Volumes, quality, frame rate, and the way to the language form. Every change is saved as it is made.</summary>
public sealed partial class SettingForm : UGuiForm
{
    /// <summary>
    /// The choice not yet applied. It starts as the current language at each opening, so closing
    /// without a choice asks nothing.
    /// </summary>
    Language selectLanguage;
    /// <summary>
    /// Null from opening until the atlas arrives. SetVolume and UpdateFpsUI do nothing while it is
    /// null.
    /// </summary>
    Atlas? ui1Atlas;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        musicSlider.Changed += OnMusicSliderValueChange;
        soundSlider.Changed += OnSoundSliderValueChange;
        qualitySlider.Changed += OnQualitySliderValueChange;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayPageTurn();
        (gMTipsGo.Active, ui1Atlas, selectLanguage) = (false, null, GameEntry.Localization.Language);
        ShowBannerWhileOpen();
        LoadAtlas(UIAtlasName.UI1, UpdateUI, _ => Log.Error("Load default"));
    }

    void UpdateUI(Atlas atlas)
    {
        // Set first, because UpdateFpsUI below returns early without it.
        ui1Atlas = atlas;
        settingBtnGo.Active = CorvelSdk.Instance.HasMoreGame();
        // A muted group shows as -1 instead of its stored volume.
        musicSlider.Value = Audible("Music");
        soundSlider.Value = Audible("Sound");
        UpdateQualityUI();
        UpdateFpsUI();
        (noChinaGo.Active, chinaGo.Active) = (true, false);

        static float Audible(string group) => GameEntry.Sound.IsMuted(group) ? -1 : GameEntry.Sound.GetVolume(group);
    }

    void OnMusicSliderValueChange(float volume) => SetVolume(volume, "Music");

    void OnSoundSliderValueChange(float volume) => SetVolume(volume, "Sound", "UISound");

    void SetVolume(float volume, params ReadOnlySpan<string> groups)
    {
        // Until UpdateUI has run, the sliders don't show the stored volumes, so their changes must
        // not be written.
        if (ui1Atlas is not null)
            foreach (var group in groups)
                GameEntry.Sound.SetVolume(group, volume);
    }

    /// <summary>
    /// The cast drops the fraction: 2.9 becomes 2.
    /// </summary>
    void OnQualitySliderValueChange(float quality) => OnClickQualityBtn((int)quality);

    void OnClickQualityBtn(int quality)
    {
        Saves.Save(Constant.Setting.Quality, quality);
        QualityManager.Instance.UpdateQuality();
        UpdateQualityUI();
    }

    void UpdateQualityUI()
    {
        var quality = (int)QualityManager.Instance.CurQuality;
        // Qualities count from 1 and the highlights from 0, so quality 2 lights index 1.
        foreach (var (index, highlight) in qualityImgHArray.Index())
            highlight.Active = index == quality - 1;
        // Setting it silently keeps the slider from calling back through OnClickQualityBtn, which
        // would save and come here again.
        qualitySlider.SetSilently(quality);
    }

    void OnClickFpsBtn(int fps)
    {
        Saves.Save(Constant.Setting.Fps, fps);
        QualityManager.Instance.UpdateFps();
        UpdateFpsUI();
    }

    // Before the atlas is there the buttons keep their sprites; its arrival draws them.
    void UpdateFpsUI()
    {
        if (ui1Atlas is null)
            return;
        // Index 1 stands for 60 frames; any other rate marks index 0.
        var chosen = QualityManager.Instance.CurFps == 60 ? 1 : 0;
        foreach (var (index, image) in fpsBtnImgArray.Index())
            image.Sprite = ui1Atlas[index == chosen ? "label_135" : "label_136"];
    }

    void OnClickEnglishBtn() => Select(Language.English, englishImg, chineseSimplifiedImg);

    void OnClickChineseSimplifiedBtn() => Select(Language.ChineseSimplified, chineseSimplifiedImg, englishImg);

    void Select(Language language, Image lit, Image greyed)
    {
        PlayClick();
        (selectLanguage, lit.Color, greyed.Color) = (language, Color.White, new(0.5f, 0.5f, 0.5f));
    }

    static void OnClickLanguageBtn() => GameEntry.UI.OpenUIForm(UIFormId.LanguageForm);

    static void OnClickPrivacyBtn() => SdkInterface.Instance.ShowPrivacy();

    static void OnServiceBtnClick() => SdkInterface.Instance.ShowService();

    static void OnClickMore() => CorvelSdk.Instance.OpenMoreGame();

    void OnGMBtnClick() => gMTipsGo.Active = true;

    void OnGMTipsCloseClick() => gMTipsGo.Active = false;

    void CloseForm()
    {
        // An unchanged language just closes the form. Otherwise yes saves the choice and restarts,
        // while cancel closes and drops it.
        if (selectLanguage == GameEntry.Localization.Language)
            Close();
        else
            TipsNormalForm.Ask(
                "TipsNormalForm.RecallStaffTitle",
                "TipsNormalForm.RecallStaffContent",
                () => SupportedLanguage.RestartIn(selectLanguage),
                Close
            );
    }
}
