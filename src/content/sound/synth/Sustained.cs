namespace Halvenmoor.Content;

/// <summary>Something blown or bowed: a steady wave made of the given harmonics, brought to life by vibrato.</summary>
sealed class Sustained(params float[] harmonics) : Instrument
{
    const int TableSize = 2048;

    /// <summary>Vibrato and swell move slowly, so they are worked out once for this many samples.</summary>
    const int Block = 32;

    readonly float[] wave = Tabulate(harmonics);

    /// <summary>The depth of the vibrato, as a share of the frequency.</summary>
    public float Vibrato { get; init; } = 0.004f;

    /// <summary>One entry for each player: how far off the note that player is, as a share of the frequency.</summary>
    public float[] Players { get; init; } = [0];

    protected override void Sound(Span<float> samples, float hertz)
    {
        for (int player = 0; player < Players.Length; player++)
        {
            float phase = player * TableSize * 0.29f % TableSize;
            for (int start = 0; start < samples.Length; start += Block)
            {
                float time = (float)start / Rate;

                // A player lands on the note first, then leans into the vibrato and eases off.
                float sway = MathF.Sin(MathF.Tau * (5.1f + 0.4f * player) * time) * Math.Min(time * 2.5f, 1);
                float level = (0.7f + 0.3f * MathF.Exp(-2 * time)) * (1 + 12 * Vibrato * sway);
                level /= MathF.Sqrt(Players.Length);
                float step = hertz * (1 + Players[player] + Vibrato * sway) * TableSize / Rate;

                for (int i = start, end = Math.Min(start + Block, samples.Length); i < end; i++)
                {
                    int at = (int)phase;
                    samples[i] += level * (wave[at] + (wave[at + 1] - wave[at]) * (phase - at));
                    phase += step;
                    if (phase >= TableSize)
                        phase -= TableSize;
                }
            }
        }
    }

    static float[] Tabulate(float[] harmonics)
    {
        var table = new float[TableSize + 1];
        for (int i = 0; i < table.Length; i++)
        {
            for (int h = 0; h < harmonics.Length; h++)
                table[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / TableSize);
        }
        return table;
    }
}
