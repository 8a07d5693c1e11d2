/*
 * Starts the game with different devices, saved settings, launch options and asset contents, and
 * checks what the launch makes of them: quality, language, route, the reason for a stop, and
 * whether saves are kept. Whatever shapes a launch goes into the Setup before the player is built,
 * with assets replaced in BeforeFirstFrame, because the choices are made from the first frames on.
 * Relaunch starts the game again after changing files in the data folder.
 */
using System.IO.Compression;
using Halvenmoor.Desktop;

namespace Halvenmoor.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// The last two rows sit on either side of a limit: 3072 still gives quality 1 and 3073 gives
    /// 2, although that device has less graphics memory. In these rows the system memory decides.
    /// </summary>
    [Theory]
    [InlineData(6144, 2048, 3)]
    [InlineData(4096, 2048, 2)]
    [InlineData(3072, 2048, 1)]
    [InlineData(3073, 512, 2)]
    public void TheFirstRunChoosesItsQualityByMemory(int system, int graphics, int quality)
    {
        using var player = new Player(new() { Device = new("en", system, graphics) }).Step();
        // The default of 0 is none of the expected qualities, so a setting that was never saved
        // fails the test.
        Assert.Equal(quality, Saves.Load("Setting.Quality", 0));
    }

    /// <summary>
    /// A saved German wins over the British system. A saved Russian gives English, which is then
    /// saved in its place. 'Klingon' names no language, so the system's is used and the saved text
    /// stays as it was. With nothing saved, Vietnamese falls back to English and saves it, while
    /// Traditional Chinese is taken from the system and saves nothing.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "German", Language.German, "gr-gr", "German")]
    [InlineData("de-DE", "Russian", Language.English, "en-us", "English")]
    [InlineData("ja-JP", "Klingon", Language.Japanese, "jp-jp", "Klingon")]
    [InlineData("vi-VN", null, Language.English, "en-us", "English")]
    [InlineData("zh-TW", null, Language.ChineseTraditional, "zh-tw", null)]
    public void TheLanguageIsTheSavedOneOrElseTheSystems(
        string locale,
        string? saved,
        Language language,
        string variant,
        string? savedAfter
    )
    {
        var setup = new Setup { Device = new(locale) };
        using var player = new Player(saved is null ? setup : setup.Saving("Setting.Language", saved)).Step();
        Assert.Equal(
            (language, variant, savedAfter),
            (
                GameEntry.Localization.Language,
                GameEntry.Resource.CurrentVariant,
                Saves.Load<string?>("Setting.Language", null)
            )
        );
    }

    [Fact]
    public void TheEditorRouteKeepsItsOwnLanguageAndSkipsDetection()
    {
        using var player = new Player(
            new() { Launch = Bootstrap.Shipped with { EditorResourceMode = true, EditorLanguage = Language.Thai } }
        );
        player.Step();
        Assert.IsType<ProcedurePreload>(player.Procedure);
        // The missing variant and the unsaved quality show that the detection steps did not run on
        // this route.
        Assert.Equal(
            (Language.Thai, null, false),
            (GameEntry.Localization.Language, GameEntry.Resource.CurrentVariant, Saves.Has("Setting.Quality"))
        );
    }

    /// <summary>
    /// The rows are a proper entry, an entry that climbs out of its folder with '..', and no bundle
    /// at all, for which the provider returns null.
    /// </summary>
    [Theory]
    [InlineData("tables/all", null)]
    [InlineData("../escape", "leads out of its folder")]
    [InlineData(null, "LocalAAB/appcoreversion")]
    public void TheDownloadRouteUnpacksItsBundlesOrStops(string? entry, string? error)
    {
        using var player = new Player(
            new()
            {
                Launch = Bootstrap.Shipped with { ReadWritePathType = ReadWritePathType.CustomData },
                BeforeFirstFrame = host =>
                    host.Assets.Provide("Assets/LocalAAB/*", _ => entry is null ? null : Bundle(entry)),
            }
        );
        // Seeing the download form first proves that the game took this route before its outcome
        // is awaited.
        player.Until(() => DownLoadForm.Instance is not null);
        // The bundles unpack on workers, which the start of a whole test run keeps busy for many seconds: this only
        // tells a route that stops from one that hangs.
        Assert.True(
            SpinWait.SpinUntil(
                () => player.Step().Procedure is ProcedureMenu || player.Host.Failure is not null,
                TimeSpan.FromMinutes(1)
            )
        );
        if (error is null)
        {
            Assert.Null(DownLoadForm.Instance);
            // The archive's entry is 'tables/all'; the extension is added on unpacking.
            Assert.Equal("hello", File.ReadAllText(Path.Combine(GameEntry.Resource.ReadOnlyPath, "tables/all.bytes")));
            return;
        }
        player.Wait(1).ExpectError(error);
        Assert.IsType<ProcedureDownLoadAssets>(player.Procedure);
        // A route that stopped must not leave unpacked files in the data folder.
        Assert.Empty(Directory.GetFiles(player.DataFolder, "*.bytes", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Each row replaces one file and gives a piece of the error that has to name it. In the
    /// TagConfig row the fault is on the second line, after a '#' line, so the reported number must
    /// count that line too. The last three rows put an empty text where a material, an atlas or a
    /// scene is wanted.
    /// </summary>
    [Theory]
    [InlineData("Configs/DefaultConfig.txt", "no semicolon", "DefaultConfig.txt': line 1")]
    [InlineData("Configs/DefaultConfig.txt", "Scene.Home;2", "DefaultConfig.txt' has no 'Scene.Menu'")]
    [InlineData("DataTables/TagConfig.txt", "#\n;one;a;b", "TagConfig.txt': line 2")]
    [InlineData("Localization/English/Dictionaries/Default.xml", "<Dictionaries", "Default.xml")]
    [InlineData(
        "FontsNew/MainFont - BtnPurple.mat",
        "",
        "Load default assetName = Assets/GameMain/FontsNew/MainFont - BtnPurple.mat"
    )]
    [InlineData("UI/Atlas/UI1Atlas.spriteatlas", "", "UI1Atlas")]
    [InlineData("Scenes/Menu.scene", "", "Menu.scene")]
    public void AFailedLoadStopsTheGameAndNamesTheFile(string file, string content, string error)
    {
        using var player = new Player(
            new()
            {
                BeforeFirstFrame = host => host.Assets.Provide($"Assets/GameMain/{file}", _ => new TextAsset(content)),
            }
        );
        player.Wait(1).ExpectError(error);
        Assert.Contains(error, player.Host.Failure);
        // Most of these files are wanted during the preload, but a scene is loaded later, so the
        // game may stop in either procedure.
        Assert.True(player.Procedure is ProcedurePreload or ProcedureChangeScene);
    }

    /// <summary>
    /// The rows are a deleted version file, a readable one and one that is cut short. Only the
    /// first may cost the player the saved key.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("""{"value":7}""", true)]
    [InlineData("""{"val""", true)]
    public void OnlyAStoreThatNeverHadAVersionIsWiped(string? versionFile, bool kept)
    {
        using var player = Player.Booted(new Setup().PastTutorial().Saving("Some.Key", 5));
        var file = Path.Combine(player.DataFolder, "Sav", "Sav.Version.json");
        player.Relaunch(versionFile is null ? () => File.Delete(file) : () => File.WriteAllText(file, versionFile));

        // Quitting before the gate has run must not turn a damaged version into a missing one.
        player.Relaunch().Until(() => player.Procedure is ProcedureMenu);
        // The damaged version file is expected to be logged. Removing by text changes nothing in
        // the rows without such an error.
        player.Errors.RemoveAll(error => error.Contains("Sav.Version"));
        // Whether the store was wiped or kept, a version has to be there afterwards.
        Assert.Equal((kept, true), (Saves.Has("Some.Key"), Saves.Has("Sav.Version")));
    }

    static TextAsset Bundle(string entry)
    {
        using var bytes = new MemoryStream();
        // Both must be closed before the bytes are taken, because a zip archive writes its
        // directory when it is disposed. The writer is closed first, then the archive, and a
        // MemoryStream still gives its array after it has been closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry(entry).Open()))
            writer.Write("hello");
        return new(bytes.ToArray());
    }

    [Fact]
    public void WhatThePreloadLoadedStaysLoadedWhenTheLibraryLetsGo()
    {
        using var player = Player.AtHome();
        var atlas = AssetUtility.GetAtlasAsset(UIAtlasName.UI1);
        // Held weakly, so that this test doesn't itself keep the atlas alive through the
        // unloading.
        var before = WeakOf(player.Host.Assets, atlas);

        player.Host.Assets.UnloadUnused();

        // If the atlas had been let go, the target would be null or the library would load another
        // object, and either fails here.
        Assert.Same(before.Target, player.Host.Assets.Load<Atlas>(atlas));
    }

    // In a call of its own, so that the test holds nothing that the library could let go.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference WeakOf(AssetLibrary assets, string path) => new(assets.Load<Atlas>(path));
}
