using System.Collections.Concurrent;
using System.Reflection;

namespace Halvenmoor.Framework;

/// <summary>
/// A row of a table. A row type only lists its columns, in order, as properties with a setter:
/// <c>public int Part { get; init; }</c>. See <see cref="Columns"/> for the types a column may have.
/// </summary>
public abstract class DataRowBase
{
    static readonly ConcurrentDictionary<Type, Column[]> columnsOf = new();

    public int Id { get; private set; }

    /// <summary>Columns of the text form, straight after the id, that are only there for the table's author.</summary>
    protected virtual int RemarkColumns => 0;

    Column[] OwnColumns =>
        columnsOf.GetOrAdd(
            GetType(),
            static type =>
                [
                    .. type.GetProperties()
                        .Where(property => property.CanWrite && property.DeclaringType != typeof(DataRowBase))
                        .OrderBy(property => property.DeclaringType == type)
                        .ThenBy(property => property.MetadataToken)
                        .Select(Column.Of),
                ]
        );

    /// <summary>Column 0 is ignored and column 1 is the id. A line that does not fit the row type throws.</summary>
    public bool ParseDataRow(string dataRowString, object? userData = null)
    {
        var cells = Columns.Split(dataRowString);
        Id = Numbers.Parse<int>(cells[1]);
        var next = 2 + RemarkColumns;
        foreach (var column in OwnColumns)
            column.Set(this, Columns.Parse(column.PropertyType, cells[next++]));
        return true;
    }

    public bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData = null)
    {
        using var reader = new BinaryReader(new MemoryStream(dataRowBytes, startIndex, length, writable: false));
        Id = reader.Read7BitEncodedInt();
        foreach (var column in OwnColumns)
            column.Set(this, reader.ReadColumn(column.PropertyType));
        return true;
    }

    /// <summary>Each piece of an <see cref="IdListAttribute"/> column that is not a whole number, with its column.</summary>
    internal IEnumerable<(string Column, string Piece)> MisreadIds()
    {
        foreach (var column in OwnColumns)
            if (column.Text?.Invoke(this) is { Length: > 0 } text)
                foreach (var piece in text.Split('|'))
                    if (!Numbers.TryParse(piece, out int _))
                        yield return (column.Name, piece);
    }

    /// <summary>
    /// A property with its setter as a delegate. Setting it through reflection would make the runtime compile a stub for
    /// each property at the start of every run.
    /// </summary>
    /// <param name="Text">Reads the column, when it is a list of ids.</param>
    sealed record Column(
        string Name,
        Type PropertyType,
        Action<DataRowBase, object> Set,
        Func<DataRowBase, string>? Text
    )
    {
        public static Column Of(PropertyInfo property) =>
            new(
                property.Name,
                property.PropertyType,
                (Action<DataRowBase, object>)
                    typeof(Column)
                        .GetMethod(nameof(SetterOf), BindingFlags.NonPublic | BindingFlags.Static)!
                        .MakeGenericMethod(property.DeclaringType!, property.PropertyType)
                        .Invoke(null, [property.SetMethod])!,
                property.IsDefined(typeof(IdListAttribute)) && property.PropertyType == typeof(string)
                    ? (Func<DataRowBase, string>)
                        typeof(Column)
                            .GetMethod(nameof(TextOf), BindingFlags.NonPublic | BindingFlags.Static)!
                            .MakeGenericMethod(property.DeclaringType!)
                            .Invoke(null, [property.GetMethod])!
                    : null
            );

        static Func<DataRowBase, string> TextOf<TRow>(MethodInfo getter)
            where TRow : DataRowBase
        {
            var get = getter.CreateDelegate<Func<TRow, string>>();
            return row => get((TRow)row);
        }

        static Action<DataRowBase, object> SetterOf<TRow, TValue>(MethodInfo setter)
            where TRow : DataRowBase
        {
            var set = setter.CreateDelegate<Action<TRow, TValue>>();
            return (row, value) => set((TRow)row, (TValue)value);
        }
    }
}
