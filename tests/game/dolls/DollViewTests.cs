/*
 * Checks how DollCpt turns the state of a DollData into meshes, materials and clips. `Show` brings
 * a doll up with her empty dress and waits until she has loaded; a test then changes the data,
 * steps some frames so that loads can finish, and looks at the view. Asserting before a step shows
 * the state during a load, asserting after it the final one. The test class is built anew for each
 * case, so no doll or player is carried over.
 */
namespace Halvenmoor.Tests;

public sealed class DollViewTests : IDisposable
{
    const int Berry = 210040001,
        Coco = 210040002;
    const int Dress = 310040201,
        OtherDress = 310040204,
        Blouse = 310040504;

    readonly Player player = Player.Booted();

    public void Dispose() => player.Dispose();

    [Fact]
    public void GarmentsAreBoundToHerSkeletonAndReplaceHerVestAndHair()
    {
        var (data, view) = Show(Berry);
        Assert.Equal(["310040101"], Worn(view));
        Assert.True(view is { cloth_up.Active: true, cloth_und.Active: true, defaultHairGo.Active: false });

        // No frame passes between the two calls. The dress drives out the blouse, which therefore
        // must not turn up among the worn garments below.
        data.SetDollItem(Blouse);
        data.SetDollItem(Dress);
        Assert.True(view is { cloth_up.Active: true, cloth_und.Active: true }, "She is covered while the dress loads.");
        player.Step(2);

        Assert.Equal(["310040101", $"{Dress}"], Worn(view));
        Assert.True(view is { cloth_up.Active: false, cloth_und.Active: false });
        Assert.Equal([false, true, false], view.body_top.Select(mesh => mesh.Active));
        // With the same bones as the body, the dress moves with her pose.
        Assert.Equal(view.body_MeshRenderer.Bones, view.animator.Object.Child<MeshView>($"{Dress}").Bones);

        data.RemoveDollItem(Dress);
        // This is the hair she came with; once it is off, the default hair has to come back.
        data.RemoveDollItem(310040101);
        Assert.Empty(Worn(view));
        Assert.True(view is { cloth_up.Active: true, cloth_und.Active: true, defaultHairGo.Active: true });
        Assert.Equal([true, false, false, false], view.body_bt.Select(mesh => mesh.Active));
    }

    [Theory]
    [InlineData(Blouse, 310040301)]
    [InlineData(310050801, 310010602)]
    [InlineData(310040105, 310041301)]
    public void SleevesBootsAndHairGiveWayOnlyWhileSomethingIsWornOverThem(int inner, int outer)
    {
        var (data, view) = Show(Berry);
        data.SetDollItem(inner);
        player.Step(3);
        // Finds the mesh again at each call and gathers the vertices of its surfaces into a new
        // array, so `loose` stays as it was while the outer garment changes the shape.
        MeshVertex[] Vertices() =>
            [.. view.animator.Object.Child<MeshView>($"{inner}").Surfaces.SelectMany(surface => surface.Mesh.Vertices)];
        var loose = Vertices();

        data.SetDollItem(outer);
        player.Step(3);
        Assert.NotEqual(loose, Vertices());

        data.RemoveDollItem(outer);
        player.Step();
        // Exact equality: taking the outer garment off must bring back the very same vertices, not
        // merely similar ones.
        Assert.Equal(loose, Vertices());
    }

    [Fact]
    public void OnlyWhatIsWornLastIsShownWhenLoadsOverlap()
    {
        var (data, view) = Show(Berry);
        // Nothing is stepped inside the loop, so the loads overlap. Dress and eyes each go from
        // one item to another and back, which lets a late result of the middle one show up as a
        // wrong mesh or texture.
        foreach (var item in (int[])[Dress, OtherDress, Dress, 310011603, 310011604, 310011603, 310011902])
            data.SetDollItem(item);
        data.RemoveDollItem(310011902);
        player.Step(3);

        Assert.Equal(["310040101", $"{Dress}"], Worn(view));
        Assert.Same(Eyes(310011603), view.face_MeshRenderer.Material[DollCpt.EyeLayer]);
        Assert.Null(view.face_MeshRenderer.Material[DollCpt.CheeksLayer]);
    }

    [Fact]
    public void AModelThatFailsToLoadIsLoggedAndDoesNotHoldHerUp()
    {
        // Has to be in place before `Show`, which loads this hair. `Show` waits for `AllReady`, so
        // the test would not get past it if a failed load left her unready.
        player.Host.Assets.Provide(AssetUtility.GetDressSMRAsset(310040101), _ => throw new IOException("torn"));
        var (_, view) = Show(Berry);

        player.ExpectError("torn");
        Assert.Empty(Worn(view));
    }

