/*
 * Unpacks the bundles one after another in a routine, with the zip work on a pool thread, while a
 * form shows the progress. Only when the last bundle is written does it call InitResources, whose
 * callback sets the flag that the base class polls to go on to the preload. A bundle that fails to
 * load or unpack ends the routine first, so the flag stays false and the preload is not entered.
 */
using System.Collections;
using System.IO.Compression;

namespace Halvenmoor;

/// <summary>Unpacks four bundles, which are zip files, into the read-only path before the resources are made ready.</summary>
public sealed class ProcedureDownLoadAssets : ProcedureInitResources
{
    /// <summary>
    /// Share is added to the bar once its bundle is unpacked; the bar does not move during the
    /// work.
    /// </summary>
    static readonly (string Name, float Share)[] Bundles =
    [
        ("LocalAAB/appcoreversion", 0.05f),
        ("LocalAAB/resources", 0.05f),
        ("LocalAAB/gamedata", 0.05f),
        ("LocalAAB/ui", 0.95f),
    ];

    DownLoadForm? _downLoadForm;

    protected override void Prepare()
    {
        _downLoadForm ??= GameEntry
            .BuiltinData.DownLoadFormTemplate.Copy(Host.Current.Scenes.Active)
            .Get<DownLoadForm>();
        GameEntry.Base.StartRoutine(LoadLocalAssetBundleJob());
    }

    // The form stays up through the preload; the menu takes it down.
    protected override void OnLeave(bool isShutdown) => _downLoadForm = null;

    IEnumerator LoadLocalAssetBundleJob()
    {
        var progress = 0f;
        var folder = Directory.CreateDirectory(GameEntry.Resource.ReadOnlyPath).FullName;
        foreach (var (name, share) in Bundles)
        {
            // Declared inside the loop, so that each pass has its own variables for the callbacks
            // to set. Whichever of the two is set first ends the wait below.
            var (path, bundle, fault) = ($"Assets/{name}", default(TextAsset), default(string));
            GameEntry.Resource.LoadAsset<TextAsset>(path, 0, loaded => bundle = loaded, message => fault = message);
            yield return Wait.Until(() => bundle is not null || fault is not null);
            if (bundle is not null)
            {
                // Looked up before the work moves to the pool thread, so that Unpack need not
                // touch Host.Current there.
                var disk = Host.Current.Options.Disk;
                var unpacking = Task.Run(() => Unpack(bundle, folder, disk));
                yield return Wait.Until(() => unpacking.IsCompleted);
                // A failed task also counts as completed and does not throw here. Its exception
                // wraps the real cause, which is taken out for the message; after a success this
                // is null.
                fault = unpacking.Exception?.InnerException is { } cause
                    ? $"Can not unpack '{path}': {cause.Message}"
                    : null;
            }
            if (fault is not null)
            {
                LoadFailure.Report(fault);
                yield break;
            }
            _downLoadForm?.SetProgress(progress += share);
            // The bundle is let go only now, since Unpack reads its bytes until the task ends.
            GameEntry.Resource.UnloadAsset(path);
        }
        _downLoadForm?.SetProgress(1);
        GameEntry.Resource.InitResources(OnInitResourcesComplete);
    }

    /// <summary>
    /// Writes each entry under its full name plus ".bytes", so "a/b.json" becomes "a/b.json.bytes"
    /// in the folder. Each entry is held whole in memory before it is written.
    /// </summary>
    static void Unpack(TextAsset bundle, string folder, Disk disk)
    {
        using var archive = new ZipArchive(new MemoryStream(bundle.Bytes));
        foreach (var entry in archive.Entries)
        {
            using var source = entry.Open();
            using var bytes = new MemoryStream();
            source.CopyTo(bytes);
            disk.Replace(Disk.Inside(folder, $"{entry.FullName}.bytes"), bytes.ToArray());
        }
    }
}
