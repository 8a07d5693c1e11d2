namespace Halvenmoor;

/// <summary>Passes the cues of an animator's clips on to whoever has hooked them.</summary>
public sealed class DollAnimaEventReceiver : Component, ICueListener
{
    public event Action? onFinishEnd,
        onShowEnd,
        onChoiceChange;

    public void OnFinishEnd() => onFinishEnd?.Invoke();

    public void OnShowEnd() => onShowEnd?.Invoke();

    public void OnChoiceChange() => onChoiceChange?.Invoke();

    void ICueListener.OnCue(string name)
    {
        if (name == nameof(OnFinishEnd))
            OnFinishEnd();
        else if (name == nameof(OnShowEnd))
            OnShowEnd();
        else if (name == nameof(OnChoiceChange))
            OnChoiceChange();
    }
}
