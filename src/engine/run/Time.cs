namespace Halvenmoor.Engine;

/// <summary>The clock of the current run.</summary>
public static class Time
{
    static GameClock Clock => Host.Current.Clock;

    /// <summary>Game seconds that this frame took: zero while <see cref="Scale"/> is zero.</summary>
    public static float Delta => Clock.Delta;
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game seconds since the run began.</summary>
    public static double Now => Clock.Now;
    public static double RealNow => Clock.RealNow;
    public static long Frame => Clock.Frame;
    public static DateTime UtcNow => Host.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }
}

sealed class GameClock
{
    public float Scale = 1;
    public float Delta;
    public float RealDelta;
    public double Now;
    public double RealNow;
    public long Frame;

    public void Advance(float seconds)
    {
        Frame++;
        RealNow += RealDelta = seconds;
        Now += Delta = seconds * Scale;
    }
}
