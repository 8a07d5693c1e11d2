namespace Halvenmoor;

/// <summary>Whether the map's information button has something new to show.</summary>
public sealed class HintProxy
{
    public event Action<bool>? onMapInfoHintChange;

    public bool MapInfoHint
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            onMapInfoHintChange?.Invoke(value);
        }
    }

    public void Init() => GameEntry.Event.Subscribe<UserModelChangeEventArgs>(OnUserModelChange);

    public void Dispose() => GameEntry.Event.Unsubscribe<UserModelChangeEventArgs>(OnUserModelChange);

    /// <summary>Does nothing: no hint depends on the profile.</summary>
    void OnUserModelChange(object? sender, UserModelChangeEventArgs e) { }
}
