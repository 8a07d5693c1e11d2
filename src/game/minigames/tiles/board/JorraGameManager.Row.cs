using System.Collections;

namespace Halvenmoor;

/// <summary>A slot of the row. The tile that belongs to it may still be on its way there.</summary>
public sealed class SlotData(SceneObject slotPos)
{
    public SceneObject SlotPos => slotPos;
    public TileInfo? Tile { get; set; }

    /// <summary>Empty when the slot is free.</summary>
    public string TileName => Tile?.Name ?? "";
}

// The slots change at once and the tiles fly after them, so no press can catch the row half changed.
partial class JorraGameManager
{
    const int FlyingOrder = 100;
    const float TileMoveSpeed = 7;
    const float RefreshDelay = 0.2f;
    const float CloseUpDelay = 0.2f;
    const float VanishSeconds = 0.1f;

    /// <summary>Several tiles make way at once, so each is quieter than the one that was tapped.</summary>
    const float ShiftLoudness = 0.2f;

    string CurrentTileName = "";

    /// <summary>The first gap in the row, where closing up starts.</summary>
    int LastDestroyedIndex = TileRules.Slots;

    public required SlotData[] BottomPlaceSlots { get; init; }

    /// <summary>The tiles of the row, in the order they were sent there.</summary>
    public List<TileInfo> UndoData { get; } = [];

    /// <summary>Taps are allowed: the level is still being played and no tile is in the air.</summary>
    public bool canMove => !IsOver && !TilesInFlight;

    bool TilesInFlight => AllTiles.Exists(static tile => tile.Flight is { IsRunning: true });

    public int FreeSlots => BottomPlaceSlots.Length - UndoData.Count;

    /// <summary>Puts a tile right behind the last one of its picture, or else at the end of the row.</summary>
    public void CheckForSlots(TileInfo tile)
    {
        After(RefreshDelay, RefreshAllTilesActiveStatus);
        if (UndoData.Contains(tile))
            return;
        if (FreeSlots == 0)
        {
            tile.Moved = false;
            return;
        }

        UpdateBottomTilesArrangement();
        var index = IsTileExistOrNot(tile) is >= 0 and var last ? last + 1 : UndoData.Count;
        for (var later = UndoData.Count; later > index; later--)
            Shift(later - 1, later);
        UndoData.Add(tile);
        tile.Lift();
        tile.Object.Scale = 1.25f;
        tile.Swell(1, 0.35f).Delayed(0.5f / TileMoveSpeed);
        Seat(tile, index, loudness: 1);
    }

    /// <summary>The last slot that holds the tile's picture, or -1.</summary>
    public int IsTileExistOrNot(TileInfo tile) =>
        Array.FindLastIndex(BottomPlaceSlots, slot => slot.Tile?.Name == tile.Name);

    public void UpdateBottomTilesArrangement()
    {
        for (int from = LastDestroyedIndex, to = from; from < BottomPlaceSlots.Length; from++)
            if (BottomPlaceSlots[from].Tile is not null)
                Shift(from, to++);
        LastDestroyedIndex = BottomPlaceSlots.Length;
    }

    public bool CheckForTileMatching()
    {
        var matched = false;
        foreach (var slot in BottomPlaceSlots)
        {
            if (slot.Tile is null || InRow(slot.TileName) != TileRules.Triple)
                continue;
            (CurrentTileName, matched) = (slot.TileName, true);
            PuzzleProcedure.Current?.TotalScore += 1;
            DestroyTiles();
        }
        return matched;
    }

    void DestroyTiles()
    {
        foreach (var tile in UndoData.FindAll(tile => tile.Name == CurrentTileName))
        {
            Vacate(tile);
            RemoveObjectFromAllTiles(tile);
            tile.SpawnParticle();
            tile.Swell(1.3f, VanishSeconds);
            After(VanishSeconds, tile.Object.Destroy);
        }
        RingOut(TileMatchClip);
        After(CloseUpDelay, UpdateBottomTilesArrangement);
    }

    int InRow(string name) => UndoData.Count(tile => tile.Name == name);

    void Vacate(TileInfo tile)
    {
        var index = Array.FindIndex(BottomPlaceSlots, slot => slot.Tile == tile);
        BottomPlaceSlots[index].Tile = null;
        LastDestroyedIndex = Math.Min(LastDestroyedIndex, index);
        UndoData.Remove(tile);
    }

    void Shift(int from, int to)
    {
        var tile = BottomPlaceSlots[from].Tile!;
        BottomPlaceSlots[from].Tile = null;
        Seat(tile, to, ShiftLoudness);
    }

    void Seat(TileInfo tile, int index, float loudness)
    {
        var slot = BottomPlaceSlots[index];
        slot.Tile = tile;
        Play(OnClickClip, loudness);
        Fly(tile, slot.SlotPos, slot.SlotPos.Position.AsVector2());
    }

    void Fly(TileInfo tile, SceneObject parent, Vector2 end)
    {
        tile.Object.MoveUnder(parent);
        tile.Flight?.Stop();
        tile.Flight = StartRoutine(MoveTile(tile.Object.Position.AsVector2(), end, tile.Object, tile));
    }

    IEnumerator MoveTile(Vector2 start, Vector2 end, SceneObject moved, TileInfo tile)
    {
        tile.spriteRenderer.SortOrder = FlyingOrder;
        for (var elapsed = 0f; elapsed < 1; elapsed += Time.Delta * TileMoveSpeed)
        {
            if (moved.IsDestroyed)
            {
                Log.Info("Null tile transform");
                yield break;
            }
            moved.Position = new(Vector2.Lerp(start, end, elapsed), 0);
            yield return null;
        }
        moved.Position = new(end, 0);
        tile.spriteRenderer.SortOrder = tile.Place.Order;
        CheckForTileMatching();
        CheckForLevelFailed();
    }
}
