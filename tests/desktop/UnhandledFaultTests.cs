namespace Halvenmoor.Tests;

/// <summary>A fault that nothing catches ends the game as the runtime ends it, and is in the log for after the restart.</summary>
public sealed class UnhandledFaultTests : IDisposable
{
    // The runtime aborts a process whose fault nobody caught, and the signal is reported as 128 + SIGABRT.
    const int Aborted = 128 + 6;

    readonly RealGame real = new();

    public void Dispose() => real.Dispose();

    [Fact]
    public void AFaultOnAnotherThreadIsLoggedMaskedAsTheGameDies()
    {
        var game = real.Start(
            ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location),
            (StartupHook.Variable, "The pack was refused: token=hush-4711 from https://bob:hush@cdn.example/pack")
        );

        Assert.Equal(Aborted, RealGame.End(game).ExitCode);
        var fault = Logged("System.InvalidOperationException");
        Assert.StartsWith("The pack was refused: token=*** from https://***@cdn.example/pack", fault[0]);
        Assert.Contains("at StartupHook.", fault[1]);
        Assert.DoesNotContain("hush", real.Log);
    }

    [Fact]
    public void AFaultThatEscapesTheStartIsLoggedAsTheGameDies()
    {
        // An install that has lost its window library fails at the first call into it, which nothing expects.
        real.Install = Directory.CreateDirectory(Path.Combine(real.DataHome, "install")).FullName;
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(AppContext.BaseDirectory, file);
            var copy = Path.Combine(real.Install, name);
            if (name.StartsWith("Assets", StringComparison.Ordinal) || Path.GetFileName(name) == "libSDL3.so")
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (Path.GetDirectoryName(name) == "")
                File.Copy(file, copy);
            else
                File.CreateSymbolicLink(copy, file);
        }
        Directory.CreateSymbolicLink(
            Path.Combine(real.Install, "Assets"),
            Path.Combine(AppContext.BaseDirectory, "Assets")
        );

        Assert.Equal(Aborted, RealGame.End(real.Start()).ExitCode);
        var fault = Logged("System.DllNotFoundException");
        Assert.Contains("at Halvenmoor.Desktop.Program.Main()", string.Join('\n', fault));
    }

    /// <summary>The logged fault's message and stack, which the process wrote before it died.</summary>
    List<string> Logged(string type)
    {
        var lines = real.Log.Split('\n').SkipWhile(line => !line.StartsWith($"Error: {type}: ")).ToList();
        Assert.True(lines.Count > 1, $"The fault is not in the log:\n{real.Log}");
        lines[0] = lines[0][$"Error: {type}: ".Length..];
        return lines;
    }
}
