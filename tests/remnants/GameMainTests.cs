/*
 * Exercises the park's running loop: moving and zooming the camera, focusing on a place, falling
 * asleep when idle, and letting unused assets go. Each test starts the park itself after the
 * constructor has put a camera of its own into the active scene. Input, events and time then pass
 * through the player or straight into the park, and the camera, event counts and saves show the
 * outcome.
 */
using System.Runtime.CompilerServices;

namespace Halvenmoor.Tests;

public sealed class GameMainTests : ParkTest
{
    readonly Camera camera = new();

    public GameMainTests()
    {
        // Any main camera from the booted game goes first, so that the park works on the one whose
        // position the tests read.
        Camera.Main?.Destroy();
        camera.Parent = player.Host.Scenes.Active;
    }

    [Fact]
    public void DraggingMovesTheCameraSidewaysWithinBoundsUntilShutdown()
    {
        // Taken before the park starts, so that the count after shutdown shows whether the park
        // gave up its subscriptions.
        var subscriptions = GameEntry.Event.SubscriptionCount;
        var area = new PointerEventUtils();
        new Canvas("map", sortOrder: 500_000).With(area).KeepAcrossScenes();
        area.FeedInputManager(new());
        var park = StartPark();

        // 100 pixels to the left move the camera 1 unit to the right, and the 800 pixels of
        // vertical travel change nothing. The scroll of 1000 that follows stops at the bound of
        // -8.
        player.Drag(new(700, 100), new(600, 900));
        Assert.Equal(1, camera.LocalPosition.X, tolerance: 0.01);
        park.OnScrollMap(default, new(1000, 1000));
        CameraManager.Instance.OnZoomChange(5);
        Assert.Equal((new Vector3(-8, 0, 0), 21), (camera.LocalPosition, camera.FieldOfView));

        park.Shutdown(isShutdown: false);
        player.Wait(2).Drag(new(700, 100), new(100, 100));
        Assert.Equal(0, camera.LocalPosition.X, tolerance: 0.01);
        Assert.Equal(subscriptions, GameEntry.Event.SubscriptionCount);
        Assert.Null(GameMain.Instance);
    }

    [Fact]
    public void ASlowFocusTravelsAtASteadySpeedAndSaysWhenItArrives()
    {
        StartPark();
        var arrivals = Count<MapFocusSlowlyCompeleteEventArgs>();
        CameraManager.Instance.SetZoom(0);
        // A focus this close does not count as a journey: arrivals is still 0 a second later.
        Fire(MapFocusSlowlyEventArgs.Create(new(0.05f, 0, 0)));
        Assert.Equal(19, camera.FieldOfView);

        Fire(MapFocusSlowlyEventArgs.Create(new(0, 0, 150)));
        player.Wait(1);
        // 150 units take two seconds, so half the way, 75, is done after one.
        Assert.Equal(75, camera.LocalPosition.Z, tolerance: 3);
        Assert.Equal(0, arrivals());
        player.Wait(1.1f);
        Assert.Equal((150, 20, 1), (camera.LocalPosition.Z, camera.FieldOfView, arrivals()));
    }

    [Fact]
    public void FiveIdleMinutesPutTheGameToSleepAndATapWakesIt()
    {
        StartPark();
        for (var round = 0; round < 2; round++)
        {
            // 298 seconds stay just short of the five minutes and three more pass them. The second
            // round shows that waking starts the count again.
            player.Step(298, secondsEach: 1);
            Assert.False(QualityManager.Instance.PowerSavingMode);
            player.Step(3, secondsEach: 1).WaitFor<SleepForm>();
            Assert.True(QualityManager.Instance.PowerSavingMode);
            player.Tap("wakeBtn").WaitUntilClosed<SleepForm>();
        }
    }

    [Fact]
    public void EveryHalfMinuteTheAssetsThatNothingHoldsAreLetGo()
    {
        var (park, assets) = (StartPark(), player.Host.Assets);
        List<string> made = [];
        assets.Provide(
            "probe/*",
            name =>
            {
                made.Add(name);
                return new object();
            }
        );
        var held = assets.Load<object>("probe/held");
        Touch();
        // 29.9 seconds are too few for a release, and the 0.2 added later pass the half minute.
        // The loose asset is then made again, while the one held by a local is not.
        park.Update(29.9f, 10);
        Touch();
        Assert.Equal(["held", "loose"], made);

        park.Update(0.2f, 10);
        Touch();
        Assert.Same(held, assets.Load<object>("probe/held"));
        Assert.Equal(["held", "loose", "loose"], made);
        park.SaveData();
        // The two updates each passed 10 as their second argument, and that is what play time adds
        // up.
        Assert.Equal("20", Saves.Load(Constant.Setting.UserModel_PlayTimeTotal, ""));

        // Kept out of line so that no reference to the loaded object lingers in the test method's
        // frame and holds it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        void Touch() => assets.Load<object>("probe/loose");
    }
}
