namespace Halvenmoor;

/// <summary>Hands presses to the tile under the pointer, and swells the one that it hovers over.</summary>
public sealed class TilePointer(Camera camera) : Component
{
    Vector2 lastPosition = Host.Current.Pointers.Position;
    TileInfo? hovered;

    protected override void OnUpdate()
    {
        var pointers = Host.Current.Pointers;
        for (var i = 0; i < pointers.WorldPresses.Count; i++)
            TileAt(pointers.WorldPresses[i])?.Tap();
        if (pointers.Position != lastPosition && JorraGameManager.Instance.canMove)
            Hover(TileAt(lastPosition = pointers.Position));
    }

    /// <summary>Whether a press on the tile would reach the board, and not a screen that lies over it.</summary>
    public bool Reaches(TileInfo tile) => Host.Current.Screen.WidgetAt(camera.ToScreen(tile.Object.Position)) is null;

    TileInfo? TileAt(Vector2 point) =>
        HitBox.Under(camera.ScreenRay(point).Origin.AsVector2()).FirstOrDefault()?.Get<TileInfo>();

    void Hover(TileInfo? tile)
    {
        if (tile == hovered)
            return;
        if (hovered is { Moved: false })
            hovered.Swell(1, 0.15f);
        (hovered = tile)?.Swell(1.06f, 0.15f);
    }
}
