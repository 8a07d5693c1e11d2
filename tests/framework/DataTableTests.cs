/*
 * Checks how data tables are read from text and from bytes, and how bad lines and bad ids are
 * reported. Most tests parse small tables into the nested Row and Set types, whose properties are
 * filled in the order in which they are declared. A line that cannot be read throws and fails the
 * whole table, while a bad word in a list of ids is only noted in Mistakes. The last test follows
 * such a mistake through the running game into its log.
 */
using System.Globalization;

namespace Halvenmoor.Tests;

public sealed class DataTableTests
{
    [Fact]
    public void RowsKeepTheirFileOrderAndReadTheSameUnderACommaCulture()
    {
        // Under this culture a plain parse would take the point in 1.5 for a group separator and
        // read 15.
        var (before, comma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        var table = new DataTable<Row>();
        // The text mixes three line endings, and its first column and the surplus last one are
        // ignored. Quotes and the spaces around TRUE are taken off.
        table.Parse("# title\r\n\r\n5;12;\"Name\";1.5; TRUE ;1,2.5;3,4;extra\r;3;;0;false;0,0;7\n");
        CultureInfo.CurrentCulture = before;

        // File order, not order of ids: 12 stands before 3.
        Assert.Equal([12, 3], table.GetAllDataRows().Select(row => row.Id));
        Assert.Equivalent(
            new
            {
                Name = "Name",
                Weight = 1.5f,
                Free = true,
                Ids = (int[])[3, 4],
            },
            table.GetDataRow(12)
        );
        Assert.Equal(new Vector2(1, 2.5f), table.GetDataRow(12)!.Place);
        Assert.Null(table.GetDataRow(4));
    }

    [Theory]
    [InlineData("#\n;1;a;0;yes;0,0;7", "line 2: Can not parse data row string")]
    [InlineData(";1;a", "line 1: Can not parse data row string")]
    [InlineData(" ", "line 1: Can not parse data row string")]
    [InlineData(";1;a;0;true;0,0;7\n\n;1;b;0;true;0,0;7", "line 3: Already exist '1'")]
    public void ABadLineFailsTheTableByItsNumber(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => new DataTable<Row>().Parse(text)).Message);

    [Fact]
    public void TheBinaryFormHoldsTheSameColumns()
    {
        // The id takes seven bits a byte, lowest first: 0x2c + 2 * 128 = 300. The name follows its
        // length, and the list of ids its count, so 2, 3, 4 stands for the two ids 3 and 4.
        byte[] record =
        [
            0xac,
            0x02,
            2,
            (byte)'h',
            (byte)'i',
            .. BitConverter.GetBytes(1.5f),
            1,
            .. BitConverter.GetBytes(1f),
            .. BitConverter.GetBytes(2f),
            .. new[] { 2, 3, 4 }.SelectMany(BitConverter.GetBytes),
        ];
        var table = new DataTable<Row>();
        // Each record is preceded by its length, here 30, which fits in one byte.
        table.Parse([(byte)record.Length, .. record]);
        Assert.Equivalent(
            new
            {
                Name = "hi",
                Weight = 1.5f,
                Free = true,
                Ids = (int[])[3, 4],
            },
            table.GetDataRow(300)
        );
    }

    [Theory]
    [InlineData("3|4", null)]
    [InlineData("", null)]
    [InlineData("3|x", "row 8, column Parts: 'x'")]
    [InlineData("3||4", "row 8, column Parts: ''")]
    public void AWordInAListOfIdsIsReportedWithItsTableRowAndColumn(string parts, string? mistake)
    {
        var table = new DataTable<Set>();
        table.Parse($";7;1;1\n;8;{parts};1|2");
        Assert.Equal(mistake is null ? 0 : 1, table.Mistakes.Count);
        Assert.All(table.Mistakes, text => Assert.Contains($"'{typeof(Set).FullName}', {mistake}", text));
        // The text is kept as written even when it was reported.
        Assert.Equal(parts, table.GetDataRow(8)!.Parts);
    }

    [Fact]
    public void TheGameLogsAWordInAListOfIdsWhenItLoadsTheTable()
    {
        using var player = Player.Booted();
        var path = AssetUtility.GetDataTableAsset("Sample/RandomDressPartConfig");
        player.Host.Assets.Provide(path, _ => new TextAsset(System.Text.Encoding.UTF8.GetBytes(";300;1;3|x")));
        var loaded = false;
        // Other tables may finish loading too, so only the one provided here counts.
        GameEntry.Event.Subscribe<LoadDataTableSuccessEventArgs>((_, e) => loaded |= e.AssetName == path);

        GameEntry.DataTable.LoadDataTable("RandomDressPartConfig_Sample", path, null);
        player.Until(() => loaded, what: path);
        // The part of the table's name after the underscore comes back after the row type, as
        // ".Sample".
        player.ExpectError("'Halvenmoor.DRRandomDressPartConfig.Sample', row 300, column PartInfo: 'x' is not an id");
    }

    sealed class Set : DataRowBase
    {
        [IdList]
        public string Parts { get; init; } = "";

        [IdList]
        public string Scenes { get; init; } = "";
    }

    /// <summary>
    /// The order of these properties is the order of the columns in the texts and the bytes above;
    /// moving one breaks both.
    /// </summary>
    sealed class Row : DataRowBase
    {
        public string Name { get; init; } = "";
        public float Weight { get; init; }
        public bool Free { get; init; }
        public Vector2 Place { get; init; }
        public int[] Ids { get; init; } = [];
    }
}
