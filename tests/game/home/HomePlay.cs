namespace Halvenmoor.Tests;

/// <summary>What the tests of the home screen and its dialogs share.</summary>
static class HomePlay
{
    public const int Berry = 210040001;
    public const int Coco = 210040002;
    public const int Marina = 210010001;

    public static UserModel User => UserProxy.Instance.userModel;

    /// <summary>A player who is past the tutorial and owns these dolls, or none.</summary>
    public static Setup Owning(params int[] dolls) => new Setup().PastTutorial().Owning(dolls);

    extension(Setup setup)
    {
        public Player Home() => new Player(setup).UntilHome();
    }

    extension(Player player)
    {
        public string TextOf(string label) => ((Label)player.Find(label)).Text;

        public Player WatchVideo() => player.Until(() => player.Sees("advert")).Until(() => !player.Sees("advert"));

        public Player AbandonVideo() => player.Tap("advertClose").Wait(0.2f);

        /// <summary>Stops the home procedure from leaving for a pending box, so that a test can look at what is left behind.</summary>
        public Player StayHome()
        {
            Launcher.Get<FsmComponent>().Enabled = false;
            return player;
        }
    }
}
