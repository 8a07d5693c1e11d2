namespace Halvenmoor.Engine;

/// <summary>The keys that went down or came up since the last frame. A key is the character it types, unshifted.</summary>
public sealed class Keyboard
{
    /// <summary>Escape on a keyboard, the back button on a phone.</summary>
    public const char Back = '\e';

    List<(char Key, bool Down)> reported = [];
    List<(char Key, bool Down)> current = [];

    public void Report(char key, bool down) => reported.Add((key, down));

    public bool WentDown(char key) => current.Contains((key, true));

    public bool CameUp(char key) => current.Contains((key, false));

    internal void Dispatch()
    {
        (current, reported) = (reported, current);
        reported.Clear();
    }
}
