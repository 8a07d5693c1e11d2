namespace Corvel;

/// <summary>Plays sounds through the engine, after downloading them into a cache on the device.</summary>
public sealed class CorvelH5AudioVexa : Component, ICorvelH5Audio
{
    readonly Dictionary<string, H5AudioInstance> Audios = [];
    readonly HashSet<string> Bgms = [];
    readonly H5AudioCache cache = new();

    /// <summary>The sound of a URL, which starts to load when it is first asked for.</summary>
    /// <exception cref="NotSupportedException">The URL names none of the known formats.</exception>
    public H5AudioInstance CreateOrGetAudio(string url, bool isLong = true)
    {
        if (Audios.TryGetValue(url, out var known))
            return known;
        var format = AudioDecoder.FormatOf(url);
        var audio = Audios[url] = H5AudioInstance.Create(url, isLong, Object);
        cache.Fetch([url], () => LoadClip(url, format), null);
        return audio;
    }

    public void PreDownloadAudioFiles(string[] urls, Action? success, Action<string>? fail) =>
        cache.Fetch(urls, success, fail);

    public void PrepareAudioInstance(H5AudioPrepareData[] options) { }

    public void GetCacheSizeAsync(Action<long>? callback) => callback?.Invoke(cache.Size());

    public void ClearCacheAudioFiles(string[]? ignores) => cache.Clear(ignores ?? []);

    public float GetVolume(string url) => CreateOrGetAudio(url).GetVolume();

    public float GetCurrentTime(string url) => CreateOrGetAudio(url).GetCurrentTime();

    public float GetClipLength(string url) => CreateOrGetAudio(url).GetClipLength();

    public void SetVolume(string url, float volume) => CreateOrGetAudio(url).SetVolume(volume);

    public void SetLoop(string url, bool loop) => CreateOrGetAudio(url).SetLoop(loop);

    public void Play(string url) => CreateOrGetAudio(url).Play();

    public void Pause(string url) => CreateOrGetAudio(url).Pause();

    public void Stop(string url) => CreateOrGetAudio(url).Stop();

    public void Seek(string url, float position) => CreateOrGetAudio(url).Seek(position);

    public void Destroy(string url)
    {
        Bgms.Remove(url);
        if (Audios.Remove(url, out var audio))
            audio.DestroyInstance();
    }

    public void PlayBgm(string url)
    {
        var wanted = CreateOrGetAudio(url);
        if (Bgms.Add(url))
            wanted.SetLoop(true);

        // Music that is still loading is stopped too, or it would start over this one when it arrives.
        foreach (var other in Bgms.Select(bgm => Audios[bgm]))
            if (other != wanted && (other.IsPlaying || !other.Ready))
                other.Stop();
        if (!wanted.IsPlaying)
            wanted.Play();
    }

    public void StopBgm()
    {
        foreach (var url in Bgms)
            Stop(url);
    }

    void LoadClip(string url, AudioFormat format)
    {
        var path = cache.PathOf(url);
        Background.Run(
            () =>
                // A file that an older build kept without a limit is not read whole either.
                new FileInfo(path).Length > H5AudioDownloadTask.MostBytes
                    ? throw new InvalidDataException($"The file is larger than {H5AudioDownloadTask.MostBytes} bytes.")
                    : AudioDecoder.Decode(File.ReadAllBytes(path), format),
            clip =>
            {
                if (Audios.GetValueOrDefault(url) is { Ready: false } audio)
                    audio.BindClip(clip);
            },
            fault => Log.Error($"音频加载失败...{url} error:{fault.Message}")
        );
    }
}
