namespace Halvenmoor.Content;

public sealed partial record Form
{
    /// <summary>
    /// Bends a flat ornament so that all of it lies on the surface: a pocket, a pennant, the petal of a skirt. It widens
    /// where the form does.
    /// </summary>
    public Shape SewOn(Shape motif, float azimuth, float y, float lift = .002f)
    {
        var perDegree = Vector3.Distance(At(azimuth + 1, y), At(azimuth - 1, y)) / 2;
        return motif
            .Map(vertex =>
            {
                var (round, height) = (azimuth + vertex.Position.X / perDegree, y + vertex.Position.Y);
                var normal = Normal(round, height);
                var across = Vector3.Normalize(At(round + 1, height) - At(round - 1, height));
                var up = Vector3.Cross(across, normal);
                return vertex with
                {
                    Position = At(round, height) + normal * (lift - vertex.Position.Z),
                    Normal = Vector3.Normalize(
                        across * vertex.Normal.X + up * vertex.Normal.Y - normal * vertex.Normal.Z
                    ),
                };
            })
            .On(Skin);
    }

    /// <summary>The same flat ornament sewn on all the way round, starting <paramref name="shift"/> places from the front.</summary>
    public Shape SewAround(Shape motif, int count, float y, float shift = 0, float lift = .002f) =>
        Shape.Times(count, i => SewOn(motif, 360 * (i + shift) / count, y, lift));
}
