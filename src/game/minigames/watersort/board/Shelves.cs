namespace Halvenmoor;

/// <summary>Puts a shelf from wall to wall under each row of the board's tubes.</summary>
/// <param name="filler">Shown in the room that a board of one row leaves free.</param>
public sealed class Shelves(Texture sprite, Camera camera, int sortOrder, SceneObject filler) : Component
{
    protected override void OnStart()
    {
        var size = sprite.Size * (2 * camera.HalfHeightAt(0) / Screen.Height);
        foreach (var y in LevelManager.Instance.Holders.Select(holder => holder.OriginalPoint.Y).Distinct())
            Object.With(
                new SpriteView("shelf", sprite, size) { Pivot = new(0.5f, 0.88f), SortOrder = sortOrder }.At(0, y, 0)
            );
        filler.Active = Object.Children.Count == 1;
    }
}
