/*
 * Checks the park's data layer: table rows in text and binary form, and the pooled event classes.
 * Shapes describes each table's columns by one letter apiece, and Sample turns such a shape into
 * matching text cells, expected values and binary bytes. The load test feeds both forms through
 * the real loader and compares the resulting row's properties with those values. The event test
 * finds its classes by reflection, so a new one is covered without being listed.
 */
using System.Reflection;

namespace Halvenmoor.Tests;

public sealed class ParkDataTests : ParkTest
{
    /// <summary>Each table's columns after the id: int, text, float, bool, vector, list, date.</summary>
    static readonly Dictionary<string, string> Shapes = new()
    {
        ["Map"] = "ttttt",
        ["Map1Grid"] = "iift",
        ["MapConfig"] = "ttiibi",
        ["UnlockAreaConfig"] = "ittiit",
        ["SuitBuildingConfig"] = "ttiiiiiiiii",
        ["WorkConfig"] = "ttiii",
        ["WorkerConfig"] = "i",
        ["PopularityConfig"] = "ii",
        ["StaffConfig"] = "tttttiiiiiiiiiiii",
        ["TitleConfig"] = "tttiii",
        ["SkillConfig"] = "tif",
        ["ServiceConfig"] = "tttttiiiiiiii",
        ["PerformanceConfig"] = "itttiit",
        ["PerformanceEventConfig"] = "itttiit",
        ["TouristLoveLevelConfig"] = "iiiit",
        ["TouristNormalConfig"] = "ii",
        ["TouristSpecialConfig"] = "iiitttiiiitititt",
        ["TouristWeightConfig"] = "iii",
        ["LargeEventConfig"] = "tttttfttttttif",
        ["SmallEventConfig"] = "tttttitftii",
        ["WeatherConfig"] = "tttiitifii",
        ["GlobalBuffConfig"] = "ift",
        ["OrderConfig"] = "iittift",
        ["StoreConfig"] = "iiiitt",
        ["WelfareStoreConfig"] = "ti",
        ["WishTreeConfig"] = "itii",
        ["SmashEggConfig"] = "it",
        ["PrizeWheelConfig"] = "iiii",
        ["RollsPoolConfig"] = "fff",
        ["MonthRewardConfig"] = "it",
        ["RewardDollTimeConfig"] = "i",
        ["MainTaskConfig"] = "ttiiiitttti",
        ["WeeklyTaskConfig"] = "tiiiti",
        ["WeeklyTaskRewardConfig"] = "it",
        ["TaskGotoConfig"] = "tt",
        ["GuideServiceConfig"] = "tti",
        ["GuideStarLvUpConfig"] = "tti",
        ["GuideTipConfig"] = "tti",
        ["GuideWorkConfig"] = "tti",
        ["ParkourConfig"] = "iiiiiit",
        ["ParkourGameRoadConfig"] = "ii",
        ["ParkourThemeConfig"] = "tti",
        ["AudioConfig"] = "tttt",
        ["OutputLogConfig"] = "t",
        ["Level"] = "ttitivvll",
        ["Person"] = "tdt",
        ["HelpConfig"] = "itt",
    };

    /// <summary>
    /// No two parts of the date are alike, so swapped fields would show; it has whole seconds
    /// because the text cell carries nothing finer.
    /// </summary>
    static readonly DateTime Date = new(2001, 2, 3, 4, 5, 6);

    [Fact]
    public void EveryTableLoadsByNameInBothForms()
    {
        List<string> loaded = [];
        // Loading finishes in a later frame, so the loop below waits until this list holds the
        // asset's path.
        GameEntry.Event.Subscribe<LoadDataTableSuccessEventArgs>((_, e) => loaded.Add(e.AssetName));
        foreach (var (name, shape) in Shapes)
        foreach (var fromBytes in (bool[])[false, true])
        {
            var (cells, values, bytes) = Sample(shape);
            // The id is the second cell, after a leading cell. Level has one more cell behind the
            // id in its text form, a remark with no counterpart in the binary form or in Shapes.
            var line = string.Join(
                ';',
                name == "Level" ? ["x", "300", "a remark", .. cells] : (string[])["x", "300", .. cells]
            );
            var path = AssetUtility.GetDataTableAsset($"Sample/{name}", fromBytes);
            player.Host.Assets.Provide(
                path,
                _ => new TextAsset(fromBytes ? bytes : System.Text.Encoding.UTF8.GetBytes(line))
            );

            GameEntry.DataTable.LoadDataTable(name, path, null);
            player.Until(() => loaded.Contains(path), what: path);

            var rowType = TypeCatalog.Current.Find<DataRowBase>($"Halvenmoor.DR{name}")!;
            // The row type is known only at run time, so the generic lookup has to be built by
            // reflection.
            var row = typeof(Tables).GetMethod(nameof(Tables.Require))!.MakeGenericMethod(rowType).Invoke(null, [300]);
            // Ordered by metadata token to get the properties as declared, since GetProperties
            // promises no order. A property moved in a row class therefore has to move in Shapes
            // too.
            var columns = rowType.GetProperties().Where(column => column.Name != "Id");
            Assert.Equal(
                values,
                columns.OrderBy(column => column.MetadataToken).Select(column => column.GetValue(row))
            );
        }
    }

