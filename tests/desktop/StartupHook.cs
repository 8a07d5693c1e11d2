/// <summary>
/// Loaded by the runtime into a game that a test starts with DOTNET_STARTUP_HOOKS naming this assembly, it throws the
/// message in <see cref="Variable"/> on a thread of its own, where nothing catches it, once the game is on screen.
/// </summary>
static class StartupHook
{
    public const string Variable = "HALVENMOOR_TEST_FAULT";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } message)
            return;
        var log = Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Halvenmoor",
            "log.txt"
        );
        new Thread(() =>
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(" is on screen."))
                Thread.Sleep(100);
            throw new InvalidOperationException(message);
        })
        {
            IsBackground = true,
        }.Start();
    }
}
