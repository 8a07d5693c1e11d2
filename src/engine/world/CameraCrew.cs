namespace Halvenmoor.Engine;

/// <summary>Gathers what a camera sees and hands it to the graphics device, reusing its lists from frame to frame.</summary>
sealed class CameraCrew
{
    readonly CameraPass pass = new();
    readonly List<(int Order, float Depth, int Index, FlatView View)> flats = [];
    readonly Comparison<MeshDraw> farthestFirst;

    public CameraCrew() =>
        farthestFirst = (a, b) =>
            (pass.Matrices[b.FirstMatrix].M43, a.FirstMatrix).CompareTo(
                (pass.Matrices[a.FirstMatrix].M43, b.FirstMatrix)
            );

    public void Shoot(Camera camera, IReadOnlyList<SceneObject> roots)
    {
        if (Host.Current.Platform.Graphics is not { } graphics || camera.Target is { IsDisposed: true })
            return;
        (pass.Target, pass.Background, pass.View, pass.Projection) = (
            camera.Target,
            camera.Background,
            camera.View,
            camera.Projection
        );
        pass.Opaque.Clear();
        pass.Translucent.Clear();
        pass.Matrices.Clear();
        pass.Sprites.Clear();
        flats.Clear();
        for (var i = 0; i < roots.Count; i++)
            Gather(roots[i], camera);

        pass.Samples = camera.Target?.Samples ?? (pass.Opaque.Count > 0 ? Screen.Samples : 0);
        pass.Translucent.Sort(farthestFirst);
        flats.Sort(static (a, b) => (a.Order, b.Depth, a.Index).CompareTo((b.Order, a.Depth, b.Index)));
        foreach (var (_, depth, _, view) in flats)
        {
            pass.Sprites.Transform = view.World;
            pass.Sprites.UnitSize =
                view.UnitSize
                ?? ScaleOf(view.World) * camera.ScreenSize.Y / (2 * camera.HalfHeightAt(MathF.Max(depth, camera.Near)));
            view.Draw(pass.Sprites, camera);
        }
        graphics.Draw(pass);
    }

    void Gather(SceneObject subject, Camera camera)
    {
        if (!subject.Active || subject is Widget)
            return;
        if (subject is MeshView or FlatView && (camera.CullingMask & 1 << subject.Layer) != 0)
        {
            // Dolls are staged for portraits far from the scene, where only the portrait camera should pay for them.
            var seen = Vector3.Transform(subject.Position, pass.View);
            if (seen.Length() > camera.Far * 4)
                return;
            if (subject is FlatView flat)
                flats.Add((flat.SortOrder, seen.Z, flats.Count, flat));
            else
                ((MeshView)subject).AddTo(pass);
        }
        for (var i = 0; i < subject.Children.Count; i++)
            Gather(subject.Children[i], camera);
    }

    /// <summary>How much a world matrix enlarges a flat picture, so that a scaled-down sprite is not rasterised as if it filled its parent.</summary>
    static float ScaleOf(Matrix4x4 world) =>
        MathF.Max(
            new Vector3(world.M11, world.M12, world.M13).Length(),
            new Vector3(world.M21, world.M22, world.M23).Length()
        );
}