    /// <summary>
    /// A vector needs three numbers, and whatever follows the third is ignored, even words. A list
    /// must have at least one entry and no empty one, so "1,,2" fails.
    /// </summary>
    [Theory]
    [InlineData("1.5,2,3,9", "1, 2,3", true)]
    [InlineData("1,2,3,and a note", "7", true)]
    [InlineData("1,2", "7", false)]
    [InlineData("1,2,3", "", false)]
    [InlineData("1,2,3", "1,,2", false)]
    public void ACompositeColumnMustBeWhole(string position, string waves, bool reads) =>
        Assert.Equal(
            reads,
            Record.Exception(() => new DRLevel().ParseDataRow($";1;;n;d;2;g;5;{position};0,0,0;{waves};1")) is null
        );

    /// <summary>
    /// The stream holds the count and nothing after it, so a reader that returned a list here would
    /// have made it up.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AListWhoseCountCannotBeTrueIsAFault(int count) =>
        Assert.NotNull(
            Record.Exception(() => new BinaryReader(new MemoryStream(BitConverter.GetBytes(count))).ReadInt32Array())
        );

    [Fact]
    public void EveryEventHasItsOwnIdAndGoesBackToItsPool()
    {
        var classes = typeof(GameMain)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GameEventArgs)))
            .ToList();
        // Starts with the id of AddCoinEventArgs, so any class found below that shares it fails as
        // a duplicate.
        HashSet<int> ids = [AddCoinEventArgs.EventId];
        foreach (var type in classes)
        {
            // FlattenHierarchy also finds a static Create that is inherited from a base class.
            var create = type.GetMethod(
                "Create",
                BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy
            )!;
            // Reflection turns a null argument for a value type into its default, so one array of
            // nulls suits any parameter list.
            var arguments = new object?[create.GetParameters().Length];
            var first = (GameEventArgs)create.Invoke(null, arguments)!;
            Assert.True(ids.Add(first.Id));
            Fire(first);
            // Firing hands the event back to its pool, so the next Create must return that very
            // object.
            Assert.Same(first, create.Invoke(null, arguments));
        }
        // Guards against the search silently finding too few classes; adding or removing an event
        // class means changing this number.
        Assert.Equal(80, classes.Count);
        Assert.Equal(-1L, ParkourGetItemEventArgs.Create(-1).ItemId);
    }

    /// <summary>A row with the id 300 in which no two columns are alike: its cells, its values and its binary table.</summary>
    static (List<string> Cells, List<object?> Values, byte[] Bytes) Sample(string shape)
    {
        var record = new MemoryStream();
        var writer = new BinaryWriter(record);
        writer.Write7BitEncodedInt(300);
        (List<string> cells, List<object?> values) = ([], []);
        // The position n goes into the values so that a column read in the wrong place is noticed:
        // the shape "tif" gives é0, 201 and 2.5. The accented letter takes two bytes in UTF-8, so
        // counting characters instead of bytes would also show.
        foreach (var (n, kind) in shape.Index())
        {
            (string Cell, object Value, Action Write) column = kind switch
            {
                'i' => ($"{200 + n}", 200 + n, () => writer.Write7BitEncodedInt(200 + n)),
                't' => ($"\"é{n}\"", $"é{n}", () => writer.Write($"é{n}")),
                'f' => ($"{n}.5", n + 0.5f, () => writer.Write(n + 0.5f)),
                'b' => ("TRUE", true, () => writer.Write(true)),
                'v' => ($"{n},2,3", new Vector3(n, 2, 3), () => Array.ForEach([n, 2f, 3f], writer.Write)),
                'l' => ($"{n},-8", new[] { n, -8 }, () => Array.ForEach([2, n, -8], writer.Write)),
                _ => ("2001-02-03 04:05:06", Date, () => writer.Write(Date.Ticks)),
            };
            cells.Add(column.Cell);
            values.Add(column.Value);
            column.Write();
        }
        // The record's length goes in front as a single byte, so a sample has to stay short enough
        // for it.
        return (cells, values, [(byte)record.Length, .. record.ToArray()]);
    }
}
