/*
 * Each face starts as a flat grid on the box's side, and its outer points are then pulled onto the
 * rounded edge. Faces are made singly so that each can take its own picture, and they meet because
 * all are rounded by the same rule. The radius must be above zero and no more than the smallest
 * half size.
 */
namespace Halvenmoor.Content;

/// <summary>A box with rounded edges whose every face takes a whole picture.</summary>
sealed class Carton(Vector3 half, float radius)
{
    /// <summary>The face that looks along <paramref name="normal"/>, with the top of its picture towards <paramref name="up"/>.</summary>
    public Shape Face(Vector3 normal, Vector3 up)
    {
        var right = Vector3.Cross(normal, up);
        float[] across = Stops(Reach(right)),
            down = Stops(Reach(up));
        Vector3 Flat(int column, int row) => normal * Reach(normal) + right * across[column] - up * down[row];
        return Grid.Of(
                across.Length - 1,
                down.Length - 1,
                Flat,
                "#ffffff",
                solid: false,
                (column, row, _) =>
                    new Vector2(across[column] / Reach(right), down[row] / Reach(up)) * .495f + new Vector2(.5f)
            )
            .Map(vertex =>
            {
                // The core is the box shrunk by the radius. A point on the flat part lies exactly
                // one radius from it and stays put; one nearer an edge is drawn in.
                var core = Vector3.Clamp(vertex.Position, new Vector3(radius) - half, half - new Vector3(radius));
                var outward = Vector3.Normalize(vertex.Position - core);
                return vertex with { Position = core + outward * radius, Normal = outward };
            });
    }

    /// <summary>A shape covered with a picture.</summary>
    public static Surface Printed(Shape shape, Texture picture, float outline, float gloss = .05f) =>
        new(
            shape.ToMesh(),
            new()
            {
                Picture = picture,
                Gloss = gloss,
                Shade = .7f,
                Outline = outline,
            }
        );

    /// <summary>
    /// For a unit axis of either sign this picks the matching half size.
    /// </summary>
    float Reach(Vector3 axis) => Vector3.Dot(Vector3.Abs(axis), half);

    /// <summary>
    /// Rows crowd where the edge bends: reach 0.5 and radius 0.06 give 0.44, 0.458, 0.476 and 0.5,
    /// mirrored below zero. The middle needs none.
    /// </summary>
    float[] Stops(float reach)
    {
        float[] edge = [reach - radius, reach - radius * .7f, reach - radius * .4f, reach];
        return [.. Enumerable.Reverse(edge).Select(stop => -stop), .. edge];
    }
}
