using System.Collections.Concurrent;
using System.Reflection;

namespace Halvenmoor.Framework;

/// <summary>
/// A row of a table. A row type only lists its columns, in order, as properties with a setter:
/// <c>public int Part { get; init; }</c>. See <see cref="Columns"/> for the types a column may have.
/// </summary>
public abstract class DataRowBase
{
    static readonly ConcurrentDictionary<Type, PropertyInfo[]> columnsOf = new();

    public int Id { get; private set; }

    /// <summary>Columns of the text form, straight after the id, that are only there for the table's author.</summary>
    protected virtual int RemarkColumns => 0;

    PropertyInfo[] Properties =>
        columnsOf.GetOrAdd(
            GetType(),
            static type =>
                [
                    .. type.GetProperties()
                        .Where(property => property.CanWrite && property.DeclaringType != typeof(DataRowBase))
                        .OrderBy(property => property.DeclaringType == type)
                        .ThenBy(property => property.MetadataToken),
                ]
        );

    /// <summary>Column 0 is ignored and column 1 is the id. A line that does not fit the row type throws.</summary>
    public bool ParseDataRow(string dataRowString, object? userData = null)
    {
        var cells = Columns.Split(dataRowString);
        Id = Numbers.Parse<int>(cells[1]);
        var next = 2 + RemarkColumns;
        foreach (var property in Properties)
            property.SetValue(this, Columns.Parse(property.PropertyType, cells[next++]));
        return true;
    }

    public bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData = null)
    {
        using var reader = new BinaryReader(new MemoryStream(dataRowBytes, startIndex, length, writable: false));
        Id = reader.Read7BitEncodedInt();
        foreach (var property in Properties)
            property.SetValue(this, reader.ReadColumn(property.PropertyType));
        return true;
    }
}
