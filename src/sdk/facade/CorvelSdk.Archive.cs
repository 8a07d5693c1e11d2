/*
 * Sends each archive call to one of two stores: the channel's own through _sdk, or a server kept
 * on the device. UseLocalHostCloudArchiveServer makes the choice from the channel table on every
 * call. Init must have run first, since it creates and starts the local server when that one is
 * chosen.
 */
namespace Corvel;

// The cloud archive: the channel's own, or one kept on the device when it has none.
public sealed partial class CorvelSdk
{
    /// <summary>
    /// Set by Init only when the local store is chosen; otherwise it stays null.
    /// </summary>
    LocalHostCloudArchiveServer? _localHostCloudArchiveServer;

    /// <summary>
    /// A channel without a row fails the pattern too and so gets the local store. Google's row says
    /// false, giving local; WeChat's says true, giving the channel.
    /// </summary>
    public bool UseLocalHostCloudArchiveServer() => Binding is not { IsSupportCloudArchive: true };

    public void CloudArchive_Initialize(Action? success, Action<string>? fail)
    {
        // Init has already started the local server, so success is called at once, before this
        // method returns.
        if (UseLocalHostCloudArchiveServer())
            success?.Invoke();
        else
            _sdk?.CloudArchive_Initialize(success, fail);
    }

    public void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        // The table row decides, not the class that was built: if the row says true but
        // BuildSdkInstance fell back to DemoSdk, the call goes to DemoSdk.
        if (UseLocalHostCloudArchiveServer())
            _localHostCloudArchiveServer?.GetKeys(success, fail);
        else
            _sdk?.CloudArchive_GetKeys(success, fail);
    }

    public void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        if (UseLocalHostCloudArchiveServer())
            _localHostCloudArchiveServer?.GetData(key, success, fail);
        else
            _sdk?.CloudArchive_GetData(key, success, fail);
    }

    public void CloudArchive_SetData(string key, long version, string content)
    {
        if (UseLocalHostCloudArchiveServer())
            _localHostCloudArchiveServer?.SetData(key, version, content);
        else
            _sdk?.CloudArchive_SetData(key, version, content);
    }

    public void CloudArchive_UploadSync()
    {
        if (UseLocalHostCloudArchiveServer())
            _localHostCloudArchiveServer?.UploadSync();
        else
            _sdk?.CloudArchive_UploadSync();
    }
}
