namespace Halvenmoor;

/// <summary>The finishing sequence of a dressing. It belongs on the same object as its player, whose signals it relays.</summary>
public sealed class DollTimeline(TimelinePlayer playableDirector) : Component, ICueListener
{
    public event Action? onDollResultStart,
        onDollResultEnd;

    public void Play() => playableDirector.Play();

    public void DollResultStart() => onDollResultStart?.Invoke();

    public void DollResultEnd() => onDollResultEnd?.Invoke();

    void ICueListener.OnCue(string name)
    {
        if (name == nameof(DollResultStart))
            DollResultStart();
        else if (name == nameof(DollResultEnd))
            DollResultEnd();
    }
}
