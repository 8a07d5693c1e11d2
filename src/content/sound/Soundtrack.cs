/*
 * Gathers the scores and jingles under their asset paths and offers them to the asset library.
 * Both kinds are IRecording, so In can cast them and Register need not tell music from effects.
 * Reading All writes the scores out again, so Register reads it once and its callback keeps the
 * dictionary.
 */
namespace Halvenmoor.Content;

/// <summary>Answers to the paths of all music and effects. Nothing is synthesised until it is first needed.</summary>
public sealed class Soundtrack : IContent
{
    public static IEnumerable<(string Name, Score Score)> Music =>
        [
            ("shop_window", Scores.ShopWindow()),
            ("ribbons", Scores.Ribbons()),
            ("whats_inside", Scores.WhatsInside()),
            ("slow_afternoon", Scores.SlowAfternoon()),
            ("curtain_call", Scores.CurtainCall()),
        ];

    /// <summary>Every clip by its asset path.</summary>
    public static IEnumerable<(string Path, IRecording Recording)> All =>
        [.. In("Music", Music), .. In("UI/UISounds", Jingles.Interface), .. In("Sounds", Jingles.Puzzles)];

    public void Register(AssetLibrary assets)
    {
        // A path that occurs twice makes ToDictionary throw, so a name can be used only once
        // within its folder.
        var recordings = All.ToDictionary();
        assets.Ration(AssetUtility.GetMusicAsset("*"), 2);
        // The stem comes without its extension, which is put back for the lookup; an unknown path
        // gives null. Render is passed on uncalled.
        assets.Provide(
            "*.wav",
            stem =>
                recordings.TryGetValue($"{stem}.wav", out var recording)
                    ? new AudioClip(recording.Seconds, Tape.Channels, recording.Render)
                    : null
        );
    }

    static IEnumerable<(string, IRecording)> In<T>(string folder, IEnumerable<(string Name, T Recording)> named)
        where T : IRecording =>
        named.Select(entry => ($"Assets/GameMain/{folder}/{entry.Name}.wav", (IRecording)entry.Recording));
}
