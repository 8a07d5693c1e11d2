/*
 * Runs the engine without a window, frame by frame, and checks components, routines, tweens,
 * animation, ray casts, asset loading and sound. Most tests show objects or ask for assets through
 * the shared host, step it, and then compare what was gathered in the list of heard words. Witness
 * writes its life cycle and cues into such a list. Tests that need real worker threads open a
 * second host that loads in the background.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Halvenmoor.Tests;

public sealed class SceneTests : IDisposable
{
    readonly BareHost run = new();
    readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void AComponentFollowsTheLifeOfItsObject()
    {
        // The witness sits on a child, so the words also show that the parent's Active and Destroy
        // reach down the tree.
        var parent = new SceneObject().With(new SceneObject().With(new Witness(heard)));
        Assert.Empty(heard);
        run.Show(parent);
        run.Step();
        parent.Active = false;
        run.Step();
        parent.Active = true;
        run.Step();
        parent.Destroy();
        run.Step();
        // Start comes once only: switching the parent on again brings enable and update, but no
        // second start.
        Assert.Equal("create enable start update disable enable update disable destroy", string.Join(' ', heard));
    }

    [Fact]
    public void AFaultIsLoggedAndTheFrameGoesOn()
    {
        // The throwing step is added before the witness, so an update heard from the witness
        // proves that the rest of the object still ran.
        run.Show(
            new SceneObject().EveryFrame(_ => throw new InvalidOperationException("broken")).With(new Witness(heard))
        );
        run.Step();
        run.ExpectError("broken");
        Assert.Contains("update", heard);
    }

    [Fact]
    public void AFaultBeforeTheFirstYieldEndsTheWholeRoutine()
    {
        // The witness gets a list of its own, so that its life cycle words stay out of the list
        // checked below.
        run.Show(new SceneObject()).Add(new Witness([])).StartRoutine(Wait.Then(Broken(), () => heard.Add("went on")));
        run.Step(2);
        run.ExpectError("broken");
        Assert.Empty(heard);

        IEnumerator Broken()
        {
            // The yield makes this an iterator, so nothing is thrown when Broken() is called, only
            // when the routine takes its first step.
            yield return heard.Count == 0 ? throw new InvalidOperationException("broken") : null;
        }
    }

    [Fact]
    public void RoutinesWaitOnGameTimeAndEndWithTheirObject()
    {
        var owner = run.Show(new SceneObject()).Add(new Witness([]));
        owner.StartRoutine(Steps());
        Time.Scale = 0;
        // The first part of a routine runs even at scale 0, but the half second does not pass,
        // however many frames do.
        run.Step(20);
        Assert.Equal(["begun"], heard);
        Time.Scale = 1;
        run.Step(5);
        Assert.Equal(["begun", "waited"], heard);
        // Hiding the object ends the routine for good. Showing it again at once does not resume
        // the wait, so "too late" must not be heard although 20 frames are enough for it.
        owner.Object.Hidden().Active = true;
        run.Step(20);
        Assert.Equal(2, heard.Count);

        IEnumerator Steps()
        {
            heard.Add("begun");
            yield return Wait.Then(Wait.Seconds(0.5f), () => heard.Add("waited"));
            yield return Wait.Seconds(1);
            heard.Add("too late");
        }
    }

    [Fact]
    public void ASequenceStartsEachTweenFromWhereTheLastEndedAndDiesWithItsObject()
    {
        var box = run.Show(new SceneObject());
        Tween.Sequence(box.MoveX(10, 1), box.MoveX(20, 1).Eased(Ease.Linear)).Then(() => heard.Add("done"));
        run.Step(14);
        // These bounds fit frames of 0.1 s: after 1.4 s the second tween is 0.4 s in, at 10 + 0.4
        // * 10 = 14. Had it started from 0, where the box stood when the sequence was made, it
        // would be at 8.
        Assert.InRange(box.Position.X, 14, 15.01f);
        box.Destroy();
        // Enough frames for the sequence to have finished, had it outlived the box.
        run.Step(20);
        Assert.Empty(heard);
    }

    [Fact]
    public void APunchComesBackToWhereItBegan()
    {
        var box = run.Show(new SceneObject().Scaled(0.8f));
        box.PunchScale(0.3f, 1);
        run.Step(3);
        // Near its peak the punch adds almost all of its 0.3 to the 0.8 that the box began with,
        // which makes 1.1.
        Assert.InRange(box.Scale, 1.05f, 1.1001f);
        box.StopTweens(complete: true);
        Assert.Equal(0.8f, box.Scale);
    }

    [Fact]
    public void AnAnimatorScrubsWithoutCuesAndPlaysThemOnce()
    {
        var open = new Clip("open", 1, (pose, t) => pose.Move("lid", new(0, t, 0)))
        {
            Cues = [new(0.5f, "half"), new(1, "end")],
        };
        var lid = new SceneObject("lid").At(0, 2, 0);
        var animator = run.Show(new SceneObject().With(lid).With(new Witness(heard)))
            .Add(new Animator(open) { Speed = 0 });
        animator.Play("open", progress: 0.25f);
        run.Step(5);
        // The clip's move is added to where the lid rests: 2 + 0.25. At speed 0 the five frames
        // leave it there.
        Assert.Equal(2.25f, lid.Position.Y);
        animator.Speed = 1;
        run.Step(30);
        Assert.Equal(3, lid.Position.Y);
        // The filter drops the witness's life cycle words. The 30 frames run well past the clip's
        // end, yet each cue is heard once.
        Assert.Equal(["half", "end"], heard.Where(each => each is "half" or "end"));
    }

    [Fact]
    public void ARayThroughAnObjectsScreenPointHitsItOnItsOwnLayer()
    {
        var camera = run.Show(new Camera().At(1, 2, -4).LookingAt(default));
        var target = run.Show(
            new SceneObject { Layer = 3 }
                .At(0.5f, 0, 0)
                .With(new HitBox(new(0.2f)))
        );
        var point = camera.ToScreen(target.Position);
        // Guards the test itself: were the target in the middle of the screen, the last cast would
        // hit it too.
        Assert.True(point.X > Screen.Width / 2);
        Assert.Equal(target, HitBox.Cast(camera.ScreenRay(point), Layers.Mask(3))?.Object);
        Assert.Null(HitBox.Cast(camera.ScreenRay(point), Layers.Mask(4)));
        // The camera looks at the origin, so the middle ray passes about half a unit from the
        // target's centre and misses its small box.
        Assert.Null(HitBox.Cast(camera.ScreenRay(Screen.Size / 2)));
    }

    [Fact]
    public void ARenderThatNeedsTheMainThreadWaitsWhileRendersAreHeld()
    {
        run.Host.Assets.Provide("Test/still", _ => new MainThreadStep(() => new TextAsset("rendered")));
        run.Host.Assets.HoldsRenders = true;
        // Failures go into the same list, so the empty list below rules out an error as well as an
        // early result.
        run.Host.Assets.LoadAsync<TextAsset>("Test/still", 0, asset => heard.Add(asset.Text), heard.Add);
        run.Step(3);
        Assert.Empty(heard);
        run.Host.Assets.HoldsRenders = false;
        run.Step();
        Assert.Equal(["rendered"], heard);
    }

    [Fact]
    public void AFrameWaitingForALoadWakesWhenAWorkerFinishesIt()
    {
        using var background = new BareHost(inBackground: true);
        var host = background.Host;
        // With no load under way there is nothing to wait for, and the answer is false.
        Assert.False(host.Assets.AwaitLoad(TimeSpan.FromSeconds(10)));

        // The worker is held until the frame waits, however late the busy machine lets it begin.
        using var begun = new ManualResetEventSlim();
        using var go = new ManualResetEventSlim();
        host.Assets.Provide(
            "Test/slow",
            _ =>
            {
                begun.Set();
                go.Wait();
                return new TextAsset("made");
            }
        );
        host.Assets.LoadAsync<TextAsset>("Test/slow", 0, asset => heard.Add(asset.Text));
        Assert.True(begun.Wait(TimeSpan.FromMinutes(1)));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        new Thread(() =>
        {
            // Gives the main thread time to be inside AwaitLoad before the worker is let go.
            Thread.Sleep(50);
            go.Set();
        }).Start();
        Assert.True(host.Assets.AwaitLoad(TimeSpan.FromSeconds(30)));
        // Far below the 30 seconds allowed, so the wait was ended by the load and not by its time
        // limit.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
        // AwaitLoad only wakes the frame; the step hands the asset to its callback.
        host.Step(0.1f);
        Assert.Equal(["made"], heard);
    }

    [Fact]
    public void AnAssetThatWasLetGoAndMadeAgainIsTheNewestOfItsRation()
    {
        var made = new List<string>();
        run.Host.Assets.Provide(
            "Test/piece/*",
            name =>
            {
                made.Add(name);
                return new TextAsset(name);
            }
        );
        run.Host.Assets.Ration("Test/piece/*", 2);
        TextAsset Piece(string name) => run.Host.Assets.Load<TextAsset>($"Test/piece/{name}");
        var held = Piece("shop");

        // Nothing holds "home", so the library lets it go; "shop" is still held. Made in a call of its own, so that no
        // slot of this one holds it through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        void Drop(string name) => Piece(name);
        Drop("home");
        run.Host.Assets.UnloadUnused();
        Piece("home");
        Piece("home");
        Assert.Same(held, Piece("shop"));
        // A third name in a ration of two pushes one out. It must not be "home", which was made
        // again after "shop", so the next call finds it and adds no third "home" to the list.
        Piece("studio");
        Piece("home");
        Assert.Equal(["shop", "home", "home", "studio"], made);
        // Keeps "shop" reachable up to here, since a local may be collected after its last use.
        GC.KeepAlive(held);
    }

    [Fact]
    public void AFewWorkersTakeEveryLoadBetweenThem()
    {
        using var background = new BareHost(inBackground: true);
        var host = background.Host;
        var (atOnce, most) = (0, 0);
        host.Assets.Provide(
            "Test/load/*",
            name =>
            {
                var now = Interlocked.Increment(ref atOnce);
                InterlockedMax(ref most, now);
                Thread.Sleep(20);
                Interlocked.Decrement(ref atOnce);
                return new TextAsset(name);
            }
        );
        for (var i = 0; i < 12; i++)
            host.Assets.LoadAsync<TextAsset>($"Test/load/{i}", 0, asset => heard.Add(asset.Text));
        // The limit on frames turns a lost load into a failed count instead of an endless loop.
        for (var frame = 0; frame < 600 && heard.Count < 12; frame++)
        {
            host.Assets.AwaitLoad(TimeSpan.FromSeconds(1));
            host.Step(0.01f);
        }
        Assert.Equal(12, heard.Count);
        Assert.InRange(most, 1, 4);

        static void InterlockedMax(ref int most, int value)
        {
            // Another worker may raise the maximum between the read and the exchange. Going from 2
            // to 3, the exchange then returns 3 instead of 2, the loop reads again, and it ends
            // because 3 is not above 3.
            for (var seen = most; value > seen; seen = most)
                if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                    return;
        }
    }

    [Theory]
    [InlineData("Assets/../Halvenmoor.deps.json")]
    [InlineData("Assets/GameMain/DataTables/../../../Halvenmoor.deps.json")]
    [InlineData("/etc/hostname")]
    public void NoAssetPathLeadsOutOfTheAssetsFolder(string path)
    {
        run.Host.Assets.LoadAsync<TextAsset>(path, 0, _ => heard.Add("read"), heard.Add);
        // The refusal is not reported from inside LoadAsync but in the next step, as other results
        // are.
        Assert.Empty(heard);
        run.Step();
        Assert.Contains("leads out of its folder", Assert.Single(heard));
    }

    [Fact]
    public void AStoppedVoiceHoldsItsClipOnlyUntilTheMixerHasFadedItOut()
    {
        var (mixer, samples) = (new Mixer(), new float[64]);
        var voice = mixer.Play(new Voice(new AudioClip(0.01f, 1, () => new short[441])) { Loop = true });
        mixer.Mix(samples);
        Assert.False(mixer.IsFadingOut);
        voice.Stop();
        Assert.True(mixer.IsFadingOut);
        // One mix is enough for the whole fade, however short its buffer.
        mixer.Mix(samples);
        Assert.False(mixer.IsFadingOut);
    }

    [Fact]
    public void TheMixerLoopsFadesAndNeverClips()
    {
        // Dividing by AudioClip.Step turns a loudness of 0.6 into the sample value that stands for
        // it.
        var clip = new AudioClip(0.01f, 1, () => [.. Enumerable.Repeat((short)(0.6f / AudioClip.Step), 441)]);
        var (mixer, samples) = (new Mixer(), new float[4000]);
        var looping = mixer.Play(new Voice(clip) { Loop = true });
        mixer.Play(clip);
        mixer.Play(clip);
        mixer.Mix(samples);
        // Three voices of 0.6 add up to 1.8, which must come out loud but not above 1. By the end
        // of the buffer the two that do not loop are over, and 0.6 remains.
        Assert.InRange(samples[0], 0.9f, 1);
        Assert.Equal(0.6f, samples[^1], 0.001f);
        looping.Stop();
        mixer.Mix(samples);
        // The fade spans the buffer, so halfway through it 0.6 has fallen to 0.3.
        Assert.Equal(0.3f, samples[2000], 0.01f);
        Assert.Empty(mixer.Playing);
    }

    [Fact]
    public void WhileTheGameIsHiddenTheSoundDeviceHearsSilenceAndEveryVoiceHoldsItsPlace()
    {
        var clip = new AudioClip(1, 1, () => [.. Enumerable.Repeat((short)(0.5f / AudioClip.Step), AudioClip.Rate)]);
        var (platform, mixer, samples) = ((WindowlessPlatform)run.Host.Platform, run.Host.Mixer, new float[512]);
        var music = mixer.Play(new Voice(clip) { Loop = true });
        mixer.Mix(samples);

        platform.IsHidden = true;
        // The mixer learns of the change in a step, so each switch of IsHidden needs one before
        // the next mix.
        run.Step();
        mixer.Mix(samples);
        // The first buffer after hiding still fades out, so only its end is near silence. The
        // place is read after it, once the voice stands still.
        Assert.InRange(samples[^1], 0, 0.01f);
        var held = music.Position;
        for (var i = 0; i < 100; i++)
            mixer.Mix(samples);
        Assert.Equal((held, 0f), (music.Position, samples.Max(MathF.Abs)));

        platform.IsHidden = false;
        run.Step();
        mixer.Mix(samples);
        Assert.Equal(0.5f, samples[^1], 0.01f);
        // The few buffers mixed while sound is on are far shorter than the one-second clip, so the
        // position cannot have wrapped round.
        Assert.True(music.IsPlaying && music.Position > held);
    }

    sealed class Witness(List<string> heard) : Component, ICueListener
    {
        public void OnCue(string name) => heard.Add(name);

        protected override void OnCreate() => heard.Add("create");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnUpdate() => heard.Add("update");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
