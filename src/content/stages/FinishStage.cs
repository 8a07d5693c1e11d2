namespace Halvenmoor.Content;

/// <summary>
/// The little theatre in which a doll at the origin takes her twirl. It lies on the Default layer, shows itself when its
/// timeline plays, and takes over the main camera, which should then fill the screen.
/// </summary>
/// <remarks>
/// The scenery is painted flats, measured in canvas units of the closing shot. The camera only zooms and tilts, so the
/// painted podium stays under her feet.
/// </remarks>
public sealed class FinishStage
{
    const float Seconds = 3.3f;
    const float CurtainSeconds = 0.75f;

    /// <summary>The moment of her leap, when the confetti flies and the camera draws back to make room for the result.</summary>
    const float Flourish = 2.35f;

    const float CurtainWidth = 390,
        OpenCurtain = 0.27f;

    static readonly Vector3 Eye = new(0, 0.62f, -2.45f);
    static readonly (float FieldOfView, float Pitch) Opening = (37, 5.4f),
        Closing = (50, 11.7f);

    readonly SceneObject set;
    readonly SpriteView[] curtains;
    readonly ParticleEmitter confetti;
    Camera? camera;

    FinishStage(IReadOnlyDictionary<string, Texture> art)
    {
        curtains = [Curtain(art["curtain"], -1), Curtain(art["curtain"], 1)];
        confetti = Confetti().At(0, 40, 0).Hidden();
        set = new SceneObject("set")
            .At(Eye.X, Eye.Y, Eye.Z)
            .Turned(Closing.Pitch, 0, 0)
            .With(
                Flats(3.4f, new SpriteView("backdrop", art["backdrop"], Screen.Size) { SortOrder = -2 }),
                Flats(3.2f, Spotlight(art["beam"], -1), Spotlight(art["beam"], 1)),
                Flats(2, Sparkles(art["sparkle"]).At(0, 220, 0), confetti),
                Flats(1.8f, curtains),
                Flats(
                    1.7f,
                    new SpriteView("valance", art["valance"], art["valance"].Size)
                    {
                        Pivot = Anchor.Top,
                        SortOrder = 3,
                    }.At(0, Screen.Height / 2, 0)
                )
            )
            .Hidden();
    }

    /// <summary>Loads the scenery, on a worker, and answers the object with the <see cref="DollTimeline"/>.</summary>
    public static Template Prepare(AssetLibrary assets)
    {
        var art = ((string[])["backdrop", "curtain", "valance", "beam"]).ToDictionary(
            name => name,
            name => (Texture)assets.Warm(AssetUtility.GetTextureAsset($"FinishStage/{name}"))
        );
        return new(() =>
        {
            var stage = new FinishStage(new Dictionary<string, Texture>(art) { ["sparkle"] = Look.Sprite("sparkle")! });
            var player = new TimelinePlayer(
                new(
                    Seconds,
                    stage.ShowAt,
                    new Cue(0, nameof(DollTimeline.DollResultStart)),
                    new Cue(Seconds, nameof(DollTimeline.DollResultEnd))
                )
            );
            return new SceneObject(DollSceneProcedure.TimelineName) { Layer = Constant.Layer.DefaultLayerId }
                .With(stage.set)
                .With(player)
                .With(new DollTimeline(player));
        });
    }

    void ShowAt(float seconds)
    {
        if (camera is null)
        {
            (camera, set.Active) = (Camera.Main!, true);
            camera.StopTweens();
            (camera.Position, camera.OrthographicSize) = (Eye, null);
        }
        var drawnBack = Ease.InOut(Math.Clamp((seconds - Flourish) / (Seconds - Flourish), 0, 1));
        camera.FieldOfView = float.Lerp(Opening.FieldOfView, Closing.FieldOfView, drawnBack);
        camera.Rotation = Euler.Rotation(float.Lerp(Opening.Pitch, Closing.Pitch, drawnBack), 0, 0);

        var width = CurtainWidth * float.Lerp(1, OpenCurtain, Ease.InOut(MathF.Min(1, seconds / CurtainSeconds)));
        foreach (var curtain in curtains)
            curtain.Size = curtain.Size with { X = width };
        confetti.Active = seconds >= Flourish;
    }

    /// <summary>A plane at a distance from the camera, on which one unit is one canvas unit of the closing shot.</summary>
    static SceneObject Flats(float distance, params FlatView[] flats)
    {
        Array.ForEach(flats, flat => flat.UnitSize = 1);
        return new SceneObject("flats")
            .At(0, 0, distance)
            .Scaled(distance * MathF.Tan(float.DegreesToRadians(Closing.FieldOfView / 2)) / (Screen.Height / 2))
            .With(flats);
    }

    static SpriteView Curtain(Texture cloth, int side) =>
        new SpriteView("curtain", cloth, cloth.Size)
        {
            Pivot = Anchor.TopLeft,
            SortOrder = 2,
            LocalScale = new(-side, 1, 1),
        }.At(side * Screen.Width / 2, Screen.Height / 2, 0);

    static SpriteView Spotlight(Texture beam, int side) =>
        new SpriteView("spotlight", beam, beam.Size) { Pivot = Anchor.Top, SortOrder = -1 }
            .At(side * 270, Screen.Height / 2, 0)
            .EveryFrame(light => light.Turned(0, 0, -side * (19 + 9 * (float)Math.Sin(Time.Now * 1.9 + side))));

    static ParticleEmitter Sparkles(Texture sparkle) =>
        new(
            "sparkles",
            new(sparkle)
            {
                Colors = [Color.White, Palette.Gold.Light],
                Burst = 8,
                Rate = 14,
                Life = (0.6f, 1.2f),
                Size = (18, 46),
                Speed = (10, 50),
                Spread = 20,
                Area = new(520, 640, 0),
                Twinkles = true,
            }
        )
        {
            SortOrder = 1,
        };

    static ParticleEmitter Confetti() =>
        new("confetti", Look.Confetti().Emitter.Style with { Size = (12, 22), Area = new(420, 0, 0) })
        {
            SortOrder = 4,
        };
}
