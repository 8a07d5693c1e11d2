/*
 * Tests the outfit rules of DollData directly, without a view. The constructor puts small part and
 * item tables in place and records both of the doll's events in one list, so their relative order
 * can be checked. The tests then dress the doll and read the notices, the removed items or the
 * body codes from `GetShowIndex`.
 */
namespace Halvenmoor.Tests;

/// <summary>What a doll wears, over a small wardrobe of its own: a dress repels the top and the bottom, and they it.</summary>
public sealed class OutfitTests : IDisposable
{
    const int Dress = 201,
        Top = 501,
        Bottom = 601,
        Shoes = 801;

    readonly Player player = Player.Booted();
    readonly List<string> notices = [];
    readonly DollData doll = new(1, 1, 0);

    public OutfitTests()
    {
        // The row for part 2 names 5|6, and the rows for 5 and 6 each name 2, so the repelling
        // works in both directions.
        Table<DRPartConfig>(
            ";2;Dress;p;true;true;true;true;5|6;a;3",
            ";5;Top;p;true;true;true;true;2;a;2",
            ";6;Bottom;p;true;true;true;true;2;a;1",
            ";7;Socks;p;true;true;true;true;;a;0",
            ";8;Shoes;p;true;true;true;true;;a;0"
        );
        // The codes at the end of a row choose the body shown beneath: the dress sets A2 and B2,
        // the top only A3. The sock rows differ in nothing but their id, so a different foot code
        // can come only from the id.
        string[] items =
        [
            $";{Dress};1;2;d;;0;;i;;false;false;A2;B2;",
            $";{Top};1;5;t;;0;;i;;false;false;A3;;",
            $";{Bottom};1;6;b;;0;;i;;false;false;;B3;",
            $";{Shoes};1;8;s;;0;;i;;false;false;;;C2",
            .. new[] { 310030700, 310030701, 310030702, 310030704, 310030705 }.Select(id =>
                $";{id};1;7;socks;;0;;i;;false;false;;;"
            ),
        ];
        Table<DRDressUpConfig>(items);
        doll.onDollItemChange += (old, now) => notices.Add($"{old}>{now}");
        doll.onDollDressUpdate += part => notices.Add($"part {part}");
    }

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(0, false, "A1 B1 C1")]
    [InlineData(0, true, "A1 B1 C2")]
    [InlineData(310030701, true, "A1 B1 C0")]
    [InlineData(310030702, false, "A1 B1 C0")]
    [InlineData(310030704, true, "A1 B1 C0")]
    [InlineData(310030700, true, "A1 B1 C2")]
    [InlineData(310030705, false, "A1 B1 C1")]
    public void TheStockingsBareNoFootWhateverElseSheWears(int socks, bool shoes, string codes)
    {
        // Id 0 stands for no socks in the first two cases and must leave the default codes
        // untouched.
        doll.SetDollItem(socks);
        if (shoes)
            doll.SetDollItem(Shoes);
        doll.GetShowIndex(out var top, out var bottom, out var foot);
        Assert.Equal(codes, $"{top} {bottom} {foot}");
    }

    [Fact]
    public void TheHighestSlotThatSaysSoChoosesTheBody()
    {
        // Giving the slot explicitly lets the two be worn together although they repel each other.
        // Slot 4 decides the top with A3; it names no bottom, so B2 comes from the dress in slot
        // 1.
        doll.SetDollItem(4, Top);
        doll.SetDollItem(1, Dress);
        doll.GetShowIndex(out var top, out var bottom, out _);
        Assert.Equal("A3 B2", $"{top} {bottom}");
    }

    [Theory]
    [InlineData(new[] { Top }, Dress, new[] { Top }, "501>0,part 5,0>201,part 2")]
    [InlineData(new[] { Top, Bottom }, Dress, new[] { Top, Bottom }, "501>0,part 5,601>0,part 6,0>201,part 2")]
    [InlineData(new[] { Dress }, Bottom, new[] { Dress }, "201>0,part 2,0>601,part 6")]
    [InlineData(new[] { Dress }, Dress, new int[0], "")]
    [InlineData(new int[0], Top, new int[0], "0>501,part 5")]
    public void WhatAnItemEmptiesIsToldBeforeTheItemItself(int[] worn, int item, int[] removed, string told)
    {
        foreach (var each in worn)
            doll.SetDollItem(each);
        // Drops the notices from putting on the first garments, so only those of the tested call
        // remain.
        notices.Clear();

        doll.SetDollItem(item, out var old, out var taken);
        Assert.Equal(removed, taken);
        Assert.Equal(told, string.Join(',', notices));
        // `old` is what the item's own slot held before: 201 when the dress is put on again,
        // otherwise 0. Garments driven out of other slots appear only in `taken`.
        Assert.Equal(worn.Contains(item) ? item : 0, old);
        Assert.Equal(item, doll.GetDollPartItem(Tables.Require<DRDressUpConfig>(item).Part));
    }

    static void Table<T>(params string[] lines)
        where T : DataRowBase => GameEntry.DataTable.CreateDataTable(typeof(T)).Parse(string.Join('\n', lines));
}
