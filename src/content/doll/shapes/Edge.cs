using static System.MathF;
using static Halvenmoor.Content.Curves;

namespace Halvenmoor.Content;

/// <summary>Where a piece of cloth ends: a height for every azimuth. A plain height converts to a level edge.</summary>
/// <param name="Columns">How many points round the figure it takes to draw the edge well.</param>
public sealed record Edge(Func<float, float> At, int Columns = 0)
{
    public static implicit operator Edge(float y) => new(_ => y);

    public static Edge operator +(Edge edge, float rise) => edge with { At = azimuth => edge.At(azimuth) + rise };

    public static Edge operator -(Edge edge, float drop) => edge + -drop;

    /// <summary>Round lobes that hang down to <paramref name="y"/>.</summary>
    public static Edge Scallops(float y, int count, float depth) =>
        new(azimuth => y + depth * (1 - Pow(Abs(CosOf(azimuth * count / 2)), .8f)), count * 6);

    /// <summary>Pointed petals that hang down to <paramref name="y"/>.</summary>
    public static Edge Petals(float y, int count, float depth) =>
        new(azimuth => y + depth * Pow(Acos(CosOf(azimuth * count)) / PI, 1.6f), count * 6);

    /// <summary>One height at the front and another at the back.</summary>
    public static Edge Slope(float front, float back) =>
        new(azimuth => float.Lerp(back, front, .5f + .5f * CosOf(azimuth)));

    /// <summary>A V at the front, reaching <paramref name="spread"/> degrees to each side.</summary>
    public static Edge Vee(float y, float depth, float spread = 45) =>
        new(azimuth => y - depth * Ramp(spread, 0, Abs(IEEERemainder(azimuth, 360))), 32);

    /// <summary>A U that dips below <paramref name="y"/> round an azimuth: a neckline, or the hem of an apron.</summary>
    public static Edge Scoop(float y, float depth, float spread = 50, float centre = 0) =>
        new(
            azimuth => y - depth * Sqrt(1 - Pow(Ramp(0, spread, Abs(IEEERemainder(azimuth - centre, 360))), 2.4f)),
            (int)(1900 / spread)
        );
}
