using System.Collections;

namespace Halvenmoor;

// Pictures of dolls: the stored portraits, one-off renders and the live preview. They all queue at one PhotoBooth.
partial class DollProxy
{
    const int PortraitSize = 512;

    readonly Queue<(int DollId, Action<Texture>? Callback)> portraitRequests = new();

    /// <summary>The map asks again whenever a row scrolls in, so a portrait is read once for each version of its file.</summary>
    readonly Dictionary<int, (DateTime Written, Texture Picture)> decoded = [];
    Routine? getPhotoJob;

    /// <summary>The picture game's target, kept here across scene changes.</summary>
    public Texture? cachePhotoSprite { get; set; }

    /// <summary>The player's answer to <see cref="cachePhotoSprite"/>.</summary>
    public Texture? cachePhotoSprite_1 { get; set; }

    public bool takingPhoto => Booth.IsBusy;

    static string PortraitFolder => Path.Combine(Host.Current.DataFolder, "DollPic");

    PhotoBooth Booth => Object.GetOrAdd<PhotoBooth>();

    public static string PortraitPath(int dollId) => Path.Combine(PortraitFolder, $"{dollId}.png");

    public static void DeleteAllPic()
    {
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
                if (pixels is not null)
                    StorePortrait(doll.DollId, pixels);
                callback?.Invoke(new PixelTexture(pixels ?? new(PortraitSize, PortraitSize)));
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

    void StorePortrait(int dollId, Pixels pixels)
    {
        decoded.Remove(dollId);
        try
        {
            Host.Current.Options.Disk.Replace(PortraitPath(dollId), pixels.ToPng());
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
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
