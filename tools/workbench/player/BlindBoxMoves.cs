namespace Halvenmoor.Workbench;

/// <summary>What a player does in the blind-box scene.</summary>
public static class BlindBoxMoves
{
    const string Hand = "backdrop/hand";

    extension(Player player)
    {
        public bool SeesBoxHand => player.Sees(Hand);

        /// <summary>Waits for the hand, and taps where it points.</summary>
        public Player TapBox() => player.TapAt(player.Find(Hand).Position.AsVector2());

        public Player Unzip()
        {
            var pull = player.Find("zipper").Bounds.Center + new Vector2(0, 220);
            return player.Drag(pull, pull - new Vector2(0, 360));
        }

        /// <summary>Takes one bag of a doll's box from its sticker to the tray.</summary>
        public Player OpenBag() => player.TapBox().Unzip().Wait(0.5f).Tap("BlindBoxForm.Collect");
    }
}
