/*
 * Checks how claiming a data folder treats the log files in it, with real files in a temporary
 * folder. xUnit makes an instance per test, so each test has a folder to itself, which Dispose
 * removes with all that the test left in it.
 */
using Halvenmoor.Desktop;

namespace Halvenmoor.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("halvenmoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string PathOf(string name) => Path.Combine(folder, name);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastRunsLogIsKeptBesideThisOnesAndWhatStopsThatDoesNotStopTheStart(bool inTheWay)
    {
        File.WriteAllText(PathOf(DataFolder.LogFile), "Error: why the last run went wrong\n");
        // A folder with a file in it stands where the old log should go, so the log cannot be
        // moved there. The claim must succeed all the same.
        if (inTheWay)
            File.WriteAllText(
                Path.Combine(Directory.CreateDirectory(PathOf(DataFolder.PreviousLogFile)).FullName, "x"),
                ""
            );

        // The claim is given up before the log is read, so that all of it has been written.
        using (var data = DataFolder.Claim(folder))
            data.Log(LogLevel.Info, "this run");

        // An exact match also shows that the last run's text is gone from this log, even when it
        // could not be kept.
        Assert.Equal("Info: this run\n", File.ReadAllText(PathOf(DataFolder.LogFile)).ReplaceLineEndings("\n"));
        if (!inTheWay)
            Assert.Equal("Error: why the last run went wrong\n", File.ReadAllText(PathOf(DataFolder.PreviousLogFile)));
    }

    [Fact]
    public void ASecondCopyThatIsRefusedLeavesTheRunningCopysLogAlone()
    {
        using var running = DataFolder.Claim(folder);
        running.Log(LogLevel.Info, "the running copy");

        Assert.Throws<StartupException>(() => DataFolder.Claim(folder));
        Assert.Contains("the running copy", File.ReadAllText(PathOf(DataFolder.LogFile)));
        // An old log here would mean that the refused claim had moved the running copy's log
        // before it failed.
        Assert.False(File.Exists(PathOf(DataFolder.PreviousLogFile)));
    }
}
