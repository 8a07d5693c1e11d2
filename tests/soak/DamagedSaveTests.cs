/*
 * Plays a save into being, then damages its files one at a time and checks that the next launch
 * loses that file's value and no other. The files read at the first relaunch are the reference:
 * each round puts them all back with one spoiled, starts the game up to the home scene and
 * compares the folder with them. Byte equality is the measure, with one exception for values that
 * the launch itself derives from the damaged one.
 */
using System.Text;

namespace Halvenmoor.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Each takes the whole file and gives what is written in its place. The test picks by the
    /// file's place in sorted order, modulo five: file 6 gets the second entry, and keeps only its
    /// first half.
    /// </summary>
    static readonly Func<byte[], byte[]>[] Damages =
    [
        whole => [],
        whole => whole[..(whole.Length / 2)],
        whole => new byte[whole.Length],
        whole => [.. whole.Select(each => (byte)~each)],
        whole => Encoding.UTF8.GetBytes("""{"value":"|?|"}"""),
    ];

    // Each launch gives the interface sounds the volume and the mute of the other sounds, and saves them as it applies
    // them: these copies follow their value wherever it goes.
    static readonly Dictionary<string, string> Copies = new()
    {
        [Constant.Setting.SoundVolume] = Constant.Setting.SoundGroupVolume.Fill("UISound"),
        [Constant.Setting.SoundMuted] = Constant.Setting.SoundGroupMuted.Fill("UISound"),
    };

    [Fact]
    public void EachFileOfAPlayedSaveCanBeDamagedAndOnlyItsValueIsLost()
    {
        using var player = new Player().FollowTutorial();
        Soak.Play(player, seed: 1, seconds: 600, new());
        player.SecondsPerFrame = 0.1f;
        Dictionary<string, byte[]> played = [];
        player.Relaunch(() => played = FilesIn(player.DataFolder));

        foreach (var (index, victim) in played.Keys.Order().Index())
        {
            // The folder is emptied first, so that a file made or changed in an earlier round
            // cannot reach this one.
            player.Relaunch(() =>
            {
                Directory.Delete(player.DataFolder, recursive: true);
                foreach (var (path, bytes) in played)
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    File.WriteAllBytes(path, path == victim ? Damages[index % Damages.Length](bytes) : bytes);
                }
            });
            player.UntilHome();

            var now = FilesIn(player.DataFolder);
            // A file that is gone counts as empty, and so as changed. Files that the launch added
            // are not looked at.
            Assert.Empty(
                played
                    .Where(file => file.Key != victim && !file.Value.SequenceEqual(now.GetValueOrDefault(file.Key, [])))
                    .Where(file => !IsCopyOf(victim, file.Key, now))
                    .Select(file => $"{Path.GetFileName(victim)} took {Path.GetFileName(file.Key)} with it")
            );
            // Only a complaint that names the victim's key is expected; an error about another key
            // still fails the round.
            player.Errors.RemoveAll(error => error.Contains($"'{KeyOf(victim)}' cannot be read"));
            Assert.Empty(player.Errors);
        }
    }

    static string KeyOf(string file) => Path.GetFileNameWithoutExtension(file);

    // A copy went with its value when it now holds just what the value holds.
    static bool IsCopyOf(string value, string copy, Dictionary<string, byte[]> files) =>
        Copies.GetValueOrDefault(KeyOf(value)) == KeyOf(copy)
        && files.TryGetValue(value, out var saved)
        && files.TryGetValue(copy, out var copied)
        && saved.SequenceEqual(copied);

    static Dictionary<string, byte[]> FilesIn(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
}
