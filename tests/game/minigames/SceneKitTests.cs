/*
 * Tests the small scene helpers: screen fades, value animations, sound switches, background music,
 * popups and buttons. Each test boots a player for a running host, builds the few objects it needs
 * in code and steps or waits for a set time before looking at the result. The exact frame lengths
 * and waits matter, since most helpers work over several frames. Shown puts a widget on a canvas
 * where it can be seen and tapped.
 */
namespace Halvenmoor.Tests;

public class SceneKitTests
{
    /// <summary>
    /// Evaluated anew on each use, so it lists only the fade canvases alive at that moment; the
    /// first child of each is the coloured cover.
    /// </summary>
    static List<Image> Overlays =>
        [.. Scenes.Live().Where(each => each.Name == "TransitionCanvas").Select(canvas => (Image)canvas.Children[0])];

    static T Shown<T>(T widget)
        where T : Widget
    {
        // The highest sort order keeps the widget in front of the booted game's own canvases, so
        // taps reach it.
        Host.Current.Scenes.Kept.With(new Canvas("Canvas", int.MaxValue).With(widget));
        return widget;
    }

    [Fact]
    public void OverlappingFadesEachCoverTheScreenAndRemoveTheirOwnCanvas()
    {
        using var player = Player.Booted();
        new SceneTransition().PerformTransition();
        player.Wait(0.54f);
        // The first fade is fully opaque here, and the second starts while it is still on screen.
        Assert.Equal(1, Overlays.Single().Alpha);
        Transition.LoadLevel(2, Color.White);
        player.Wait(0.7f);
        // Single proves that the first fade has removed its own canvas and left the white one
        // alone.
        Assert.Equal(Color.White, Overlays.Single().Color);
        player.Wait(1.1f);
        Assert.Empty(Overlays);
    }

    [Fact]
    public void MoveTowardsStepsFromItsFirstFrameAndNeverOvershoots()
    {
        // This frame sets the frame time to 0.1 seconds, which the animation already uses for the
        // step it takes when it is started.
        using var player = Player.Booted().Step(1, 0.1f);
        List<float> seen = [];
        var runner = SimpleCoroutine.Create(new SceneObject { Parent = player.Host.Scenes.Kept });
        runner.MoveTowards(0, 1, value => seen.Add(MathF.Round(value, 3)), () => seen.Add(-1), speed: 3);
        player.Step(3, 0.1f);
        // At speed 3 each step adds 0.3. The first comes with the call and three more with the
        // frames; the last would reach 1.2 but is held at 1, followed at once by the completion
        // mark -1.
        Assert.Equal([0.3f, 0.6f, 0.9f, 1, -1], seen);
        Assert.True(runner.IsDestroyed);

        seen.Clear();
        SimpleCoroutine.Create().MoveTowardsAngle(350, 20, angle => seen.Add(MathF.Round(angle)), speed: 200);
        player.Step(1, 0.1f);
        // The short way from 350 to 20 is 30 degrees up through 380. One step of 200 * 0.1 gives
        // 370, not wrapped, and the last step reports the target itself, 20.
        Assert.Equal([370, 20], seen);
    }

    [Fact]
    public void SwitchesStartFromTheSettingsAndDoNotWriteThemBack()
    {
        using var player = Player.Booted();
        GameEntry.Sound.Mute("Sound", true);
        var (on, off) = (Look.Sprite("sound"), Look.Sprite("lock"));
        var button = new Image("Button", on).With(new SpriteSwapper(on, off)).With(new SoundButton());
        var slider = Look.Slider("slider", Palette.Pink).With(new SoundManager());
        Shown(new Widget().With(new Widget("SoundButton").With(button), slider));
        player.Step();
        Assert.Equal((off, 0), (button.Sprite, slider.Value));

        slider.Value = 0.5f;
        slider.Get<SoundManager>()!.SwitchSound();
        // The button and slider change the sprite and the mixer volume, while the mute setting
        // stays as it was.
        Assert.Equal((on, 0.5f, true), (button.Sprite, player.Host.Mixer.Volume, GameEntry.Sound.IsMuted("Sound")));
    }

    [Fact]
    public void OneBackgroundMusicStaysAndIsKeptDownWhileAMuterExists()
    {
        using var player = Player.Booted();
        SceneObject Add(string name, Component component) =>
            new SceneObject(name) { Parent = player.Host.Scenes.Kept }.With(component);
        var (first, second) = (
            Add("BackgroundMusic", new BackgroundMusic()),
            Add("BackgroundMusic", new BackgroundMusic())
        );
        // The second instance removes itself, so the first keeps playing.
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));

        var muter = Add("panel", new MuteBackgroundMusic());
        // Volume changes gradually, so both checks wait a little over a second for the fade to
        // finish.
        player.Wait(1.1f);
        Assert.Equal(0, BackgroundMusic.Source.Volume);
        muter.Destroy();
        player.Wait(1.1f);
        Assert.Equal(1, BackgroundMusic.Source.Volume);
    }

    [Fact]
    public void APopupOpensOverItsBackgroundWithItsStarsAndTakesItAway()
    {
        using var player = Player.Booted();
        Image[] stars = [new(), new(), new()];
        var template = new Template(() =>
            new Widget("popup").With(new PlayPopup(Color.White, Color.Black, stars[0], stars[1], stars[2]))
        );
        var opener = Shown(new Widget("opener")).Add(new PlayPopupOpener(template) { starsObtained = 2 });
        var popup = (PlayPopup)opener.OpenPopup();
        // Five is more than the three stars there are, so the call changes nothing and the two
        // stars set by the opener remain.
        popup.SetAchievedStars(5);
        var canvas = opener.Object.Parent!;
        Assert.Equal([Color.White, Color.White, Color.Black], stars.Select(star => star.Color));
        // Later children are drawn on top, so the background has to sit between the opener and the
        // popup.
        Assert.Equal(["opener", "PopupBackground", "popup"], canvas.Children.Select(child => child.Name));

        popup.Invoke_Close();
        player.Wait(0.7f);
        // Closing removes the background along with the popup, leaving only the opener.
        Assert.Single(canvas.Children);
    }

    [Fact]
    public void TheLevelStripStopsAtItsEndsAndATintedButtonComesBackToItsColour()
    {
        using var player = Player.Booted();
        var (next, page) = (Shown(new Image("next").Sized(100)), new Label());
        var strip = new LevelScene(new Widget(), next, new SceneObject(), page);
        var turns = 0;
        next.Add(new AnimatedButton()).m_OnClick += () =>
        {
            turns++;
            strip.ShowNextLevels();
        };
        for (var i = 0; i < 3; i++)
            player.Tap(next).Wait(0.2f);
        // Starting from page 1, two taps reach the last page. The third tap does not even call the
        // handler, so the button itself must have stopped responding.
        Assert.Equal(("3/3", 2), (page.Text, turns));

        var tinted = Shown(new Image("tinted").Sized(100));
        tinted.Add(new TintedButton()).m_OnClick += strip.ShowPreviousLevels;
        // Press and release are sent separately to hold the button down long enough to see its
        // full tint.
        player.Host.Pointers.Press(tinted.Bounds.Center);
        player.Wait(0.5f);
        Assert.Equal(0.8f, tinted.Color.R, 0.001f);
        player.Host.Pointers.Release(tinted.Bounds.Center);
        player.Wait(0.5f);
        // The colour is back and the release has counted as a click, which turned the strip from
        // 3/3 to 2/3.
        Assert.Equal((1, "2/3"), (MathF.Round(tinted.Color.R, 3), page.Text));
    }
}
