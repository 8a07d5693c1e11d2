using System.Diagnostics;
using static SDL.SDL3;

namespace Halvenmoor.Desktop;

/// <summary>Runs frames at the game's frame rate, and sleeps in between.</summary>
sealed class GameLoop(GameWindow window, Host host)
{
    /// <summary>A stall, or a laptop's sleep, must not make the game leap.</summary>
    const float LongestFrame = 0.1f;

    /// <summary>A minimised game rests (see <see cref="Host.Step"/>), but still finishes its loads and hears a quit.</summary>
    const int MinimisedRate = 10;

    public void Run()
    {
        var input = new WindowInput(window, host);
        var last = Stopwatch.GetTimestamp();
        while (!host.IsQuitting)
        {
            var start = Stopwatch.GetTimestamp();
            input.Pump();
            var shown = !window.IsMinimised;
            host.Step(MathF.Min(LongestFrame, (float)Stopwatch.GetElapsedTime(last, start).TotalSeconds), draw: shown);
            if (shown)
                window.Present();
            last = start;

            // A little short, so that where the display sets the pace no refresh is missed. A finished load cuts it short.
            var rate = shown ? Math.Clamp(host.TargetFrameRate, 5, 240) : MinimisedRate;
            double Spare() => 1.0 / rate - Stopwatch.GetElapsedTime(start).TotalSeconds - 0.0005;
            if (Spare() > 0 && !host.Assets.AwaitLoad(TimeSpan.FromSeconds(Spare())) && Spare() is > 0 and var rest)
                SDL_DelayNS((ulong)(rest * 1e9));
        }
    }
}
