namespace Halvenmoor.Content;

/// <summary>Item icons and doll pictures, rendered from the models so that they can never go stale.</summary>
public static class Stills
{
    const int IconSize = 256;

    /// <summary>
    /// An item as it is shown off the doll: turned to its best side, centred, and <paramref name="size"/> across. Hair is
    /// shown on her head, with the face that every doll starts with.
    /// </summary>
    public static Surface[] Displayed(int itemId, float size, float outline)
    {
        var (item, part) = (Wardrobe.Items[itemId](), Wardrobe.PartOf(itemId));
        if (part != 1)
            return Displayed(item, part).Fitted(size).ToSurfaces(outline);

        static Shape Turned(Shape shape) => shape.Yaw(-14).Pitch(-6);
        var (hair, head, brows) = (Turned(item), Turned(Body.Face()), Turned(Body.Brows()));
        var (min, max) = (hair + head).Bounds;
        var span = max - min;
        var scale = size / MathF.Max(span.X, MathF.Max(span.Y, span.Z));
        Shape Fit(Shape shape) => shape.Move(-(min + max) / 2).Scale(scale);

        var face = Faces.FaceMaterial(Faces.DefaultSkin);
        face.Outline = outline;
        face[DollCpt.EyeLayer] = Faces.Picture(Faces.DefaultEyes);
        face[DollCpt.LipLayer] = Faces.Picture(Faces.DefaultLips);
        face[DollCpt.CheeksLayer] = Faces.Picture(Faces.DefaultCheeks);
        var browPaint = Faces.BrowMaterial();
        browPaint[DollCpt.EyebrowLayer] = Faces.Picture(Faces.DefaultBrows);
        return [.. Fit(hair).ToSurfaces(outline), new(Fit(head).ToMesh(), face), new(Fit(brows).ToMesh(), browPaint)];
    }

    public static MainThreadStep Icon(int itemId, AssetLibrary assets)
    {
        var surfaces = Displayed(itemId, .93f, outline: .0085f);
        assets.PreparePictures(surfaces);
        return new(() =>
            new PixelTexture(Shoot(new MeshView("item", surfaces), IconSize, IconSize, centre: 0, height: 1))
        );
    }

    /// <summary>The whole doll, waving.</summary>
    public static MainThreadStep Picture(Mannequin doll, int size, bool silhouette, AssetLibrary assets)
    {
        assets.PreparePictures(doll.Surfaces);
        return new(() =>
        {
            var pixels = Portrait(doll, "photo1", size);
            return new PixelTexture(silhouette ? Silhouette(pixels) : pixels);
        });
    }

    /// <summary>The whole doll in a pose, filling a square.</summary>
    public static Pixels Portrait(Mannequin doll, string clip, int size) => Portraits(doll, [clip], size)[0];

    /// <summary>
    /// The whole doll in each of several poses, all taken on one target: the device frees a target only after the frame,
    /// and a dozen of them at once would take tens of megabytes.
    /// </summary>
    public static Pixels[] Portraits(Mannequin doll, IEnumerable<string> clips, int size)
    {
        using var target = RenderTarget.OfPixels(size, size);
        return
        [
            .. clips.Select(clip =>
                Shoot(doll.Posed(clip).Turned(-5, 0, 0), target, doll.Height / 2, doll.Height * 1.08f)
            ),
        ];
    }

    /// <summary>Photographs a subject straight on, against nothing, taking in <paramref name="height"/> world units.</summary>
    public static Pixels Shoot(SceneObject subject, int pixelsWide, int pixelsHigh, float centre, float height)
    {
        using var target = RenderTarget.OfPixels(pixelsWide, pixelsHigh);
        return Shoot(subject, target, centre, height);
    }

    static Pixels Shoot(SceneObject subject, RenderTarget target, float centre, float height)
    {
        new Camera("Still")
        {
            Target = target,
            OrthographicSize = height / 2,
            Far = 4,
        }
            .At(0, centre, -2)
            .Render(subject);
        return target.Read();
    }

    static Shape Displayed(Shape item, int part) =>
        part switch
        {
            7 or 8 => item.Yaw(-38).Pitch(-20),
            9 => item.Yaw(-16).Pitch(-14).Roll(14),
            10 => Closer(item, .012f),
            12 => item.Pitch(-24),
            13 => Closer(item, 0).Yaw(180),
            14 => item.Pitch(-14).Roll(14).Yaw(12).Pitch(-8),
            6 when !item.Patches.Any(patch => patch.Vertices.Any(vertex => Share(vertex.Skin, SkirtBones) > 0)) =>
                Astride(item).Yaw(-10).Pitch(-11),
            _ => item.Yaw(-10).Pitch(-11),
        };

    static readonly Bone[] SkirtBones =
    [
        Bone.SkirtFront,
        Bone.SkirtBack,
        Bone.SkirtL,
        Bone.SkirtR,
        Bone.HemFront,
        Bone.HemBack,
        Bone.HemL,
        Bone.HemR,
    ];
    static readonly Bone[] LeftLeg = [Bone.ThighL, Bone.ShinL, Bone.FootL];
    static readonly Bone[] RightLeg = [Bone.ThighR, Bone.ShinR, Bone.FootR];

    static float Share(Skin skin, Bone[] bones) => skin.Weights.Where(w => bones.Contains(w.Bone)).Sum(w => w.Share);

    /// <summary>
    /// Swings the legs of trousers out from the hips, as if she stood astride: side by side, wide legs meet and pass for
    /// a skirt. Each point goes the way of the leg that it follows, as a wide leg reaches past the middle.
    /// </summary>
    static Shape Astride(Shape trousers) =>
        trousers.Map(vertex =>
        {
            var outwards = Share(vertex.Skin, LeftLeg) - Share(vertex.Skin, RightLeg);
            var spread = .014f + .2f * MathF.Max(0, Figure.Hip - vertex.Position.Y);
            return vertex with { Position = vertex.Position + Vector3.UnitX * outwards * spread };
        });

    /// <summary>Closes the space between the two halves of a pair.</summary>
    static Shape Closer(Shape pair, float gap)
    {
        var slack = MathF.Max(
            0,
            pair.Patches.SelectMany(patch => patch.Vertices).Min(vertex => MathF.Abs(vertex.Position.X)) - gap / 2
        );
        return pair.Map(vertex =>
            vertex with
            {
                Position = vertex.Position - Vector3.UnitX * MathF.CopySign(slack, vertex.Position.X),
            }
        );
    }

    /// <summary>Keeps the outline and only a hint of what is inside it, in lilac fading to pink.</summary>
    static Pixels Silhouette(Pixels picture)
    {
        var result = new Pixels(picture.Width, picture.Height);
        for (var i = 0; i < result.Bytes.Length; i += 4)
        {
            var (y, x) = Math.DivRem(i / 4, picture.Width);
            var seen = picture[x, y];
            var wash = Color.Lerp(Color.Hex(0xb198e2), Color.Hex(0xe59ecb), (float)y / picture.Height);
            var shade = Color.Lerp(wash, Color.White, (seen.R + seen.G + seen.B) * .045f);
            var alpha = picture.Bytes[i + 3];
            (result.Bytes[i], result.Bytes[i + 1], result.Bytes[i + 2], result.Bytes[i + 3]) = (
                (byte)(shade.R * alpha),
                (byte)(shade.G * alpha),
                (byte)(shade.B * alpha),
                alpha
            );
        }
        return result;
    }
}
