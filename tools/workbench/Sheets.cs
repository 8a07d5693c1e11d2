/*
 * Renders dolls, items and poses into labelled PNG grids. Run sets up an offscreen host, registers
 * the doll content and chooses between one outfit given by item ids and the sheets of one scene or
 * of each scene in the wardrobe. The writing methods compose sequences of labelled pictures, View
 * or Stills shoots the models, and Write lays the cells out, saves the file in the folder and
 * prints its path. Pictures are mostly made lazily, as Write enumerates them.
 */
using Halvenmoor.Content;
using Halvenmoor.Desktop;
using SkiaSharp;

namespace Halvenmoor.Workbench;

/// <summary>Writes contact sheets of the dolls, their items and their poses, for looking over by eye.</summary>
sealed class Sheets(string folder, AssetLibrary assets)
{
    public static int Run(Arguments arguments)
    {
        // Declared before the host, whose graphics it supplies, and so disposed after it.
        using var window = GameWindow.Offscreen();
        using var host = new Host(
            new WindowlessPlatform { Graphics = window.Graphics },
            new(Bootstrap.AssetRoot, arguments.Folder)
        );
        new DollContent().Register(host.Assets);
        var sheets = new Sheets(arguments.Folder, host.Assets);
        // An outfit takes precedence: when it is given, the scene option is not read.
        if (arguments["--wear"] is { } items)
            sheets.WriteOutfit(new([.. items.Split(',').Select(int.Parse)]));
        else
            foreach (
                var scene in arguments["--scene"] is { } id
                    ? [int.Parse(id)]
                    : Wardrobe.Items.Keys.Select(Wardrobe.SceneOf).Distinct()
            )
                sheets.WriteScene(scene);
        return 0;
    }

    /// <summary>
    /// The width is seven tenths of the height: 620 gives 434. The doll turns inside a parent that
    /// holds the tilt, so the tilt towards the camera is the same at each yaw.
    /// </summary>
    static Pixels View(Mannequin doll, string clip, float yaw = 0, float progress = 0, int height = 620) =>
        Stills.Shoot(
            new SceneObject().With(doll.Posed(clip, progress).Turned(0, yaw, 0)).Turned(-4, 0, 0),
            height * 7 / 10,
            height,
            .51f,
            1.08f
        );

    void WriteScene(int scene)
    {
        // The scene is the four digits above an id's last four: 500120034 / 10000 is 50012, and
        // modulo 10000 that leaves 12. Models are built in parallel but kept in order, and the
        // array keeps them from being built again for each sheet.
        var dolls = DollContent
            .Outfits(assets)
            .Where(doll => doll.Key / 10_000 % 10_000 == scene)
            .AsParallel()
            .AsOrdered()
            .Select(doll => (Id: doll.Key, Model: new Mannequin(doll.Value)))
            .ToArray();
        // Yaw is the outer loop and there are as many columns as dolls, so a row is one angle and
        // a column one doll. Without dolls the column count is zero, but Write then returns before
        // dividing by it.
        Write(
            $"{scene}-dolls",
            dolls.Length,
            from yaw in (int[])[0, -65, 170]
            from doll in dolls
            select ($"{doll.Id}: {doll.Model.Triangles} triangles", View(doll.Model, "Idle", yaw))
        );

        int[] items =
        [
            .. Wardrobe
                .Items.Keys.Concat(Faces.Features.Keys)
                .Concat(Faces.SkinTones.Keys)
                .Where(id => Wardrobe.SceneOf(id) == scene)
                .Order(),
        ];
        Pixels Picture(string name, float size) =>
            assets.Load<Texture>($"Assets/GameMain/Textures/{name}.png").Rasterise(1).Resized((int)size, (int)size);
        Write(
            $"{scene}-items",
            10,
            items
                .Select(id => ($"{id}", Picture($"DollItemIcon/{id}", 200)))
                .Concat(
                    from prefix in (string[])["", "l_"]
                    from doll in dolls
                    select ($"{prefix}{doll.Id}", Picture($"DollPic/{prefix}{doll.Id}", 200))
                )
        );

        // Seeded with the scene, so that a sheet can be compared with the one from an earlier run.
        // The first ToArray finishes the draws one after another before the parallel part starts,
        // because Random is not thread-safe and the order of draws decides the outfits.
        var random = new Random(scene);
        var outfits = Enumerable
            .Range(0, 18)
            .Select(_ => RandomOutfit(items, random))
            .ToArray()
            .AsParallel()
            .AsOrdered()
            .Select(outfit => new Mannequin(outfit))
            .ToArray();
        // Eighteen outfits share the clips photo0 to photo10: outfit 11 starts again at photo0.
        Write(
            $"{scene}-mixed",
            6,
            outfits.Select(
                (doll, i) => ($"photo{i % 11}", View(doll, $"photo{i % 11}", random.Next(-25, 25), height: 500))
            )
        );
        if (dolls.Length > 0)
            WritePoses($"{scene}-poses", dolls[0].Model);
    }

