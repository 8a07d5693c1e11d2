using System.Collections;

namespace Halvenmoor;

/// <summary>A hand that shows, over and over, how three alike are carried to the row and vanish.</summary>
public sealed partial class Tutorial : Component
{
    const float CarrySeconds = 1;
    const float VanishSeconds = 0.5f;

    /// <summary>From the middle of a tile to the middle of the hand that touches it.</summary>
    static readonly Vector3 Grip = new(16, -36, 0);

    List<(SceneObject Tile, Vector3 At)> starts = [];
    int index;

    public required SceneObject[] _SlotPositions { get; init; }
    public required SceneObject[] _Strawberries { get; init; }
    public required SceneObject[] _Cherries { get; init; }
    public required SceneObject[] _Pineapples { get; init; }
    public required SceneObject[] _Grapes { get; init; }
    public required SceneObject[] _Bottles { get; init; }
    public required SceneObject _Hand { get; init; }

    protected override void OnEnable() => StartRoutine(Demonstrate());

    IEnumerator Demonstrate()
    {
        SceneObject[][] _arrays = [_Strawberries, _Cherries, _Pineapples, _Bottles, _Grapes];
        starts = [.. _arrays.SelectMany(group => group).Select(tile => (tile, tile.LocalPosition))];
        _Hand.LocalPosition = starts[0].At + Grip;
        while (true)
        {
            for (index = 0; index < _arrays.Length; index++)
                yield return Show(_arrays[index]);
            _Hand.Active = false;
            foreach (var (tile, start) in starts)
                (tile.LocalPosition, tile.Scale) = (start, 1);
        }
    }

    IEnumerator Show(SceneObject[] group)
    {
        _Hand.Active = true;
        foreach (var (tile, slot) in group.Zip(_SlotPositions))
        {
            tile.SiblingIndex = _Hand.SiblingIndex - 1;

            // The hand taps the tile and, while that slides off, goes on to the next.
            var next = starts[(starts.FindIndex(start => start.Tile == tile) + 1) % starts.Count];
            _Hand.PunchScale(-0.2f, 0.25f);
            _Hand.MoveLocal(next.At + Grip, CarrySeconds / 2).Delayed(CarrySeconds / 3);
            yield return tile.Move(slot.Position, CarrySeconds);
        }
        foreach (var tile in group)
            tile.ScaleTo(0, VanishSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(VanishSeconds);
    }
}
