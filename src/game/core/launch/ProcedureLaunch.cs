/*
 * Applies the saved settings on entry, then uses its first update to choose the next procedure:
 * straight to the preload in editor mode, otherwise through unpacking or plain initialising of the
 * resources. The order on entry matters, as the resource variant is derived from the language set
 * just before it.
 */
namespace Halvenmoor;

/// <summary>The entrance: applies the player's language, quality and sound settings, and chooses the way to the resources.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    protected override void OnEnter()
    {
        GameEntry.BuiltinData.InitBuildInfo();
        InitLanguageSettings();
        InitCurrentVariant();
        InitSoundSettings();
        GameEntry.BuiltinData.InitDefaultDictionary();
        ScreenManager.Instance.Init();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // The CustomData case is tested before the plain Package case, which would match it too.
        if (GameEntry.Base.EditorResourceMode)
            ChangeState<ProcedurePreload>();
        else if (
            GameEntry.Resource is
            { ResourceMode: ResourceMode.Package, ReadWritePathType: ReadWritePathType.CustomData }
        )
            ChangeState<ProcedureDownLoadAssets>();
        else if (GameEntry.Resource.ResourceMode == ResourceMode.Package)
            ChangeState<ProcedureInitResources>();
    }

    static void InitLanguageSettings()
    {
        // A language chosen for the editor wins over the saved one and is not saved; the quality
        // is not detected on this path either.
        if (GameEntry.Base is { EditorResourceMode: true, EditorLanguage: not Language.Unspecified and var chosen })
        {
            GameEntry.Localization.Language = chosen;
            return;
        }
        // Detected only while no quality is saved, so a stored choice is kept.
        if (!Saves.Has(Constant.Setting.Quality))
            Saves.Save(Constant.Setting.Quality, (int)DetectQuality(Host.Current.Platform.Device));

        // The current language stands unless the saved text parses; the empty default does not. An
        // unsupported result becomes English, and only that replacement is saved here.
        var language = GameEntry.Localization.Language;
        if (Enum.TryParse(Saves.Load(Constant.Setting.Language, ""), out Language saved))
            language = saved;
        if (SupportedLanguage.Of(language) is null)
            SupportedLanguage.Save(language = Language.English);
        GameEntry.Localization.Language = language;
    }

    static Quality DetectQuality(DeviceFacts device)
    {
        Log.Info($"CheckPoint systemMemorySize = {device.SystemMemoryMb}");
        Log.Info($"CheckPoint graphicsMemorySize = {device.GraphicsMemoryMb}");
        // With 8192 MB of system memory, 2048 MB of graphics memory gives High but 1024 gives
        // Medium. System memory of 3072 MB gives Low whatever the graphics memory, and 3073 gives
        // Medium.
        return device switch
        {
            { SystemMemoryMb: > 4096, GraphicsMemoryMb: > 1024 } => Quality.High,
            { SystemMemoryMb: < 3073 } => Quality.Low,
            _ => Quality.Medium,
        };
    }

    static void InitCurrentVariant()
    {
        if (!GameEntry.Base.EditorResourceMode)
            GameEntry.Resource.CurrentVariant =
                SupportedLanguage.Of(GameEntry.Localization.Language)?.Variant ?? "zh-cn";
    }

    static void InitSoundSettings()
    {
        // The saved mute setting covers only the two sound groups; music is unmuted here and has
        // just its volume restored.
        GameEntry.Sound.Mute("Music", false);
        GameEntry.Sound.SetVolume("Music", Saves.Load(Constant.Setting.MusicVolume, 1f));
        foreach (var group in (string[])["Sound", "UISound"])
        {
            GameEntry.Sound.Mute(group, Saves.Load(Constant.Setting.SoundMuted, false));
            GameEntry.Sound.SetVolume(group, Saves.Load(Constant.Setting.SoundVolume, 1f));
        }
    }
}
