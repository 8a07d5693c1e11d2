namespace Halvenmoor;

/// <summary>Reads the loaded tables. A table that is not loaded has no rows.</summary>
public static class Tables
{
    public static T? Row<T>(int id)
        where T : DataRowBase, new() => GameEntry.DataTable.GetDataTable<T>()?.GetDataRow(id);

    /// <summary>A row that the content promises.</summary>
    public static T Require<T>(int id)
        where T : DataRowBase, new() =>
        Row<T>(id) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} {id}.");

    /// <summary>In the order of the file.</summary>
    public static IReadOnlyList<T> All<T>()
        where T : DataRowBase, new() => GameEntry.DataTable.GetDataTable<T>()?.GetAllDataRows() ?? [];
}

public static class DataTableExtension
{
    public const string DataRowClassPrefixName = "Halvenmoor.DR";

    /// <summary>Between the columns of a row. The framework's column reader splits by the same.</summary>
    public const char DataSplitSeparators = Columns.DataSplitSeparators;

    /// <summary>Trimmed from both ends of every column.</summary>
    public const char DataTrimSeparators = Columns.DataTrimSeparators;

    /// <summary>Starts loading a table named "Rows" or "Rows_Instance". A name that fits no row type does nothing.</summary>
    public static void LoadDataTable(
        this DataTableComponent tables,
        string? dataTableName,
        string dataTableAssetName,
        object? userData
    )
    {
        if (dataTableName?.Split('_') is not { Length: <= 2 } parts)
            return;
        if (TypeCatalog.Current.Find<DataRowBase>(DataRowClassPrefixName + parts[0]) is { } rowType)
            tables
                .CreateDataTable(rowType, parts.ElementAtOrDefault(1) ?? "")
                .ReadData(dataTableAssetName, Constant.AssetPriority.DataTableAsset, userData);
    }
}
