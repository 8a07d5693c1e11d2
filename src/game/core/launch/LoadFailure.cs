namespace Halvenmoor;

/// <summary>Something that the game cannot go on without has failed to load.</summary>
public static class LoadFailure
{
    /// <param name="message">Names the file.</param>
    public static void Report(string message)
    {
        Log.Error(message);
        Host.Current.Fail(
            $"A file of the game is missing or damaged, so please install Halvenmoor again. {message.Split('\n')[0]}"
        );
    }
}
