namespace Halvenmoor.Tests;

/// <summary>The steps of a dressing, by pointer.</summary>
static class Dressing
{
    public const int Sweet = 1,
        Elegant = 2,
        Casual = 3;

    /// <summary>The tutorial doll's own: Sweet and Elegant, Sweet and Casual, and Sweet.</summary>
    public const int Blouse = 310040504,
        Skirt = 310040604,
        Shoes = 310040804;

    extension(Player player)
    {
        public ProcedureDoll Dresser => (ProcedureDoll)player.Procedure!;

        public DollTaskForm OpenTaskCard() => player.Tap("scene1004/doll1/dollBtn").WaitFor<DollTaskForm>();

        /// <summary>Goes from home to the dressing screen, with a known task in place of the drawn one.</summary>
        public Player StartDressing()
        {
            player.OpenTaskCard();
            Replace(DollProxy.Instance.GetDollTagList(), [Sweet, Casual]);
            Replace(DollProxy.Instance.GetDollPartList(), [5, 6, 8]);
            player.Tap("okBtn").WaitFor<DollForm>();
            return player;
        }

        public Player Choose(params int[] itemIds)
        {
            foreach (var itemId in itemIds)
                player.Tap($"part{DollProxy.GetDollItemPart(itemId)}/btn").Tap($"item{itemId}/btn");
            return player;
        }

        /// <summary>Hands the look in, and waits for the end of the tally.</summary>
        public Player HandIn()
        {
            player.Tap("submitBtn").WaitFor<DollResultForm>();
            player.Find("okBtn");
            return player;
        }

        /// <summary>Collects every doll that is shown from now on, in a scene or for a picture.</summary>
        public List<DollData> WatchDolls()
        {
            List<DollData> shown = [];
            GameEntry.Event.Subscribe<ShowEntitySuccessEventArgs>((_, entity) => shown.Add((DollData)entity.UserData!));
            return shown;
        }

        public string Reading(string label) => ((Label)player.Find(label)).Text;
    }

    static void Replace(List<int> list, int[] ids)
    {
        list.Clear();
        list.AddRange(ids);
    }
}
