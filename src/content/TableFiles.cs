namespace Halvenmoor.Content;

static class TableFiles
{
    /// <summary>A table read from its file. Content is made on workers, which cannot reach the loaded tables.</summary>
    public static IReadOnlyList<T> Rows<T>(this AssetLibrary assets)
        where T : DataRowBase, new()
    {
        var table = new DataTable<T>();
        table.Parse(assets.Load<TextAsset>(AssetUtility.GetDataTableAsset(typeof(T).Name["DR".Length..])).Text);
        return table.GetAllDataRows();
    }
}
