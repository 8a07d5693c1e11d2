namespace Halvenmoor.Engine;

/// <summary>A widget that is drawn, with all below it, at its own sort order. Without a widget above, it is the screen's size.</summary>
public sealed class Canvas : Widget
{
    public Canvas(string name = "", int sortOrder = 0)
        : base(name) => (SortOrder, Size, Offset) = (sortOrder, Screen.Size, Screen.Size / 2);

    public int SortOrder { get; set; }
}
