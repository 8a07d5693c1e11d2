using System.Collections;

namespace Halvenmoor;

/// <summary>A doll as she is to be pictured.</summary>
readonly record struct Sitter(DollData Doll, string Anima, Quaternion Rotation);

/// <summary>
/// The queue at the portrait camera. One copy of a doll at a time stands far from the scene and is pictured alone, and
/// every request is answered once, in the order it came.
/// </summary>
sealed class PhotoBooth : Component
{
    const float SecondsBetweenTurns = 0.1f;

    /// <summary>A scene change hides every entity, so a copy may have to be shown a second time.</summary>
    const int StagingAttempts = 3;

    // The doll pictures of the home map are framed the same way.
    const float Headroom = 1.08f;
    const float DegreesFromAbove = 5;
    const float Distance = 2;

    static readonly Vector3 StagingPoint = new(-1000);

    readonly Queue<IEnumerator> turns = new();
    Routine? job;
    DollData? copy;

    /// <summary>The copy's object, once she is dressed and posed.</summary>
    SceneObject? model;

    public bool IsBusy => job is { IsRunning: true };

    static Camera Camera => GameEntry.Base.dollPicCamera;

    /// <param name="answer">Is given null when the doll could not be shown.</param>
    public void Shoot(Sitter sitter, int width, int height, Action<Pixels?> answer) =>
        Join(TakePhotoJob(sitter, width, height, answer));

    /// <summary>Draws into the target every frame until it is disposed. Its picture stands still while others have a turn.</summary>
    public void Film(Sitter sitter, RenderTarget target) => Join(FilmJob(sitter, target));

    public void Clear()
    {
        turns.Clear();
        StopAllRoutines();
        Unstage();
    }

    /// <summary>To the top of her hair or hat: as she stands, or higher in a pose that leaps.</summary>
    static float HeightOf(SceneObject doll)
    {
        var height = 0f;
        foreach (var view in doll.Tree().OfType<MeshView>().Where(view => view.IsLive))
        {
            var skins = Enumerable.Range(0, view.Bones.Length).Select(view.Skin).DefaultIfEmpty(view.World).ToArray();
            foreach (var vertex in view.Surfaces.SelectMany(surface => surface.Mesh.Vertices))
            {
                var posed = Vector3.Transform(vertex.Position, skins[(int)vertex.Bones.Indices.X]) - StagingPoint;
                height = MathF.Max(height, MathF.Max(vertex.Position.Y, posed.Y));
            }
        }
        return height;
    }

    static void Frame(float height)
    {
        var middle = StagingPoint + Vector3.UnitY * height / 2;
        var (up, back) = MathF.SinCos(float.DegreesToRadians(DegreesFromAbove));
        Camera.Position = middle + new Vector3(0, up, -back) * Distance;
        Camera.LookingAt(middle).OrthographicSize = height * Headroom / 2;
    }

    void Join(IEnumerator turn)
    {
        turns.Enqueue(turn);
        if (!IsBusy)
            job = StartRoutine(Serve());
    }

    IEnumerator Serve()
    {
        // Each turn is a routine of its own, so that a fault in one cannot strand those behind it.
        while (turns.TryDequeue(out var turn))
        {
            yield return StartRoutine(turn);
            Unstage();
            yield return Wait.RealSeconds(SecondsBetweenTurns);
        }
    }

    IEnumerator TakePhotoJob(Sitter sitter, int width, int height, Action<Pixels?> answer)
    {
        yield return Stage(sitter, wanted: () => true);
        using var target = RenderTarget.OfPixels(width, height);
        var pixels = Render(target) ? target.Read() : null;
        Unstage();
        answer(pixels);
    }

    IEnumerator FilmJob(Sitter sitter, RenderTarget target)
    {
        yield return Stage(sitter, wanted: () => !target.IsDisposed);
        while (!target.IsDisposed && Render(target))
        {
            if (turns.Count > 0)
            {
                Film(sitter, target);
                break;
            }
            yield return null;
        }
    }

    IEnumerator Stage(Sitter sitter, Func<bool> wanted)
    {
        var entities = GameEntry.Entity;
        for (var attempt = 0; attempt < StagingAttempts && wanted(); attempt++)
        {
            var doll = copy = new(entities.GenerateSerialId(), sitter.Doll.TypeId, sitter.Doll.DollId)
            {
                Position = StagingPoint,
                Rotation = sitter.Rotation,
                Anima = sitter.Anima,
            };
            doll.SetDollPartItemArray(sitter.Doll.GetDollPartItemArray());
            Camera.Active = true;
            entities.ShowDoll(doll);
            while (wanted() && !doll.AllReady && (entities.HasEntity(doll.Id) || entities.IsLoadingEntity(doll.Id)))
                yield return null;
            if (!wanted() || entities.GetEntity(doll.Id)?.Object is not { } shown)
                continue;

            // A recycled doll must not be caught half way out of her last pose.
            if (sitter.Anima != "")
                foreach (var part in shown.Tree())
                    part.Get<Animator>()?.Play(sitter.Anima, 0, blend: false);

            // She is measured only after a whole frame in her pose.
            yield return null;
            if (!entities.HasEntity(doll.Id))
                continue;
            Frame(HeightOf(model = shown));
            break;
        }
    }

    bool Render(RenderTarget target)
    {
        if (model is null || !GameEntry.Entity.HasEntity(copy!.Id))
            return false;
        Camera.Target = target;
        Camera.Render(model);
        return true;
    }

    void Unstage()
    {
        if (copy is null)
            return;
        GameEntry.Entity.HideEntity(copy.Id);
        (copy, model, Camera.Target, Camera.Active) = (null, null, null, false);
    }
}
