using System.IO.Compression;

namespace Halvenmoor.Workbench;

/// <summary>The screens of the start, which a healthy machine passes too quickly to be seen.</summary>
sealed class LaunchTour : Tour
{
    public override void Play(Setup setup)
    {
        var downloading = setup with
        {
            Launch = setup.Launch with { ReadWritePathType = ReadWritePathType.CustomData },
            BeforeFirstFrame = host => host.Assets.Provide("Assets/LocalAAB/*", _ => EmptyBundle()),
        };
        using (var unpacking = new Player(downloading))
        {
            // Bundles are unpacked on a worker, which the game's clock cannot hurry.
            var bar = unpacking
                .Until(() => DownLoadForm.Instance is not null)
                .Host.Screen.Shown()
                .OfType<Slider>()
                .Single();
            while (bar.Value < 0.12f && unpacking.Step().Host.Failure is null)
                Thread.Yield();
            unpacking.Shot("download");
        }

        using var player = new Player(
            setup.PastTutorial() with
            {
                BeforeFirstFrame = _ => SdkInterface.Create<SlowLogin>(),
            }
        );
        player.WaitFor<MenuForm>();
        player.Shot("menu").Tap("MenuForm.Age").WaitFor<AgeForm>();
        player.Shot("age").Tap("Common.Ok").WaitUntilClosed<AgeForm>();

        // An interstitial that never closes keeps the loading form up.
        Saves.Save(Constant.Setting.Game_FirstInterstitialAd, false);
        GameEntry.DataNode.SetData(Constant.DataNode.NextSceneInterstitialAd, true);
        SdkInterface.Instance.OnLoginSuccess("1");
        player.WaitFor<LoadingForm>();
        player.Shot("loading");
    }

    static TextAsset EmptyBundle()
    {
        using var bytes = new MemoryStream();
        new ZipArchive(bytes, ZipArchiveMode.Create).Dispose();
        return new(bytes.ToArray());
    }

    sealed class SlowLogin : SdkInterface_Local
    {
        public override void Login() { }
    }
}
