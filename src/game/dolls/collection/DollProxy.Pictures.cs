using System.Collections;

namespace Halvenmoor;

// Pictures of dolls: the stored portraits, one-off renders and the live preview. They all queue at one PhotoBooth.
partial class DollProxy
{
    const int PortraitSize = 512;

    readonly Queue<(int DollId, Action<Texture>? Callback)> portraitRequests = new();

    /// <summary>The map asks again whenever a row scrolls in, so a portrait is read once for each version of its file.</summary>
    readonly Dictionary<int, (DateTime Written, Texture Picture)> decoded = [];

    /// <summary>
    /// Portraits that the disk has no room for, or that gave way to progress: shown from here, since they are newer than
    /// any file of theirs, and written whenever they are asked for and the disk has room again.
    /// </summary>
    static readonly PerRun<Dictionary<int, (byte[] Png, Texture Picture)>> unwritten = new(() => []);

    /// <summary>Dolls whose portrait has been logged as not written, so that the map's every visit does not say it again.</summary>
    readonly HashSet<int> toldUnwritten = [];
    Routine? getPhotoJob;

    /// <summary>The picture game's target, kept here across scene changes.</summary>
    public Texture? cachePhotoSprite { get; set; }

    /// <summary>The player's answer to <see cref="cachePhotoSprite"/>.</summary>
    public Texture? cachePhotoSprite_1 { get; set; }

    public bool takingPhoto => Booth.IsBusy;

    static Dictionary<int, (byte[] Png, Texture Picture)> Unwritten => unwritten.Value;

    static string PortraitFolder => Path.Combine(Host.Current.DataFolder, "DollPic");

    PhotoBooth Booth => Object.GetOrAdd<PhotoBooth>();

    public static string PortraitPath(int dollId) => Path.Combine(PortraitFolder, $"{dollId}.png");

    public static void DeleteAllPic()
    {
        Unwritten.Clear();
        try
        {
            if (Directory.Exists(PortraitFolder))
                Directory.Delete(PortraitFolder, recursive: true);
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            Log.Error($"The portraits could not be deleted: {fault.Message}");
        }
    }

    /// <summary>Answers with the doll's portrait. Without one, it is first taken in the outfit that she came in.</summary>
    public void GetPhoto(int dollId, Action<Texture>? callback)
    {
        portraitRequests.Enqueue((dollId, callback));
        if (getPhotoJob is not { IsRunning: true })
            getPhotoJob = StartRoutine(GetPhotoJob());
    }

    /// <summary>Takes the doll's portrait as she is dressed now, and stores it.</summary>
    public void TakePhoto(DollData doll, Action<Texture>? callback)
    {
        // The outer dolls of a display box turn towards the middle one.
        var yaw = 15 * Math.Sign(doll.DollId % 10 - 3);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw));
        Booth.Shoot(
            new(doll, "photo0", turn),
            PortraitSize,
            PortraitSize,
            pixels =>
            {
                var picture = new PixelTexture(pixels ?? new(PortraitSize, PortraitSize));
                if (pixels is not null)
                {
                    Unwritten[doll.DollId] = (pixels.ToPng(), picture);
                    WriteHeld(doll.DollId);
                }
                callback?.Invoke(picture);
            }
        );
    }

    /// <summary>Renders the doll in her own pose and rotation. Nothing is stored.</summary>
    public void TakePhoto(DollData doll, Action<Texture>? callback, int width, int height) =>
        Booth.Shoot(
            new(doll, doll.Anima, doll.Rotation),
            width,
            height,
            pixels => callback?.Invoke(new PixelTexture(pixels ?? new(width, height)))
        );

    /// <summary>Films a copy of the doll into a target, live, until the target is disposed.</summary>
    public void ShowPreview(DollData doll, RenderTarget target) =>
        Booth.Film(new(doll, doll.Anima, doll.Rotation), target);

    /// <summary>Drops every request for a picture, unanswered.</summary>
    public void StopAllJob()
    {
        portraitRequests.Clear();
        StopAllRoutines();
        Booth.Clear();
    }

    /// <summary>
    /// Deletes one portrait, the oldest, to make room for progress, and answers whether there was one. While the game
    /// runs it is still shown, and written again once there is room; otherwise it is taken again when next asked for.
    /// </summary>
    public static bool LetAPortraitGo()
    {
        FileInfo[] files;
        try
        {
            files = new DirectoryInfo(PortraitFolder).GetFiles();
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return false;
        }
        // What a killed write left is no portrait at all, and goes first.
        var spare = files.Where(file => file.Extension is ".png" or ".tmp");
        foreach (var file in spare.OrderBy(file => file.Extension == ".png").ThenBy(file => file.LastWriteTimeUtc))
            try
            {
                if (
                    file.Extension == ".png"
                    && Numbers.TryParse(Path.GetFileNameWithoutExtension(file.Name), out int dollId)
                    && !Unwritten.ContainsKey(dollId)
                    && File.ReadAllBytes(file.FullName) is var png
                    && PngTexture.Of(png) is { } picture
                )
                    Unwritten[dollId] = (png, picture);
                Host.Current.Options.Disk.Delete(file.FullName);
                Log.Warning(
                    $"The disk is full, so the portrait {file.Name} was deleted to make room for progress: {Numbers.Kilobytes(file.Length)}."
                );
                return true;
            }
            catch (Exception fault) when (Disk.Refused(fault)) { }
        return false;
    }

    /// <summary>
    /// Writes the portrait held for the doll where that leaves the disk room for progress. What stops it is logged once
    /// a run for each doll.
    /// </summary>
    void WriteHeld(int dollId)
    {
        var png = Unwritten[dollId].Png;
        if (!Host.Current.Options.Disk.Leaves(PictureStore.ProgressRoom, PortraitFolder, png.Length))
        {
            if (toldUnwritten.Add(dollId))
                Log.Warning($"The portrait of doll {dollId} is not saved, to keep the disk's last room for progress.");
            return;
        }
        try
        {
            Host.Current.Options.Disk.Replace(PortraitPath(dollId), png);
            Unwritten.Remove(dollId);
            decoded.Remove(dollId);
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            if (toldUnwritten.Add(dollId))
                Log.Error($"The portrait of doll {dollId} could not be saved: {fault.Message}");
        }
    }

    Texture? ReadPortrait(int dollId)
    {
        try
        {
            if (new FileInfo(PortraitPath(dollId)) is not { Exists: true } file)
                return null;
            if (decoded.TryGetValue(dollId, out var known) && known.Written == file.LastWriteTimeUtc)
                return known.Picture;
            return PngTexture.Of(File.ReadAllBytes(file.FullName)) is { } picture
                ? (decoded[dollId] = (file.LastWriteTimeUtc, picture)).Picture
                : null;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return null;
        }
    }

    IEnumerator GetPhotoJob()
    {
        while (portraitRequests.TryDequeue(out var request))
        {
            Log.Guard(() => Serve(request.DollId, request.Callback));
            yield return null;
        }
    }

    void Serve(int dollId, Action<Texture>? callback)
    {
        if (Unwritten.TryGetValue(dollId, out var held))
        {
            WriteHeld(dollId);
            callback?.Invoke(held.Picture);
            return;
        }
        if (ReadPortrait(dollId) is { } stored)
        {
            callback?.Invoke(stored);
            return;
        }
        var doll = DollData.Of(dollId);
        doll.SetDollDefaultDress();
        TakePhoto(doll, callback);
    }
}