    [Fact]
    public void DollsOfOneSkinToneKeepTheirOwnFaces()
    {
        var (_, first) = Show(Berry);
        var (data, second) = Show(Coco);
        data.SetDollItem(Doll.DefaultBodyId);
        player.Step(3);

        // Equal colours establish that the two share a skin tone; the different eye textures below
        // then prove that they do not share one material.
        Assert.Equal(first.face_MeshRenderer.Material.Color, second.face_MeshRenderer.Material.Color);
        Assert.Same(Eyes(310011602), first.face_MeshRenderer.Material[DollCpt.EyeLayer]);
        Assert.Same(Eyes(310011601), second.face_MeshRenderer.Material[DollCpt.EyeLayer]);
    }

    [Fact]
    public void APooledDollShowsNothingOfHerLastOutfitAndNoLongerFollowsIt()
    {
        var (before, view) = Show(Berry);
        // The dress is still loading when she is hidden, so its result arrives after the view has
        // been given to Coco. The later change to `before` checks that the old data no longer
        // reaches the view either.
        before.SetDollItem(Dress);
        GameEntry.Entity.HideEntity(before.Id);
        var (_, reused) = Show(Coco);
        before.SetDollItem(OtherDress);
        player.Step(3);

        // Proves that the view really was reused; with a new one, the check of the outfit would
        // say nothing about pooling.
        Assert.Same(view, reused);
        Assert.Equal(["310040102"], Worn(reused));
    }

    [Theory]
    [InlineData("dress_skirt", "Idle")]
    [InlineData("cicle", "cicle_end")]
    public void AFinishedClipCanBeAskedForAgain(string clip, string then)
    {
        var (data, view) = Show(Berry);
        data.Anima = clip;
        // `Anima` goes back to an empty string when the clip ends, and the animator has by then
        // moved on to the follow-up clip.
        player.Until(() => data.Anima == "", seconds: 3.1f).Step(2);
        Assert.Equal(then, view.animator.Current);

        data.Anima = clip;
        // No frame has passed since the assignment, so setting `Anima` must itself start the clip.
        Assert.Equal(clip, view.animator.Current);
    }

    [Fact]
    public void AClipIsBakedIntoRigidFramesThatFollowItsMotion()
    {
        var (_, view) = Show(Berry);
        BakeMeshTest baker = new(view.animator, view.body_MeshRenderer, "cicle", frameCount: 3),
            lost = new(view.animator, view.body_MeshRenderer, "nothing");
        view.Object.With(baker).With(lost);
        player.Step(2).ExpectError("Unable to get clip 'nothing'");

        Assert.Empty(lost.Frames);
        Assert.Equal(["BakedFrame0", "BakedFrame1", "BakedFrame2"], baker.Frames.Select(frame => frame.Name));
        // Frames are compared by vertex position. A bake that took the same pose each time would
        // give equal lists and fail the next line.
        var poses = baker.Frames.ConvertAll(frame => frame.Surfaces[0].Mesh.Vertices.Select(each => each.Position));
        Assert.NotEqual(poses[0], poses[1]);
        Assert.InRange(poses[0].Max(point => point.Y), 0.3f, 1.5f);
    }

    [Fact]
    public void PropsPlayWhatIsOnTheirListsAndIgnoreTheRest()
    {
        var (_, view) = Show(Berry);
        var (played, director) = (0f, new TimelinePlayer());
        view.Object.With(director);
        var timelines = new TimeLineController(
            director,
            new Dictionary<string, Timeline> { ["bow"] = new(1, seconds => played = seconds) }
        );
        timelines.Play("nothing");
        Assert.False(director.IsPlaying);
        timelines.Play("bow");
        // Waits for exactly 1, the timeline's length, so the last callback has to land on the end
        // and not just short of it.
        player.Until(() => played == 1);

        var mesh = view.body_MeshRenderer;
        Material[] materials = [mesh.Material.Copy(), mesh.Material.Copy()];
        // Index 1 is valid and picks the second material; -1 and 2 lie just outside the array of
        // two and must leave that material in place.
        foreach (var index in (int[])[1, -1, 2])
        {
            new CharacterAnimator(mesh, materials).Play(index);
            Assert.Same(materials[1], mesh.Material);
        }
    }

    /// <summary>
    /// Garments are told from other children by their DollItemData. Sorting the names makes the
    /// result independent of the order in which loads finish.
    /// </summary>
    static string[] Worn(DollCpt view) =>
        [
            .. view
                .animator.Object.Children.Where(child => child.Get<DollItemData>() is not null)
                .Select(child => child.Name)
                .Order(),
        ];

    /// <summary>
    /// Callers compare with `Assert.Same`, which relies on the asset host returning the same
    /// texture object that the view received.
    /// </summary>
    Texture Eyes(int itemId) => player.Host.Assets.Load<Texture>(AssetUtility.GetDollEyeTex(itemId));

    (DollData Data, DollCpt View) Show(int dollId)
    {
        // The empty dress is set before the entity is shown, so its items are part of the first
        // load that `AllReady` waits for.
        var data = DollData.Of(dollId);
        data.SetDollEmptyDress();
        GameEntry.Entity.ShowDoll(data);
        player.Until(() => data.AllReady);
        return (data, GameEntry.Entity.GetEntity(data.Id)!.Object.Get<DollCpt>()!);
    }
}
