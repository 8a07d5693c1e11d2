namespace Halvenmoor;

/// <summary>Shows a <see cref="Holder"/>: keeps its liquid level however it is tipped, lets it slosh, and corks it when done.</summary>
public sealed class TubeView : Component
{
    const int BackOrder = 0,
        FrontOrder = 3;

    /// <summary>How deep the liquid that stays, and the liquid that is being poured, may stand against the rim.</summary>
    const float KeptDepth = 0.12f,
        PouredDepth = 0.5f;

    Holder holder = null!;
    SpriteView glass = null!,
        back = null!,
        glow = null!,
        cork = null!,
        shadow = null!;
    LiquidLine stream = null!;
    Vector3 lastPosition;
    float lastTotal;

    /// <summary>The swing of the surface, in radians, and how fast it changes.</summary>
    float slosh,
        sloshSpeed;

    /// <summary>From 0, out of sight, to 1, pushed home.</summary>
    float corked;

    protected override void OnStart()
    {
        (holder, stream) = (Object.Get<Holder>()!, Object.Child<LiquidLine>("stream"));
        (glass, back, glow, cork, shadow) = (
            Sprite("holder"),
            Sprite("back"),
            Sprite("glow"),
            Sprite("cork"),
            Sprite("shadow")
        );
        shadow.MoveUnder(Object.Parent!);
        (lastPosition, lastTotal, sloshSpeed) = (Object.Position, holder.CurrentTotal, Dice.Range(-2.5f, 2.5f));

        SpriteView Sprite(string name) => Object.Child<SpriteView>(name);
    }

    protected override void OnLateUpdate()
    {
        if (holder is null)
            return;
        var order = holder.IsFront ? FrontOrder : BackOrder;
        (back.SortOrder, cork.SortOrder, glass.SortOrder) = (holder.IsFront ? order - 2 : order - 3, order - 1, order);
        glow.Color = Color.White.Faded(Toward(glow.Color.A, holder.IsPending, 8));
        shadow.Color = Color.White.Faded(Math.Clamp(1 - Vector3.Distance(Object.Position, holder.OriginalPoint), 0, 1));
        Cork();
        Slosh();
        LayLiquid(order - 1);
    }

    static float Toward(float value, bool on, float speed) =>
        Math.Clamp(value + (on ? speed : -speed) * Time.Delta, 0, 1);

    void Cork()
    {
        var wasOpen = corked < 1;
        corked = Toward(
            corked,
            holder is { IsFinished: true, IsFront: false, IsBusy: false },
            holder.IsFinished ? 3 : 8
        );
        cork.Color = Color.White.Faded(MathF.Min(1, corked * 4));
        cork.LocalPosition = new(0, TubeShape.Height + 0.75f * (1 - Ease.InBack(corked)), 0);
        if (wasOpen && corked == 1)
        {
            Object.StopTweens(complete: true);
            Object.PunchScale(new Vector3(0.1f, -0.05f, 0), 0.4f, vibrato: 9);
            sloshSpeed += 2;
        }
    }

    /// <summary>A damped spring, pushed by the tube's movement and by what falls into it.</summary>
    void Slosh()
    {
        var (moved, total) = (Object.Position - lastPosition, holder.CurrentTotal);
        sloshSpeed +=
            moved.X * 1.2f + moved.Y * 5 + MathF.Min(total - lastTotal, Time.Delta * 4) * (total > lastTotal ? 4 : 0);
        (lastPosition, lastTotal) = (Object.Position, total);

        // A long frame would make the spring run away.
        var step = MathF.Min(Time.Delta, 1 / 30f);
        sloshSpeed -= (slosh * 220 + sloshSpeed * 5) * step;
        slosh = Math.Clamp(slosh + sloshSpeed * step, -0.2f, 0.2f);
    }

    void LayLiquid(int order)
    {
        var skyward = Vector2.Transform(Vector2.UnitY, Quaternion.Inverse(Object.Rotation));
        var up = Vector2.Transform(skyward, Matrix3x2.CreateRotation(slosh * MathF.Pow(skyward.Y, 8)));

        // A tube on its side holds little. What is to stay is squeezed in under the lip, so only the poured colour spills.
        var kept = TubeShape.AreaOf(holder.CurrentTotal - holder.Leaving);
        var keptShown = MathF.Min(kept, TubeShape.Room(up, KeptDepth));
        var brim = TubeShape.Room(up, PouredDepth);

        var (below, low) = (0f, -TubeShape.Height);
        for (var i = 0; i < holder.Liquids.Count; i++)
        {
            var layer = holder.Liquids[i];
            var area = TubeShape.AreaOf(below + layer.Value);
            var high = TubeShape.LevelOf(
                area < kept ? area * keptShown / kept : MathF.Min(brim, keptShown + area - kept),
                up
            );
            var isTop = layer == holder.TopLiquid;
            layer.Renderer.Place = new(up, low, high, below, isTop, Trickle: isTop && stream.IsFlowing ? 0.16f : 0);
            layer.SetOrder(order);
            (below, low) = (below + layer.Value, high);
        }
    }
}
