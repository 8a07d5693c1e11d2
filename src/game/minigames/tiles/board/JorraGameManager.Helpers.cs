using System.Collections;

namespace Halvenmoor;

/// <summary>How many tiles of a picture lie in the row.</summary>
public sealed record TotalTilesData(string Name, int Total);

// Undo, undo-all, reshuffle and auto-match. They cost nothing and are not counted.
partial class JorraGameManager
{
    const float UndoRefreshDelay = 0.3f;
    const float AutoMatchLock = 0.5f;
    const float ShuffleSeconds = 0.35f;

    readonly List<TotalTilesData> TotalTilesNumbering = [];
    bool CanAutoMatch = true;

    /// <summary>The next press of undo-all only arms it.</summary>
    public bool shouldShowAd { get; private set; } = true;

    public void Undo()
    {
        if (!IsOver && UndoData.Count > 0)
            TakeBack(1);
    }

    /// <summary>Takes the whole row back, at every second press.</summary>
    public void UndoMultiple(SceneObject toHide)
    {
        if (IsOver)
            return;
        if (shouldShowAd)
        {
            shouldShowAd = false;
            return;
        }
        toHide.Active = false;
        shouldShowAd = UndoData.Count > 0;
        TakeBack(UndoData.Count);
    }

    /// <summary>The tiles on the board swap places in random pairs.</summary>
    public void Reshuffle()
    {
        if (!canMove)
            return;
        UndoData.ForEach(static _ => Log.Info("Tiles Has been Moved"));
        var board = AllTiles.FindAll(tile => !tile.Moved);
        for (var unpaired = board.ToList(); unpaired.Count > 1; )
        {
            Log.Info($"{unpaired.Count}");
            var partner = Dice.Range(1, unpaired.Count);
            (unpaired[0].Place, unpaired[partner].Place) = (unpaired[partner].Place, unpaired[0].Place);
            unpaired.RemoveAt(partner);
            unpaired.RemoveAt(0);
        }
        GatherTiles();
        foreach (var tile in board)
        {
            tile.Settle();
            tile.Flight = StartRoutine(Swirl(tile));
        }

        // An undo takes the row's tiles back to places that now have other neighbours.
        UndoData.ForEach(static tile => tile.GetNeaerbyTilesAndCheckTheirUpdateStatus());
        Play(ShuffleClip);
    }

    /// <summary>Completes the triple of the row's commonest picture.</summary>
    public void AutoMatch()
    {
        if (!CanAutoMatch)
            return;
        StartRoutine(MatchWithDelay());
        if (!canMove)
            return;
        for (var free = 0; free < FreeSlots; free++)
            Log.Info("Empty");
        TotalTilesNumbering.Clear();
        TotalTilesNumbering.AddRange(
            BottomPlaceSlots
                .Where(slot => slot.Tile is not null)
                .CountBy(slot => slot.TileName)
                .Select(picture => new TotalTilesData(picture.Key, picture.Value))
        );
        if (TotalTilesNumbering.Count == 0 && AllTiles is [var first, ..])
            TotalTilesNumbering.Add(new(first.Name, 1));
        FindMostCommonTile();
    }

    IEnumerator MatchWithDelay()
    {
        CanAutoMatch = false;
        yield return Wait.RealSeconds(AutoMatchLock);
        CanAutoMatch = true;
    }

    void FindMostCommonTile()
    {
        if (TotalTilesNumbering.MaxBy(picture => picture.Total) is not { } chosen)
        {
            Log.Info("No tiles found");
            return;
        }

        // Part of a triple would only fill the row and lose the game.
        var missing = TileRules.Triple - InRow(chosen.Name);
        if (missing > FreeSlots)
        {
            GameEntry.UI.Toast("Jorra.NoRoom");
            return;
        }
        foreach (var tile in AllTiles.FindAll(tile => !tile.Moved).TakeWhile(_ => missing > 0))
        {
            Log.Info("Can Move Tiles");
            if (tile.Name != chosen.Name)
                continue;
            tile.Move();
            missing--;
        }
        Log.Info($"Most common tile: {chosen.Name}, Count: {chosen.Total}");
    }

    void TakeBack(int count)
    {
        foreach (var tile in UndoData[^count..])
        {
            Vacate(tile);
            tile.Moved = false;
            Fly(tile, Level, tile.InitialPosition);
        }
        if (count > 0)
            Play(UndoClip);
        UpdateBottomTilesArrangement();
        After(UndoRefreshDelay, RefreshAllTilesActiveStatus);
    }

    /// <summary>Carries a tile to its new place along a curve, so that a pair circles instead of colliding.</summary>
    static IEnumerator Swirl(TileInfo tile)
    {
        var (start, end) = (tile.Object.Position.AsVector2(), tile.InitialPosition);
        var aside = new Vector2(end.Y - start.Y, start.X - end.X) / 4;
        tile.spriteRenderer.SortOrder = tile.Place.Order;
        for (var t = 0f; t < 1; t += Time.Delta / ShuffleSeconds)
        {
            var along = Ease.InOut(t);
            tile.Object.Position = new(Vector2.Lerp(start, end, along) + aside * MathF.Sin(along * MathF.PI), 0);
            yield return null;
        }
        tile.Object.Position = new(end, 0);
    }
}
