namespace Halvenmoor.Engine;

/// <summary>Motion as a sentence: <c>lid.MoveY(10, seconds: 4).Then(ShowDoll)</c>.</summary>
public static class Tweening
{
    extension(SceneObject target)
    {
        /// <summary>Calls <paramref name="step"/> each frame with eased progress from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> step) => new(target, seconds, () => step);

        /// <summary>A pause, for a <see cref="Tween.Sequence"/> or a <see cref="Tween.Then"/>.</summary>
        public Tween Pause(float seconds) => target.Animate(seconds, static _ => { });

        public Tween Animate(Func<float> get, Action<float> set, float to, float seconds) =>
            target.From(get, seconds, (from, t) => set(float.Lerp(from, to, t)));

        public Tween Move(Vector3 to, float seconds) =>
            target.From(() => target.Position, seconds, (from, t) => target.Position = Vector3.Lerp(from, to, t));

        public Tween MoveX(float to, float seconds) =>
            target.Animate(() => target.Position.X, x => target.Position = target.Position with { X = x }, to, seconds);

        public Tween MoveY(float to, float seconds) =>
            target.Animate(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, to, seconds);

        public Tween MoveLocal(Vector3 to, float seconds) =>
            target.From(
                () => target.LocalPosition,
                seconds,
                (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t)
            );

        public Tween MoveLocalX(float to, float seconds) =>
            target.Animate(
                () => target.LocalPosition.X,
                x => target.LocalPosition = target.LocalPosition with { X = x },
                to,
                seconds
            );

        public Tween MoveLocalY(float to, float seconds) =>
            target.Animate(
                () => target.LocalPosition.Y,
                y => target.LocalPosition = target.LocalPosition with { Y = y },
                to,
                seconds
            );

        public Tween ScaleTo(Vector3 to, float seconds) =>
            target.From(() => target.LocalScale, seconds, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

        public Tween ScaleTo(float to, float seconds) => target.ScaleTo(new Vector3(to), seconds);

        /// <summary>Turns to a world rotation, the shorter way.</summary>
        public Tween Turn(Quaternion to, float seconds) =>
            target.From(() => target.Rotation, seconds, (from, t) => target.Rotation = Quaternion.Slerp(from, to, t));

        /// <summary>Turns by angles in the parent's space, which may be more than a full turn.</summary>
        public Tween TurnBy(Vector3 angles, float seconds) =>
            target.From(
                () => target.LocalRotation,
                seconds,
                (from, t) => target.LocalRotation = Euler.Rotation(angles * t) * from
            );

        /// <summary>Swells by <paramref name="punch"/> and springs back.</summary>
        /// <param name="vibrato">Swings a second; there is always at least one.</param>
        /// <param name="elasticity">How far the back swings reach, from 0 to 1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 1, float elasticity = 1) =>
            target
                .From(
                    () => target.LocalScale,
                    seconds,
                    (from, t) => target.LocalScale = from + punch * Swing(t, (int)(vibrato * seconds), elasticity)
                )
                .Eased(Ease.Linear);

        public Tween PunchScale(float punch, float seconds, int vibrato = 1, float elasticity = 1) =>
            target.PunchScale(new Vector3(punch), seconds, vibrato, elasticity);

        /// <summary>Rocks to and fro by up to <paramref name="degrees"/>, fading out.</summary>
        /// <param name="randomness">How far, in degrees, the rocking's axis strays from the view's.</param>
        public Tween ShakeRotation(float degrees, float seconds, int vibrato = 5, float randomness = 30)
        {
            var stray = Euler.Rotation(Dice.Range(-randomness, randomness), Dice.Range(-randomness, randomness), 0);
            var axis = Vector3.Transform(Vector3.UnitZ, stray) * degrees;
            var swings = (int)MathF.Ceiling(vibrato * seconds);
            return target
                .From(
                    () => target.LocalRotation,
                    seconds,
                    (from, t) => target.LocalRotation = Euler.Rotation(axis * Swing(t, swings, 1)) * from
                )
                .Eased(Ease.Linear);
        }

        /// <inheritdoc cref="Tween.Stop"/>
        public void StopTweens(bool complete = false)
        {
            var tweens = Host.Current.Scheduler.Tweens;
            for (int i = 0, count = tweens.Count; i < count; i++)
                if (tweens[i].BelongsTo(target))
                    tweens[i].Stop(complete);
        }

        /// <summary>A tween whose step is given the value that <paramref name="start"/> read when it began.</summary>
        public Tween From<T>(Func<T> start, float seconds, Action<T, float> step) =>
            new(
                target,
                seconds,
                () =>
                {
                    var from = start();
                    return t => step(from, t);
                }
            );
    }

    extension(Widget widget)
    {
        public Tween Fade(float to, float seconds) =>
            widget.Animate(() => widget.Alpha, alpha => widget.Alpha = alpha, to, seconds);

        /// <summary>Moves the widget's <see cref="Widget.Offset"/>.</summary>
        public Tween Slide(Vector2 to, float seconds) =>
            widget.From(() => widget.Offset, seconds, (from, t) => widget.Offset = Vector2.Lerp(from, to, t));
    }

    static float Swing(float t, int swings, float elasticity)
    {
        if (t >= 1)
            return 0;
        if (swings <= 2)
            return MathF.Sin(MathF.Pow(t, 0.65f) * MathF.PI);
        var wave = MathF.Sin(t * MathF.PI * swings) * (1 - t) / (1 - 0.5f / swings);
        return wave < 0 ? wave * elasticity : wave;
    }
}
