/*
 * Finds the tours by reflection, plays them one after another on a shared offscreen window and
 * saves their shots as PNG files. Run hands each chosen tour a copy of one setup, whose OnShot
 * calls Write. A tour that throws InvalidOperationException is reported and counted, and the next
 * one still plays; the count is the result.
 */
using Halvenmoor.Desktop;

namespace Halvenmoor.Workbench;

/// <summary>Plays through some screens by pointer, marking each with <see cref="Player.Shot"/>, in any language.</summary>
public abstract class Tour
{
    public static IEnumerable<Tour> All =>
        typeof(Tour)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)))
            .Select(Activator.CreateInstance)
            .Cast<Tour>();

    /// <summary>
    /// Cuts as many letters as "Tour" has from the end, so SettingsTour becomes "settings", the
    /// exact form that --only must take.
    /// </summary>
    public string Name => GetType().Name[..^nameof(Tour).Length].ToLowerInvariant();

    public abstract void Play(Setup setup);
}

/// <summary>Writes a PNG of every screen that the tours reach.</summary>
static class Shots
{
    public static int Run(Arguments arguments)
    {
        using var window = GameWindow.Offscreen();
        var folder = arguments.Folder;
        var setup = new Setup { Graphics = window.Graphics }.Saving(
            Constant.Setting.Language,
            arguments["--language"] ?? "English"
        );
        var failures = 0;
        // Without --only, a tour's name is compared with itself, so it plays.
        foreach (var tour in Tour.All.Where(tour => (arguments["--only"] ?? tour.Name) == tour.Name))
        {
            // Starts again for each tour, giving names such as settings-01-settings.png.
            var taken = 0;
            try
            {
                tour.Play(
                    setup with
                    {
                        OnShot = (player, name) =>
                            Write(player, Path.Combine(folder, $"{tour.Name}-{++taken:00}-{name}.png")),
                    }
                );
            }
            catch (InvalidOperationException fault)
            {
                failures++;
                Console.Error.WriteLine($"{tour.Name}: {fault}");
            }
        }
        return failures;

        void Write(Player player, string path)
        {
            player.Host.Draw();
            File.WriteAllBytes(path, window.Graphics.ReadScreen().ToPng());
            Console.WriteLine(path);
        }
    }
}
