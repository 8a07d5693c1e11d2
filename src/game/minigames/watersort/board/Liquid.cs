namespace Halvenmoor;

/// <summary>A colour of the board, with the emblem that tells it apart for a player who cannot go by hue.</summary>
public sealed record LiquidStyle(Color Color, Texture Emblem, Color EmblemColor);

/// <summary>One layer of a tube: a colour and a height in portions.</summary>
public sealed class Liquid(IReadOnlyList<LiquidStyle> groupColors) : Component
{
    const float _unitSize = TubeShape.PortionHeight;
    const float _bottomRendererSize = TubeShape.CornerRadius;

    readonly IReadOnlyList<LiquidStyle> _groupColors = groupColors;

    public int GroupId { get; set; }
    public float Value { get; set; }
    public bool IsBottomLiquid { get; set; }

    /// <summary>The height in an upright tube, in world units.</summary>
    public float Size => Value * _unitSize;

    /// <summary>As <see cref="Size"/>, without the part that lies in the tube's rounded bottom.</summary>
    public float BodyHeight => IsBottomLiquid ? MathF.Max(0, Size - _bottomRendererSize) : Size;

    public LiquidStyle Style => _groupColors[GroupId];
    public Color Color => Style.Color;
    public LiquidView Renderer => field ??= Object.Child<LiquidView>("Sprite");

    public void SetOrder(int order) => Renderer.SortOrder = order;
}
