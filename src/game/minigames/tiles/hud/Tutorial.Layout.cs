/*
 * Builds the card on which the demonstration runs: five columns of tiles at the left, an arrow,
 * and the slots at the right. Tiles, slots and hand share one parent, table, because the routine
 * reorders the tiles among the hand's siblings and moves the hand by their local positions.
 */
namespace Halvenmoor;

partial class Tutorial
{
    const float Pitch = 58;

    /// <summary>A card in the room above the first heap. It lets every press through.</summary>
    public static Widget Layout()
    {
        var table = new Widget("table");
        var slots = Three(i => Look.Picture("Tiles/Slot").Sized(Pitch).At(140 + i * (Pitch + 4), 0));
        var demonstration = new Tutorial
        {
            _SlotPositions = slots,
            _Strawberries = Group("Strawberry", 0),
            _Cherries = Group("Cherry", 1),
            _Pineapples = Group("Pineapple", 2),
            _Bottles = Group("Bottle", 3),
            _Grapes = Group("Grape", 4),
            _Hand = Look.Icon("hand", 76),
        };
        var card = Look.Card().Named("tutorial").Sized(680, 300).Hidden();
        return card.With(
                Look.Body("Jorra.HowTo").Boxed(610, 44).Dock(Anchor.Top, 0, -24),
                new Image("arrow", Look.Sprite("glyph_next")) { Color = Palette.Pink.Main }
                    .Sized(48)
                    .At(64, -14),
                table.At(0, -14).With(demonstration._Hand)
            )
            .With(demonstration);

        // With appends, so the last child is the widget just made.
        SceneObject[] Three(Func<int, Widget> make) =>
            [.. Enumerable.Range(0, TileRules.Triple).Select(i => table.With(make(i)).Children[^1])];

        // Columns are 62 apart, so column 4 stands at x = -258 + 248 = -10; row 0 is at y = 62 and
        // row 1 at 0.
        SceneObject[] Group(string picture, int column) =>
            Three(row =>
                new Image(picture, TileArt.Picture(picture))
                    .Sized(Pitch, Pitch * TileArt.Size.Y / TileArt.Size.X)
                    .At(-258 + column * (Pitch + 4), (1 - row) * (Pitch + 4))
            );
    }
}
