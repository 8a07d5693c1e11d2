namespace Halvenmoor.Content;

/// <summary>A doll dressed once and for all, for pictures. Making one is slow and may be done on a worker.</summary>
public sealed class Mannequin
{
    readonly Surface[] surfaces;

    /// <summary>Whatever the items leave open is filled in: a face, hair, vest and shorts.</summary>
    public Mannequin(IReadOnlyCollection<int> itemIds)
    {
        int Worn(int part, int otherwise = 0) => itemIds.LastOrDefault(id => Wardrobe.PartOf(id) == part, otherwise);
        var dress = Worn(2) > 0;
        Garment[] outfit = [.. itemIds.Where(Wardrobe.Items.ContainsKey).Select(id => new Garment(id))];
        var garments =
            Shape.Each(outfit, garment => garment.Under(garment.CoverIn(outfit)))
            + (Worn(1) > 0 ? Shape.None : Body.DefaultHair())
            + (dress || Worn(5) > 0 ? Shape.None : Body.Vest())
            + (dress || Worn(6) > 0 ? Shape.None : Body.Shorts());
        var body = Body.NeckAndHands() + Body.Upper(dress || Worn(5) > 0 ? 2 : 1) + Body.Lower(2) + Body.Feet();
        var skin = Worn(20, Faces.DefaultSkin);
        var (face, brows) = (Faces.FaceMaterial(skin), Faces.BrowMaterial());
        brows[DollCpt.EyebrowLayer] = Faces.Picture(Worn(15, Faces.DefaultBrows));
        face[DollCpt.EyeLayer] = Faces.Picture(Worn(16, Faces.DefaultEyes));
        face[DollCpt.LipLayer] = Faces.Picture(Worn(18, Faces.DefaultLips));
        face[DollCpt.CheeksLayer] = Faces.Picture(Worn(19, Faces.DefaultCheeks));
        surfaces =
        [
            .. garments.ToSurfaces(),
            new(body.ToMesh(), Faces.BodyMaterial(skin)),
            new(Body.Face().ToMesh(), face),
            new(Body.Brows().ToMesh(), brows),
        ];
        Height = garments.Bounds.Max.Y;
    }

    public IReadOnlyList<Surface> Surfaces => surfaces;

    /// <summary>From the floor to the top of her hair or hat.</summary>
    public float Height { get; }

    public int Triangles => surfaces.Sum(surface => surface.Mesh.Triangles);

    /// <summary>The doll, held at a point of a clip.</summary>
    public SceneObject Posed(string clip, float progress = 0)
    {
        var doll = Rig.Build(out var bones).With(Rig.View("doll", surfaces, bones));
        doll.Get<Animator>()!.Play(clip, progress, blend: false);
        return doll;
    }
}
