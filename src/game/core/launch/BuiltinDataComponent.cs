/*
 * Holds the few things the launch needs before any resource is loaded: the build record as JSON, a
 * dictionary as XML, and the template of the download form. ProcedureLaunch calls the two Init
 * methods on entry, and ProcedureDownLoadAssets copies the template.
 */
namespace Halvenmoor;

/// <summary>What the game has before anything is loaded.</summary>
public sealed class BuiltinDataComponent(
    TextAsset? m_BuildInfoTextAsset,
    TextAsset? m_DefaultDictionaryTextAsset,
    Template m_DownLoadFormTemplate
) : FrameworkComponent
{
    public Template DownLoadFormTemplate => m_DownLoadFormTemplate;
    public BuildInfo? BuildInfo { get; private set; }

    /// <summary>
    /// A null asset or an empty text leaves BuildInfo null, so readers must allow for that.
    /// </summary>
    public void InitBuildInfo()
    {
        if (m_BuildInfoTextAsset is { Text: not "" and var json })
            BuildInfo = JsonHelper.ToObject<BuildInfo>(json);
    }

    /// <summary>
    /// LaunchScene passes null for the dictionary, and then this does nothing.
    /// </summary>
    public void InitDefaultDictionary()
    {
        if (m_DefaultDictionaryTextAsset is { Text: not "" and var xml })
            GameEntry.Localization.ParseData(xml);
    }
}

public sealed record BuildInfo(
    string? GameVersion,
    int InternalGameVersion,
    string? CheckVersionUrl,
    string? WindowsAppUrl,
    string? MacOSAppUrl,
    string? IOSAppUrl,
    string? AndroidAppUrl
);

/// <summary>The answer of a version check. The game makes none.</summary>
public sealed record VersionInfo(
    bool ForceUpdateGame,
    string LatestGameVersion,
    int InternalGameVersion,
    int InternalResourceVersion,
    string UpdatePrefixUri,
    int VersionListLength,
    int VersionListHashCode,
    int VersionListCompressedLength,
    int VersionListCompressedHashCode
);
