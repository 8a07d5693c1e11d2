namespace Halvenmoor;

/// <summary>The playlist: four pieces in turn, each for the time that its row gives.</summary>
public sealed class SoundProxy
{
    static readonly int[] bgmList = [1, 2, 3, 4];

    /// <summary>The place of the next piece.</summary>
    int bgmIndex;
    float bgmTimer;
    bool pauseBgmTimer;

    public bool PauseUpdate { get; set; }

    public void Init() => bgmTimer = 0;

    public void Update(float seconds)
    {
        if (PauseUpdate || pauseBgmTimer)
            return;
        bgmTimer -= seconds;
        if (bgmTimer <= 0)
            NextBgm();
    }

    /// <summary>Answers false, and stays where it is, when the next piece has no row.</summary>
    public bool NextBgm()
    {
        if (Tables.Row<DRMusic>(bgmList[bgmIndex]) is not { } piece)
            return false;
        GameEntry.Sound.PlayMusic(piece.Id);
        (bgmTimer, bgmIndex) = (piece.Time, (bgmIndex + 1) % bgmList.Length);
        return true;
    }

    /// <summary>Interrupts the playlist until <see cref="ResumeBgm"/>.</summary>
    public void PlayBgm(int musicId)
    {
        GameEntry.Sound.PlayMusic(musicId);
        pauseBgmTimer = true;
    }

    /// <summary>Plays the interrupted piece again from its start.</summary>
    public void ResumeBgm()
    {
        bgmIndex = (bgmIndex + bgmList.Length - 1) % bgmList.Length;
        if (NextBgm())
            pauseBgmTimer = false;
    }

    /// <summary>Does nothing: the music plays on.</summary>
    public void Dispose() { }
}
