using System.Collections;

namespace Halvenmoor.Framework;

// The portrait camera, and the folders of photo records.
partial class BaseComponent
{
    /// <summary>Is on only while a doll is staged before it, and draws only when told to.</summary>
    public Camera dollPicCamera { get; } =
        new("DollPicCamera")
        {
            DrawsEveryFrame = false,
            Far = 4,
            Active = false,
        };

    /// <summary>The full paths of the files in a folder of the data folder, in no particular order.</summary>
    public List<string> GetPhotoFiles(string folderName) =>
        [
            .. Directory
                .EnumerateFiles(Directory.CreateDirectory(PhotoFolder(folderName)).FullName)
                .Where(path => Path.GetExtension(path) != ".tmp"),
        ];

    /// <summary>Writes a <see cref="PhotoRecord"/> in the next frame.</summary>
    /// <param name="callback">Is told whether the record was written.</param>
    public void TakePhoto(
        string folderName,
        string fileName,
        int[] slots,
        int poseId,
        int bgId,
        Quaternion rotation,
        Action<bool>? callback
    ) =>
        StartRoutine(
            TakePhotoJob(
                Disk.Inside(PhotoFolder(folderName), $"{fileName}.txt"),
                new([.. slots], poseId, bgId, rotation),
                callback
            )
        );

    protected override void OnCreate() => dollPicCamera.Parent = Object;

    static string PhotoFolder(string folderName) => Disk.Inside(Host.Current.DataFolder, folderName);

    static IEnumerator TakePhotoJob(string path, PhotoRecord record, Action<bool>? callback)
    {
        yield return null;
        var written = TryWrite(path, record);
        callback?.Invoke(written);
    }

    static bool TryWrite(string path, PhotoRecord record)
    {
        try
        {
            Host.Current.Options.Disk.Replace(path, record.ToString());
            return true;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            Log.Error($"The photo could not be saved: {fault.Message}");
            return false;
        }
    }
}
