namespace Halvenmoor;

/// <summary>One tile: its picture, whether others cover it, and its tap.</summary>
public sealed class TileInfo : Component
{
    const float TintSeconds = 1;

    /// <summary>Near enough to a scale of 1, which a tween may miss by a rounding.</summary>
    const float FullSize = 0.999f;

    static readonly Color NotVisibleColor = new(135 / 255f, 135 / 255f, 135 / 255f);

    readonly List<TileInfo> NearestObject = [];
    HitBox boxCollider = null!;
    Tween? tinting;
    Tween? swelling;
    Color tint = Color.White;

    /// <summary>The picture's name. Tiles of one name match.</summary>
    public required string Name { get; init; }
    public required Template ParticleEffect { get; init; }
    public SpriteView spriteRenderer => (SpriteView)Object;

    /// <summary>The tile's place in the heap. It stays the tile's own while the tile is away in the row.</summary>
    public TilePlace Place { get; set; }
    public Vector2 InitialPosition => Place.Position;

    /// <summary>Set the first time the tile is found uncovered.</summary>
    public bool IsObjectVisible { get; private set; }

    /// <summary>The tile has been sent to the row.</summary>
    public bool Moved { get; set; }

    /// <summary>The tile's latest flight; a new one takes its place.</summary>
    public Routine? Flight { get; set; }

    /// <summary>A press would reach it: it lies open, and it has begun to appear.</summary>
    public bool CanBeTapped => boxCollider.Enabled && Object.Scale > 0;

    /// <summary>It has grown to its full size once, as it does when the level deals it in.</summary>
    public bool IsDealt => field || (field = Object.Scale >= FullSize);

    static JorraGameManager Game => JorraGameManager.Instance;

    public void Tap()
    {
        if (IsObjectVisible && Game.canMove)
            Move();
    }

    /// <summary>Sends the tile to the row, covered or not.</summary>
    public void Move()
    {
        Moved = true;
        Game.CheckForSlots(this);
    }

    public void GetNeaerbyTilesAndCheckTheirUpdateStatus()
    {
        NearestObject.Clear();
        NearestObject.AddRange(
            Game.AllTiles.Where(tile =>
                Vector2.Distance(tile.InitialPosition, InitialPosition) < TileRules.NeighbourDistance
            )
        );
        CheckTileStatus();
    }

    /// <summary>Goes by places in the heap, so that a tile which only flies past never covers another.</summary>
    public bool IsObjectBehindAny(SceneObject? subject) =>
        subject?.Get<TileInfo>() is { Moved: false } lower
        && NearestObject.Exists(upper => !upper.Moved && TileRules.Covers(upper.Place, lower.Place));

    public void CheckTileStatus()
    {
        var covered = IsObjectBehindAny(Object);
        boxCollider.Enabled = !covered && !Moved;
        IsObjectVisible |= boxCollider.Enabled;
        TintTo(covered ? NotVisibleColor : Color.White);
    }

    /// <summary>Takes up <see cref="Place"/> as if the level had begun that way.</summary>
    public void Settle()
    {
        Moved = IsObjectVisible = false;
        GetNeaerbyTilesAndCheckTheirUpdateStatus();
    }

    /// <summary>Leaves the heap: out of the pointer's reach, and in full colour at once.</summary>
    public void Lift()
    {
        boxCollider.Enabled = false;
        tinting?.Stop();
        spriteRenderer.Color = tint = Color.White;
    }

    public Tween Swell(float scale, float seconds)
    {
        swelling?.Stop();
        return swelling = Object.ScaleTo(scale, seconds).Eased(Ease.OutBack);
    }

    /// <summary>The effect outlives the scene, which a level's last triple replaces at once.</summary>
    public void SpawnParticle()
    {
        var effect = ParticleEffect.Copy(Game.Object);
        effect.KeepAcrossScenes();
        effect.Position = Object.Position;
        effect.Pause(1).Then(effect.Destroy);
    }

    protected override void OnCreate() => boxCollider = Object.Get<HitBox>()!;

    protected override void OnStart() => Settle();

    void TintTo(Color color)
    {
        if (color == tint)
            return;
        tint = color;
        tinting?.Stop();
        tinting = Object
            .From(
                () => spriteRenderer.Color,
                TintSeconds,
                (from, t) => spriteRenderer.Color = Color.Lerp(from, color, t)
            )
            // Most of the change comes early: a tile that can be tapped should not look covered.
            .Eased(static t => 1 - MathF.Pow(1 - t, 6));
    }
}
