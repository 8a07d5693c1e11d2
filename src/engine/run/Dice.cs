namespace Halvenmoor.Engine;

/// <summary>The random source of the current run.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Host.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : Host.Current.Random.Next(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