    /// <summary>One outfit from all round, large, in close-up, and in every clip.</summary>
    void WriteOutfit(Mannequin doll)
    {
        Write(
            "outfit",
            3,
            ((int[])[0, -55, 165]).Select(yaw => ($"{doll.Triangles} triangles", View(doll, "Idle", yaw, height: 1000)))
        );
        Write(
            "outfit-face",
            2,
            ((int[])[0, 30]).Select(yaw =>
                ("", Stills.Shoot(doll.Posed("Idle").Turned(0, yaw, 0), 900, 900, .67f, .6f))
            )
        );
        WritePoses("outfit-poses", doll);
        WritePoses("outfit-poses-side", doll, yaw: -90);
    }

    /// <summary>
    /// Looping clips are shown at their start, the others 42% of the way through.
    /// </summary>
    void WritePoses(string name, Mannequin doll, float yaw = 0) =>
        Write(
            name,
            8,
            DollClips.All.Select(clip =>
                (clip.Name, View(doll, clip.Name, yaw, progress: clip.Loops ? 0 : .42f, height: 400))
            )
        );

    /// <summary>
    /// Picks one id for each part. Parts 1, 7 and 8 are let in each time, then either 2 or both 5
    /// and 6, and each of the rest on an even chance. A part without items forms no group and is
    /// left out; faces and skin tones join after the filter, so they are always represented.
    /// </summary>
    static int[] RandomOutfit(int[] items, Random random)
    {
        int[] parts =
        [
            1,
            7,
            8,
            .. random.Next(2) == 0 ? [2] : (int[])[5, 6],
            .. ((int[])[3, 4, 9, 10, 11, 12, 13, 14]).Where(_ => random.Next(2) == 0),
        ];
        var faces = Faces.Features.Keys.Concat(Faces.SkinTones.Keys);
        return
        [
            .. items
                .Where(id => parts.Contains(Wardrobe.PartOf(id)))
                .Concat(faces)
                .GroupBy(Wardrobe.PartOf)
                .Select(part => part.ElementAt(random.Next(part.Count()))),
        ];
    }

    /// <summary>
    /// The first picture sets the cell size for the whole sheet, so one call's pictures should
    /// share a size. The 16 extra pixels hold the label. An empty sequence writes no file.
    /// </summary>
    void Write(string name, int columns, IEnumerable<(string Label, Pixels Picture)> pictures)
    {
        if (pictures.ToArray() is not [var first, ..] cells)
            return;
        var (width, height) = (first.Picture.Width, first.Picture.Height + 16);
        using var font = new SKFont { Size = 13 };
        using var ink = new SKPaint { Color = 0xff6b4468, IsAntialias = true };
        // Rows are rounded up: 13 cells in 10 columns give (13 + 9) / 10 = 2.
        var sheet = Pixels.Paint(
            width * columns,
            height * ((cells.Length + columns - 1) / columns),
            canvas =>
            {
                canvas.Clear(0xffe9e0f7);
                foreach (var (i, (label, picture)) in cells.Index())
                {
                    using var image = picture.ToImage();
                    // Cells fill row by row: with 6 columns, cell 7 lands in column 1 of row 1,
                    // counted from zero.
                    var corner = new SKPoint(i % columns * width, i / columns * height);
                    canvas.DrawImage(image, corner, SKSamplingOptions.Default);
                    canvas.DrawText(label, corner.X + width / 2, corner.Y + height - 4, SKTextAlign.Center, font, ink);
                }
            }
        );
        var file = Path.Combine(folder, $"{name}.png");
        File.WriteAllBytes(file, sheet.ToPng());
        Console.WriteLine(file);
    }
}
