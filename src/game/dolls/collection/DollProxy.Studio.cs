/*
 * Remembers which of the studio's poses and backgrounds are open to the player. LoadPhotoUnlocks
 * builds both lists once, during Init; lookups then read only memory, and an unlock changes the
 * list and its save together.
 */
namespace Halvenmoor;

// The photo studio's poses and backgrounds. Their ids run from 1 in the order of their tables.
partial class DollProxy
{
    List<bool> unlockPhotoPoseUnlockList = [];
    List<bool> unlockPhotoBgUnlockList = [];

    public int GetPhotoPoseCount() => unlockPhotoPoseUnlockList.Count;

    public int GetPhotoBgCount() => unlockPhotoBgUnlockList.Count;

    public bool GetPhotoPoseUnlock(int poseId) => unlockPhotoPoseUnlockList[poseId - 1];

    public bool GetPhotoBgUnlock(int bgId) => unlockPhotoBgUnlockList[bgId - 1];

    /// <summary>
    /// Pose 3 sits at index 2. The list is set before the save is written, so an id outside it
    /// throws and saves nothing.
    /// </summary>
    public void UnlockPhotoPose(int poseId) =>
        Saves.Save(Constant.Setting.DollProxy_PoseUnlock.Fill(poseId), unlockPhotoPoseUnlockList[poseId - 1] = true);

    public void UnlockPhotoBg(int bgId) =>
        Saves.Save(Constant.Setting.DollProxy_BgUnlock.Fill(bgId), unlockPhotoBgUnlockList[bgId - 1] = true);

    void LoadPhotoUnlocks()
    {
        unlockPhotoPoseUnlockList = Flags<DRPhotoPoseConfig>(pose => pose.Ad, Constant.Setting.DollProxy_PoseUnlock);
        unlockPhotoBgUnlockList = Flags<DRPhotoBgConfig>(bg => bg.Ad, Constant.Setting.DollProxy_BgUnlock);

        // A row that needs no video is open whatever the save says.
        static List<bool> Flags<T>(Func<T, bool> needsVideo, string key)
            where T : DataRowBase, new() =>
            [.. Tables.All<T>().Select(row => !needsVideo(row) || Saves.Load(key.Fill(row.Id), false))];
    }
}
