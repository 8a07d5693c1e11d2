using static System.MathF;
using static Halvenmoor.Content.Curves;

namespace Halvenmoor.Content;

/// <summary>Which edges of a piece of cloth are rolled under. An edge that is tucked out of sight needs no roll.</summary>
[Flags]
public enum Hems
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Both = Top | Bottom,
}

public sealed partial record Form
{
    const float ClothThickness = .0036f;

    /// <summary>
    /// Cloth between two edges: all the way round, or over an <paramref name="arc"/> of azimuths. Its edges are rolled,
    /// which gives it body and a clean outline.
    /// </summary>
    public Shape Wrap(Edge top, Edge bottom, Fabric fabric, (float From, float To)? arc = null, Hems hems = Hems.Bottom)
    {
        var (from, to) = arc ?? (0, 360);
        var round = Math.Max(Columns, Math.Max(top.Columns, bottom.Columns));
        var count = Math.Max(4, (int)Ceiling(round * (to - from) / 360));
        float Height(float azimuth, float t) => float.Lerp(top.At(azimuth), bottom.At(azimuth), t);

        var probe = Enumerable
            .Range(0, 5)
            .Select(i => float.Lerp(from, to, i / 4f))
            .MaxBy(a => MathF.Round(top.At(a) - bottom.At(a), 3));
        var rows = Rolled(
            Creased(Steps(t => At(probe, Height(probe, t)), .05f, .3f), top.At(probe), bottom.At(probe)),
            hems
        );
        var columns = Rolled(
            [.. Enumerable.Range(0, count + 1).Select(i => (float)i / count)],
            arc is null ? Hems.None : Hems.Both
        );
        (float Azimuth, float Y) Place(int column, int row)
        {
            var azimuth = float.Lerp(from, to, columns[column].T);
            return (azimuth, Height(azimuth, rows[row].T));
        }

        return Grid.Of(
                columns.Length - 1,
                rows.Length - 1,
                (column, row) =>
                {
                    var (azimuth, y) = Place(column, row);
                    var (point, under) = (At(azimuth, y), Max(rows[row].Under, columns[column].Under));
                    if (under == 0)
                        return point;
                    var normal = Normal(azimuth, y);
                    var sideways = Vector3.Normalize(At(azimuth + 2, y) - At(azimuth - 2, y) + new Vector3(1e-9f));
                    var beyond = Vector3.Cross(normal, sideways) * rows[row].Beyond + sideways * columns[column].Beyond;
                    return point + (beyond - normal * under) * ClothThickness;
                },
                fabric,
                solid: false,
                shade: (column, row) =>
                {
                    var (azimuth, y) = Place(column, row);
                    return Min(.5f, Fold(azimuth, y) * 34);
                }
            )
            .On(Skin);
    }

    /// <summary>A raised band centred on an edge: a belt, a cuff, a stripe.</summary>
    public Shape Band(Edge at, float width, Fabric fabric, (float From, float To)? arc = null) =>
        Out(.0022f).Wrap(at + width / 2, at - width / 2, fabric, arc, Hems.Both);

    /// <summary>A ruffle that hangs from an edge, or stands up from it when its length is negative.</summary>
    public Shape Frill(
        Edge at,
        float length,
        Fabric fabric,
        int waves = 0,
        (float From, float To)? arc = null,
        float flare = .006f
    )
    {
        waves =
            waves > 0
                ? waves
                : (int)Math.Clamp(Vector3.Distance(At(90, at.At(90)), At(270, at.At(270))) * 70 + 4, 8, 24);
        float Along(float azimuth, float y) => Ramp(0, length, at.At(azimuth) - y);
        var ruffled = Out((azimuth, y) => .0018f + 1.2f * flare * Along(azimuth, y)) with
        {
            Fold = (azimuth, y) => Fold(azimuth, y) + flare * Along(azimuth, y) * (.5f - .5f * CosOf(azimuth * waves)),
            Columns = waves * 4,
        };
        var hem = new Edge(azimuth => at.At(azimuth) - length * (.76f + .24f * Abs(CosOf(azimuth * waves / 2))));
        return length > 0 ? ruffled.Wrap(at, hem, fabric, arc) : ruffled.Wrap(hem, at, fabric, arc, Hems.Top);
    }

    /// <summary>A round cord along an edge; with <paramref name="tufts"/> it is lumpy, like fur or whipped cream.</summary>
    public Shape Piping(Edge at, float radius, Fabric fabric, int tufts = 0, (float From, float To)? arc = null)
    {
        var (from, to) = arc ?? (0, 360);
        var columns = Math.Max(4, (int)((tufts > 0 ? tufts * 4 : Math.Max(Columns, at.Columns)) * (to - from) / 360));
        var sides = radius > .006f ? 6 : 4;
        Vector3 Centre(float azimuth) => At(azimuth, at.At(azimuth));
        return Grid.Of(
                columns,
                sides,
                (column, row) =>
                {
                    var azimuth = float.Lerp(from, to, (float)column / columns);
                    var normal = Normal(azimuth, at.At(azimuth));
                    var up = Vector3.Normalize(Vector3.Cross(Centre(azimuth + 2) - Centre(azimuth - 2), normal));
                    var swell =
                        arc is not null && column % columns == 0 ? .2f
                        : tufts > 0 ? .72f + .36f * Abs(CosOf(azimuth * tufts / 2))
                        : 1;
                    return Centre(azimuth)
                        + (normal * SinOf(360f * row / sides) + up * CosOf(360f * row / sides)) * radius * swell;
                },
                fabric,
                solid: false
            )
            .On(Skin);
    }

    /// <summary>Adds a step for each crease between two heights, in place of any step close to it.</summary>
    float[] Creased(float[] steps, float top, float bottom)
    {
        float[] creases =
        [
            .. Creases.Where(y => y < top - .005f && y > bottom + .005f).Select(y => Ramp(top, bottom, y)),
        ];
        return
        [
            .. steps
                .Where(t => t is 0 or 1 || creases.All(crease => Abs(crease - t) * (top - bottom) > .011f))
                .Concat(creases)
                .Order(),
        ];
    }

    /// <summary>Adds the steps that curl past an end of the cloth and back under it.</summary>
    static (float T, float Beyond, float Under)[] Rolled(float[] steps, Hems hems)
    {
        (float, float, float)[] start = hems.HasFlag(Hems.Top) ? [(0, .2f, 1), (0, -.4f, .45f)] : [];
        (float, float, float)[] end = hems.HasFlag(Hems.Bottom) ? [(1, .4f, .45f), (1, -.2f, 1)] : [];
        return [.. start, .. steps.Select(t => (t, 0f, 0f)), .. end];
    }
}
