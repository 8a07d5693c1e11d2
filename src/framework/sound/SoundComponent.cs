/*
 * Plays clips in groups, each with a limited number of channels. PlaySound hands out a serial id
 * at once but plays only when the clip arrives, so a sound passes from loading to playing, and
 * StopSound takes the id in either state. Before a clip starts, FreeChannel finds it room or
 * refuses it. From then on OnUpdate works out the volume of each live voice anew from group,
 * request and distance, and forgets the voices that have ended.
 */
namespace Halvenmoor.Framework;

/// <summary>Sounds that share a volume and a mute switch. When all its channels are busy, the least important gives way.</summary>
public sealed class SoundGroup(string name, int channels)
{
    public string Name => name;
    public int Channels => channels;
    /// <summary>
    /// Silences through the computed volume and leaves Volume untouched, so unmuting brings back
    /// the old level.
    /// </summary>
    public bool Mute { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;
}

public sealed record PlaySoundParams
{
    /// <summary>Greater is more important.</summary>
    public int Priority { get; init; }
    public bool Loop { get; init; }
    public float Volume { get; init; } = 1;
    public float FadeInSeconds { get; init; }

    /// <summary>Where in the clip to begin, in seconds.</summary>
    public float Time { get; init; }

    /// <summary>How much the distance from the main camera to <see cref="Source"/> counts, from 0 to 1.</summary>
    public float SpatialBlend { get; init; }
    public float MaxDistance { get; init; } = 100;
    public Func<Vector3>? Source { get; init; }
}

public sealed class SoundComponent(params IReadOnlyList<SoundGroup> groups) : FrameworkComponent
{
    /// <summary>
    /// Ids whose clip has not arrived. Taking an id out cancels the sound, though nothing here
    /// stops the load itself.
    /// </summary>
    readonly HashSet<int> loading = [];
    readonly List<Sound> playing = [];
    int lastSerialId;

    /// <summary>The assets of the sounds that are playing, the oldest first.</summary>
    public IEnumerable<string> Playing =>
        playing.Where(sound => sound.Voice.IsPlaying).Select(sound => sound.AssetName);

    public SoundGroup? GetSoundGroup(string name) => groups.FirstOrDefault(group => group.Name == name);

    /// <summary>Plays the sound once it has loaded, and answers its serial id.</summary>
    public int PlaySound(string assetName, string groupName, int loadPriority, PlaySoundParams how)
    {
        var group = GetSoundGroup(groupName) ?? throw new ArgumentException($"There is no sound group '{groupName}'.");
        var serialId = ++lastSerialId;
        // Comes before LoadAsset, so that a clip delivered during the call still finds its id.
        loading.Add(serialId);
        Launcher
            .Get<ResourceComponent>()
            .LoadAsset<AudioClip>(
                assetName,
                loadPriority,
                clip =>
                {
                    // The id is tested first, so a cancelled sound never pushes another off its
                    // channel.
                    if (!loading.Remove(serialId) || !FreeChannel(group, how.Priority))
                        return;
                    var voice = new Voice(clip) { Loop = how.Loop, Position = how.Time }.FadingIn(how.FadeInSeconds);
                    playing.Add(new(serialId, assetName, group, how, voice));
                    // Set before the mixer starts the voice, or its first moments would ignore
                    // group, mute and distance.
                    voice.Volume = playing[^1].Volume;
                    Host.Current.Mixer.Play(voice);
                }
            );
        return serialId;
    }

    /// <summary>Does nothing for a sound that has ended.</summary>
    public void StopSound(int serialId, float fadeOutSeconds = 0)
    {
        loading.Remove(serialId);
        playing.Find(sound => sound.SerialId == serialId)?.Voice.Stop(fadeOutSeconds);
    }

    public void StopAllLoadingSounds() => loading.Clear();

    public void StopAllLoadedSounds(float fadeOutSeconds = 0)
    {
        playing.ForEach(sound => sound.Voice.Stop(fadeOutSeconds));
        playing.RemoveAll(static sound => !sound.Voice.IsPlaying);
    }

    protected internal override void OnShutdown()
    {
        StopAllLoadingSounds();
        StopAllLoadedSounds();
    }

    protected override void OnUpdate()
    {
        playing.RemoveAll(static sound => !sound.Voice.IsPlaying);
        foreach (var sound in playing)
            sound.Voice.Volume = sound.Volume;
    }

    bool FreeChannel(SoundGroup group, int priority)
    {
        var busy = playing.FindAll(sound => sound.Group == group && sound.Voice.IsPlaying);
        if (busy.Count < group.Channels)
            return true;
        // Of equal priorities MinBy gives the first, which is the oldest. A newcomer of the same
        // priority takes its place: 64 replaces 64, but 63 is refused.
        var weakest = busy.MinBy(sound => sound.How.Priority)!;
        if (weakest.How.Priority > priority)
            return false;
        weakest.Voice.Stop();
        return true;
    }

    sealed record Sound(int SerialId, string AssetName, SoundGroup Group, PlaySoundParams How, Voice Voice)
    {
        public float Volume => Group.Mute ? 0 : Group.Volume * How.Volume * Nearness;

        /// <summary>
        /// With a blend of 0.5 and a MaxDistance of 100, a source 50 away gives 1 - 0.5 * 0.5 =
        /// 0.75, and anything beyond 100 gives 0.5. Without a source, a blend or a main camera it
        /// is 1.
        /// </summary>
        float Nearness =>
            How is { Source: { } source, SpatialBlend: > 0 } && Camera.Main is { } ear
                ? 1 - How.SpatialBlend * MathF.Min(1, Vector3.Distance(source(), ear.Position) / How.MaxDistance)
                : 1;
    }
}
