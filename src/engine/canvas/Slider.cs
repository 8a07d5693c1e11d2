namespace Halvenmoor.Engine;

/// <summary>A value shown as a bar. With a handle, the player can set it.</summary>
public class Slider : Widget
{
    readonly Widget? handle;
    float current;

    /// <param name="fill">Stretched from the left over the share of the track that the value fills.</param>
    public Slider(string name, Widget track, Widget fill, Widget? handle = null)
        : base(name)
    {
        (Bar, this.handle) = (fill, handle);
        this.With(track.Fill(), fill.Fill());
        if (handle is null)
            return;
        handle.Parent = this;
        On(PointerAction.Down, Follow);
        On(PointerAction.Drag, Follow);
    }

    public event Action<float>? Changed;

    public Widget Bar { get; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Held within the range. Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Math.Clamp(current, Min, Max);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public void SetSilently(float value) =>
        current =
            float.IsNaN(value) ? Min
            : WholeNumbers ? MathF.Round(value)
            : value;

    protected override void Arrange()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;

        // The bar is never shorter than it is high, so that its round ends keep their shape.
        Bar.Active = share > 0;
        Bar.AnchorMax = new(float.Lerp(MathF.Min(1, Height / Width), 1, share), 1);
        handle?.At(new Vector2(share, 0.5f), (0.5f - share) * Height);
    }

    void Follow(PointerEvent pointer) =>
        Value = float.Lerp(
            Min,
            Max,
            Math.Clamp((ToLocal(new(pointer.Position, 0)).X - Rect.X - Height / 2) / (Width - Height), 0, 1)
        );
}
