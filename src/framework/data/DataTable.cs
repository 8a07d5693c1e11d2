/*
 * Turns a text or binary file into typed rows, kept both as a list in file order and as an index
 * by id. The component creates a table for a row type and a name; loading then picks the form,
 * cuts the data into records, and has the generic class build, check and store each row. A fault
 * ends the parse at that record and leaves the earlier rows in place, while a misread id is only
 * collected and logged.
 */
namespace Halvenmoor.Framework;

public abstract class DataTable
{
    /// <summary>The instance name, which is empty unless one row type has several tables.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>What the rows read so far hold that is not what their columns mean, such as a word in a list of ids.</summary>
    public IReadOnlyList<string> Mistakes => mistakes;

    private protected readonly List<string> mistakes = [];

    /// <summary>Starts loading the rows; the outcome is an event. A path that ends in ".bytes" is read in the binary form.</summary>
    public void ReadData(string path, int priority, object? userData) =>
        Launcher
            .Get<ResourceComponent>()
            .Read<LoadDataTableSuccessEventArgs, LoadDataTableFailureEventArgs>(
                this,
                path,
                priority,
                userData,
                asset =>
                {
                    if (path.EndsWith(".bytes", StringComparison.Ordinal))
                        Parse(asset.Bytes);
                    else
                        Parse(asset.Text);
                    foreach (var mistake in Mistakes)
                        Log.Error(mistake);
                }
            );

    public void Parse(string text) => DataLines.ForEach(text, line => AddRow("string", row => row.ParseDataRow(line)));

    /// <summary>Each record follows its length.</summary>
    public void Parse(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        while (reader.BaseStream.Position < bytes.Length)
            AddRow(
                "bytes",
                row =>
                {
                    // The row gets a reader of its own over this slice, so this reader has to step
                    // over the record itself. With a length of 5 at position 0, the prefix takes
                    // one byte, the row starts at 1 and the next record at 6. A row that reads
                    // less than its length leaves the next one aligned.
                    var length = reader.Read7BitEncodedInt();
                    row.ParseDataRow(bytes, (int)reader.BaseStream.Position, length);
                    reader.BaseStream.Position += length;
                }
            );
    }

    private protected abstract void AddRow(string form, Action<DataRowBase> parse);
}

/// <summary>Rows by id, in the order of their file.</summary>
public sealed class DataTable<T> : DataTable
    where T : DataRowBase, new()
{
    readonly List<T> rows = [];
    readonly Dictionary<int, T> byId = [];

    public T? GetDataRow(int id) => byId.GetValueOrDefault(id);

    public IReadOnlyList<T> GetAllDataRows() => rows;

    public override string ToString() => Name == "" ? typeof(T).FullName! : $"{typeof(T).FullName}.{Name}";

    private protected override void AddRow(string form, Action<DataRowBase> parse)
    {
        var row = new T();
        try
        {
            parse(row);
        }
        catch (Exception fault)
        {
            // Whatever the fault was, it becomes a FormatException, the only type to which the
            // text form's line loop adds a line number.
            throw new FormatException(
                form == "string"
                    ? $"Can not parse data row string for data table '{this}' with exception '{fault.Message}'."
                    : $"Can not parse data row bytes for data table '{this}' with exception '{fault.Message}'."
            );
        }
        // The id is claimed before the row joins the list, so a duplicate gets into neither
        // collection.
        if (!byId.TryAdd(row.Id, row))
            throw new FormatException($"Already exist '{row.Id}' in data table '{this}'.");
        rows.Add(row);
        foreach (var (column, piece) in row.MisreadIds())
            mistakes.Add($"Data table '{this}', row {row.Id}, column {column}: '{piece}' is not an id.");
    }
}

public sealed class DataTableComponent : FrameworkComponent
{
    readonly Dictionary<(Type Row, string Name), DataTable> tables = [];

    public DataTable<T>? GetDataTable<T>(string name = "")
        where T : DataRowBase, new() => (DataTable<T>?)tables.GetValueOrDefault((typeof(T), name));

    public DataTable CreateDataTable(Type rowType, string name = "")
    {
        // The row type is known only at run time here. One that breaks the constraints of the
        // generic table throws.
        var table = (DataTable)Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(rowType))!;
        table.Name = name;
        // A table already held under the same type and name is replaced.
        return tables[(rowType, name)] = table;
    }

    public void DestroyDataTable<T>(string name = "")
        where T : DataRowBase => tables.Remove((typeof(T), name));
}
