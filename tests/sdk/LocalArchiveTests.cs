/*
 * Checks the cloud archive calls when they are served locally, with all keys kept as one JSON
 * object under a single preference entry. Restart() begins a new run, so whatever is read after it
 * must come from the saved preferences.
 */
namespace Corvel.Tests;

public sealed class LocalArchiveTests : SdkTest
{
    const string Entry = "CORVEL_SDK_KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY";

    static SaveStore Preferences => Host.Current.Preferences;

    [Fact]
    public void TheLastWriteWinsAndOutlivesTheRun()
    {
        // The lower version comes second and still wins: versions are stored, not compared.
        Sdk.CloudArchive_SetData("level", 2, "a");
        Sdk.CloudArchive_SetData("level", 1, "b");
        Restart();

        Assert.Equal("""{"level":{"Key":"level","Version":1,"Content":"b"}}""", Preferences.Load(Entry, ""));
        Sdk.CloudArchive_GetKeys(Note, Fail);
        Sdk.CloudArchive_GetData("level", Note, Fail);
        Sdk.CloudArchive_GetData("other", Note, Fail);
        Assert.Equal(
            [
                """{"KeyVersion":[{"key":"level","version":1}]}""",
                """{"Key":"level","Version":1,"Content":"b"}""",
                """{"Key":"other","Version":0,"Content":""}""",
            ],
            Heard
        );
    }

    [Fact]
    public void EveryDamagedEntryIsKeptOnce()
    {
        // The same damaged text appears twice but must leave one copy. Each round ends with a
        // write that replaces the damaged entry, so three entries remain: the fresh archive and
        // two distinct damaged texts.
        foreach (var damaged in new[] { """{"level":{"Ke""", """{"level":{"Ke""", "null" })
        {
            Preferences.Save(Entry, damaged);
            Restart();
            Sdk.CloudArchive_SetData("fresh", 1, "");
        }
        Assert.Equal(
            ["""{"fresh":{"Key":"fresh","Version":1,"Content":""}}""", """{"level":{"Ke""", "null"],
            Preferences.Keys.Order().Select(key => Preferences.Load(key, ""))
        );
    }

    [Fact]
    public void InEditorModeAChangeShowsAfterTheNextSync()
    {
        Sdk.Build();
        LocalHostCloudArchiveServer.Instance.IsVexaEditor = true;
        CorvelSdk.OnCloudArchiveSyncBeginEvent += Says("begin");
        CorvelSdk.OnCloudArchiveSyncEndEvent += Says("end");

        Sdk.CloudArchive_SetData("level", 7, "");
        Sdk.CloudArchive_GetData("level", data => Note(data.Version), Fail);
        // Before the sync the key reads as version 0, like one never set.
        Pass(65);
        Sdk.CloudArchive_GetData("level", data => Note(data.Version), Fail);
        Assert.Equal("0, begin, end, 7", Answer());
    }
}
