namespace Halvenmoor;

/// <summary>What the studio's poses, backgrounds and photos are called. In a name, backgrounds count from 0.</summary>
public static class Studio
{
    /// <summary>The folder of the data folder that holds the album's records.</summary>
    public const string PhotoFolder = "DollPhoto";

    /// <summary>How far down a background her feet are, in canvas units.</summary>
    public const float Floor = 930;

    public static string PoseClip(int poseId) => "photo{0}".Fill(poseId);

    public static string PoseIcon(int poseId) => "pose_{0}".Fill(poseId);

    public static string Room(int bgId) => "photo_{0}".Fill(bgId - 1);

    public static string RoomIcon(int bgId) => "photoBg_{0}".Fill(bgId - 1);

    public static string RoomMiniature(int bgId) => "photoMini_{0}".Fill(bgId - 1);

    /// <summary>The paths of the records, the oldest first. Their names are counts of ticks.</summary>
    public static List<string> ListPhotos() =>
        [
            .. GameEntry
                .Base.GetPhotoFiles(PhotoFolder)
                .OrderBy(path => path.Length)
                .ThenBy(path => path, StringComparer.Ordinal),
        ];

    /// <summary>
    /// A record that is safe to show, or null if the file holds none. An item that this game does not know is left off,
    /// and an unknown pose or background becomes the first.
    /// </summary>
    public static PhotoRecord? ReadPhoto(string path) =>
        PhotoRecord.Read(path) is { } record
            ? new(
                [.. record.Slots.Select((id, slot) => Tables.Row<DRDressUpConfig>(id)?.Part == slot + 1 ? id : 0)],
                Tables.Row<DRPhotoPoseConfig>(record.PoseId)?.Id ?? 1,
                Tables.Row<DRPhotoBgConfig>(record.BgId)?.Id ?? 1,
                float.IsNormal(record.Rotation.LengthSquared())
                    ? Quaternion.Normalize(record.Rotation)
                    : Quaternion.Identity
            )
            : null;
}
