namespace Corvel;

/// <summary>A whole archive of the mini-game service, as it is cached and uploaded.</summary>
public sealed class CloudArchiveData
{
    /// <summary>Milliseconds of the server's clock; -1 for an archive that was never written.</summary>
    public long WriteTime = -1;
    public List<ArchiveDataItem> Items = [];

    internal static CloudArchiveData? Read(string? json, out string error)
    {
        if (!ZorvJson.TryFromJson(json, out CloudArchiveData? archive, out error))
            return null;
        // JSON from outside may hold null where the types promise otherwise.
        archive.Items = [.. archive.Items?.OfType<ArchiveDataItem>() ?? []];
        return archive;
    }

    internal ArchiveDataItem? Find(string key) => Items.Find(item => item.key == key);

    internal void Set(ArchiveDataItem item)
    {
        if (Items.FindIndex(other => other.key == item.key) is >= 0 and var index)
            Items[index] = item;
        else
            Items.Add(item);
    }
}

public sealed record ArchiveDataItem(string key, long version, string content);

public sealed record GetGameArchiveRsp(bool succeed, long code, string? codeMsg, GetGameArchiveRsp.DateItem? data)
{
    public sealed record DateItem(string? archive, bool hasArchive);
}

public sealed record SyncGameArchiveRsp(bool succeed, long code, string? codeMsg, object? data);
