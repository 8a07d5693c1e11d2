namespace Halvenmoor;

// The draws that must come out the same each time: a doll's dress task, and the picture game's target.
partial class DollProxy
{
    const int MostPerTask = 4;
    const int DressPart = 2;
    const int TopPart = 5;
    const int BottomPart = 6;

    /// <summary>The tags of the task last drawn, in the order they were drawn.</summary>
    public List<int> dollTagList { get; private set; } = [];

    /// <summary>The parts of the task last drawn, ascending.</summary>
    public List<int> dollPartList { get; private set; } = [];

    public List<int> GetDollTagList() => dollTagList;

    public List<int> GetDollPartList() => dollPartList;

    public int GetTaskRandomSeedByDollId(int dollId) => new SeededRandom(dollId).Next();

    public int GetDollDressTaskIdByDollId(int dollId) =>
        unchecked(new SeededRandom(GetTaskRandomSeedByDollId(dollId)).Next() + GetDollDressTimeByDollId(dollId));

    /// <summary>Draws the doll's task. It stays the same until she has been dressed once more.</summary>
    public void GetDollDressTask(int dollId)
    {
        var random = new SeededRandom(GetDollDressTaskIdByDollId(dollId));
        dollTagList = [];
        random.Deal([.. Tables.All<DRTagConfig>().Select(tag => tag.Id)], dollTagList, random.Next(1, MostPerTask + 1));

        var partCount = random.Next(1, MostPerTask + 1);
        var scene = Tables.Require<DRSceneConfig>(Tables.Require<DRGirlConfig>(dollId).Scene);
        var parts = Numbers.Ids(scene.Part).FindAll(id => Tables.Row<DRPartConfig>(id) is { Task: true });

        // A dress takes off top and bottom, so a task asks for the one or the other two.
        var asksForDress = parts.Contains(DressPart) && (!parts.Contains(TopPart) || random.NextDouble() < 0.5);
        dollPartList = asksForDress ? [DressPart] : [TopPart, BottomPart];
        parts.RemoveAll(id => id is DressPart or TopPart or BottomPart);
        random.Deal(parts, dollPartList, partCount);
        dollPartList.Sort();
    }

    /// <summary>An outfit of owned items, and at most one that a video unlocks, from a scene where a doll is owned.</summary>
    /// <param name="sceneId">0 while no doll is owned.</param>
    public List<int> RandomDollItemBySeed(int seed, out int sceneId)
    {
        var random = new SeededRandom(seed);
        var scenes = ListedScenes().Where(id => GetDollUnlockCountByStageId(id) > 0).ToList();
        var scene = sceneId = scenes.Count > 0 ? random.Pick(scenes) : 0;
        var partSets = Tables.All<DRRandomDressPartConfig>().Where(row => row.Scene == scene).ToList();
        if (partSets.Count == 0)
            return [];

        var parts = Numbers.Ids(random.Pick(partSets).PartInfo);
        var items = Tables
            .All<DRDressUpConfig>()
            .Where(item => parts.Contains(item.Part) && GetSceneList(item.Scene).Contains(scene))
            .ToList();
        var advertised = items.Where(item => item.Ad && !GetDollItem(item.Id)).ToLookup(item => item.Part);

        List<int> outfit = [];
        var videoAllowed = true;
        foreach (var owned in items.Where(item => GetDollItem(item.Id)).GroupBy(item => item.Part))
        {
            var takesVideo = videoAllowed && advertised.Contains(owned.Key);
            videoAllowed &= !takesVideo;
            outfit.Add(random.Pick((takesVideo ? advertised[owned.Key] : owned).ToList()).Id);
        }
        return outfit;
    }
}
