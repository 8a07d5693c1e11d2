/*
 * Samples a function over a lattice and returns a shape with one patch. The points are stored row
 * by row, and triangles, normals and texture coordinates all rely on index = row * (columns + 1) +
 * column. The winding must be settled before the normals are summed, because their direction
 * follows it.
 */
namespace Halvenmoor.Content;

/// <summary>Turns a lattice of points into a smooth patch. Every solid and every piece of cloth is made this way.</summary>
static class Grid
{
    /// <summary>Seen from outside, columns run to the right and rows downwards, unless the patch is a closed solid.</summary>
    public static Shape Of(
        int columns,
        int rows,
        Func<int, int, Vector3> at,
        Fabric fabric,
        bool solid = true,
        Func<int, int, Vector3, Vector2>? uv = null,
        Func<int, int, float>? shade = null
    )
    {
        // The last column has points of its own even where it lands on the first, so the two sides
        // of a seam can hold different texture coordinates.
        var stride = columns + 1;
        var points = new Vector3[stride * (rows + 1)];
        for (var i = 0; i < points.Length; i++)
            points[i] = at(i % stride, i / stride);

        var indices = Triangulate(points, columns, rows);
        // Reversing the whole list turns each triangle round: 0, 1, 3 becomes 3, 1, 0. With solid
        // false, the lattice order alone decides the winding.
        if (solid && Volume(points, indices) < 0)
            Array.Reverse(indices);

        var normals = Normals(points, indices);
        var weave = uv is null ? Weave(points, columns, rows, fabric.Tile) : null;
        var vertices = new ShapeVertex[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            var tint = fabric.TintAt((float)row / rows) * Fabric.Shadow(shade?.Invoke(column, row) ?? 0);
            vertices[i] = new(points[i], normals[i], weave?[i] ?? uv!(column, row, points[i]), tint, Bone.Root);
        }
        return new([new Patch(vertices, indices, fabric)]);
    }

    static int[] Triangulate(Vector3[] points, int columns, int rows)
    {
        List<int> indices = [];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            int corner = row * (columns + 1) + column,
                below = corner + columns + 1;
            // With 2 columns, the first cell gives 0, 1, 3 and 1, 4, 3.
            Add(corner, corner + 1, below);
            Add(corner + 1, below + 1, below);
        }
        return [.. indices];

        void Add(int a, int b, int c)
        {
            // At a pole two corners of a cell coincide, so one of its triangles has no area and is
            // dropped.
            if (Vector3.Cross(points[b] - points[a], points[c] - points[a]).LengthSquared() > 1e-17f)
                indices.AddRange(a, b, c);
        }
    }

    /// <summary>
    /// Adds up signed tetrahedra between the mean point and each triangle. The sum is six times the
    /// volume, but only its sign is used: negative means that the faces wind inwards.
    /// </summary>
    static float Volume(Vector3[] points, int[] indices)
    {
        var centre = points.Aggregate(Vector3.Add) / points.Length;
        return indices
            .Chunk(3)
            .Sum(t => Vector3.Dot(points[t[0]] - centre, Vector3.Cross(points[t[1]] - centre, points[t[2]] - centre)));
    }

    /// <summary>Points that coincide share a normal, so that neither seams nor poles show.</summary>
    static Vector3[] Normals(Vector3[] points, int[] indices)
    {
        Dictionary<Vector3, int> firstAt = [];
        var welded = new int[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            // Cells are about .00005 wide. Adding zero turns -0 into +0, so both give the same
            // key.
            var cell = Vector3.Round(points[i] * 20_011 + new Vector3(.137f)) + Vector3.Zero;
            welded[i] = firstAt.TryAdd(cell, i) ? i : firstAt[cell];
        }
        var sums = new Vector3[points.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var origin = points[indices[i]];
            // Left at its full length, twice the triangle's area, so that larger faces count for
            // more in the sum.
            var face = Vector3.Cross(points[indices[i + 1]] - origin, points[indices[i + 2]] - origin);
            for (var corner = i; corner < i + 3; corner++)
                sums[welded[indices[corner]]] += face;
        }
        // Points without a usable sum, such as those whose triangles were all dropped, get an
        // upward normal instead of a division by zero.
        return Array.ConvertAll(
            welded,
            i => sums[i].LengthSquared() > 1e-24f ? Vector3.Normalize(sums[i]) : Vector3.UnitY
        );
    }

    /// <summary>A print goes round a whole number of times, and shrinks where the cloth is gathered, so dots stay round.</summary>
    static Vector2[] Weave(Vector3[] points, int columns, int rows, float tile)
    {
        var stride = columns + 1;
        var widths = new float[rows + 1];
        for (var i = 0; i < points.Length; i++)
            if (i % stride > 0)
                widths[i / stride] += Vector3.Distance(points[i], points[i - 1]);
        var mean = widths.Average();
        // A whole number lets the print meet itself at the seam: a mean width of .52 and a tile of
        // .1 give 5 repeats.
        var repeats = MathF.Max(1, MathF.Round(mean / tile));
        var uvs = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            // Builds on the row above, so rows must be filled in order. Dividing by the local
            // width keeps the print's proportions, and the floor of .6 of the mean stops it from
            // shrinking without limit towards a pole.
            var down =
                row == 0
                    ? 0
                    : uvs[i - stride].Y
                        + Vector3.Distance(points[i], points[i - stride])
                            * repeats
                            / MathF.Max(mean * .6f, (widths[row] + widths[row - 1]) / 2);
            uvs[i] = new(repeats * column / columns, down);
        }
        return uvs;
    }
}
