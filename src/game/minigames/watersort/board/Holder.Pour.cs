using System.Collections;
using static Halvenmoor.SimpleCoroutine;

namespace Halvenmoor;

partial class Holder
{
    const float TiltDegrees = 82;

    /// <summary>How far above the target's bottom the spout is held.</summary>
    const float SpoutHeight = 5;

    static readonly Vector2 _transferNearOffset = new(1.7f, 1.5f);
    static readonly Vector3 _rightSideDeliverPoint = new(TubeShape.HalfWidth, TubeShape.Height + 0.2f, 0);
    static readonly Vector3 _leftSideDeliverPoint = _rightSideDeliverPoint.WithX(-TubeShape.HalfWidth);

    /// <summary>Giving liquid, from setting off until it is back in its place.</summary>
    public bool IsPouring { get; private set; }

    /// <summary>Promised liquid that has not all arrived.</summary>
    public bool IsFilling { get; private set; }
    public bool IsBusy => IsPouring || IsFilling;

    /// <summary>The portions of the current pour that are still in the tube.</summary>
    public float Leaving { get; private set; }

    LiquidLine _liquidLine => field ??= Object.Child<LiquidLine>("stream");
    Speaker _audio => field ??= _liquidLine.Add(new Speaker { Clip = _liquidTransferClip });

    /// <summary>Carries the tube to the target, pours, and brings it back. A pour that the rules forbid does nothing.</summary>
    /// <param name="settled">Runs when the liquid has arrived, before the tube returns.</param>
    public IEnumerator MoveAndTransferLiquid(Holder target, Action? settled = null)
    {
        IsPending = false;
        var portions = IsBusy || target.IsBusy ? 0 : Contents.PourInto(target.Contents);
        if (portions == 0)
            yield break;
        IsPouring = target.IsFilling = true;
        Leaving = portions;
        (Settled, target.Settled) = (Settled.Without(portions), target.Settled.With(Contents.TopColor, portions));

        var side = Object.Position.X > target.Object.Position.X ? 1 : -1;
        var nearPoint = target.OriginalPoint + new Vector3(_transferNearOffset.WithX(side * _transferNearOffset.X), 0);
        yield return Travel(nearPoint);

        var spoutPoint = target.OriginalPoint + Vector3.Zero.WithY(SpoutHeight);
        var spout = side > 0 ? _leftSideDeliverPoint : _rightSideDeliverPoint;
        yield return MoveTowardsEnumerator(0, 1, Tilt, speed: 3);

        var poured = TopLiquid!;
        _liquidLine.Begin(spoutPoint, side, poured.Color, target);
        _audio.Volume = AudioManager.IsSoundEnable ? portions * 0.5f * AudioManager.SoundVolume : 0;
        _audio.Play();
        yield return Flow(target, portions, speed: 3);
        _audio.Stop();
        _liquidLine.End();
        settled?.Invoke();

        yield return MoveTowardsEnumerator(1, 0, Tilt, speed: 2);
        yield return Travel(OriginalPoint);
        IsPouring = IsFront = false;

        // The spout, not the foot, travels in a straight line, so that the lip clears the target's rim.
        void Tilt(float t)
        {
            t = Ease.InOut(t);
            Object.Rotation = Euler.Rotation(0, 0, side * TiltDegrees * t);
            Object.Position =
                Vector3.Lerp(nearPoint + spout, spoutPoint, t) - Vector3.Transform(spout, Object.Rotation);
        }
    }

    /// <summary>Undoes a pour: the liquid sinks in this tube and rises in the one that it came from.</summary>
    public IEnumerator GiveBack(Holder source, LiquidData liquid)
    {
        IsPouring = source.IsFilling = true;
        var portions = (int)MathF.Round(liquid.value);
        (Settled, source.Settled) = (Settled.Without(portions), source.Settled.With(liquid.groupId, portions));
        PlayClipIfCan(_putClip, 0.35f);
        yield return Flow(source, liquid.value, speed: 5);
        IsPouring = false;
    }

    /// <summary>Moves at a pace that never takes longer than a fifth of a second.</summary>
    Routine Travel(Vector3 point) =>
        MoveTo(point.AsVector2(), 5 / Math.Clamp(Vector3.Distance(point, Object.Position), 0.01f, 1));

    IEnumerator Flow(Holder target, float portions, float speed)
    {
        var giving = TopLiquid!;
        if (target.TopLiquid?.GroupId != giving.GroupId)
            target.AddLiquid(giving.GroupId, 0);
        var taking = target.TopLiquid!;
        var (had, held) = (giving.Value, taking.Value);
        yield return MoveTowardsEnumerator(0, portions, Move, speed: speed * portions);

        if (giving.Value <= 0.05f)
        {
            _liquids.Remove(giving);
            giving.Object.Destroy();
        }
        target.IsFilling = false;

        void Move(float moved) => (giving.Value, taking.Value, Leaving) = (had - moved, held + moved, portions - moved);
    }
}
