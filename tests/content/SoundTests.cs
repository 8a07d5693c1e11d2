/*
 * Renders the generated music and effects and measures the samples, since nobody listens during a
 * test. Other tests hold the tunes against their chords, the sound tables against the clips, and
 * the sheet notation against small examples worked out by hand. Heard turns a recording into the
 * scaled samples that the limits here refer to, with left and right alternating.
 */
using System.Globalization;
using Halvenmoor.Content;

namespace Halvenmoor.Tests;

public class SoundTests
{
    public static TheoryData<string> Pieces => [.. Soundtrack.Music.Select(piece => piece.Name)];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void APieceIsLongEvenAndLoopsWithoutAClick(string name)
    {
        var score = Piece(name);
        var samples = Heard(score);

        Assert.True(score.Seconds >= 30);
        // Two values make one moment of sound, hence the division by 2.
        Assert.Equal(score.Seconds, samples.Length / 2f / AudioClip.Rate, tolerance: 0.001f);
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.501f);
        // Adding 1 to the size keeps the remainder of the division from making a seventh, tiny
        // stretch: 100 samples are cut into five of 17 and one of 15. Each stretch must be about
        // equally loud.
        Assert.All(samples.Chunk(samples.Length / 6 + 1), stretch => Assert.InRange(Decibels(stretch), -25.5, -21));

        // A click is a kink in the wave, so the seam may bend no more sharply than the samples just before it.
        float[] left = [.. samples[^400..].Concat(samples[..4]).Where((_, i) => i % 2 == 0)];
        // The left channel gives 200 samples from the end and 2 from the start. Each kink is how
        // far three neighbours are from a straight line: 0.1, 0.2, 0.3 gives 0. Only the last two
        // of the 200 kinks reach across the seam.
        float[] kinks = [.. left.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * left[i + 1] + left[i]))];
        Assert.InRange(kinks[^2..].Max(), 0, 2 * kinks[..^2].Max());
    }

    /// <summary>
    /// Short notes between the chord changes may lie outside the chord. Only notes of more than two
    /// steps, and those that fall where a chord starts, are held to it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pieces))]
    public void EveryLongNoteAndDownbeatOfATuneBelongsToItsChord(string name) =>
        Assert.Empty(
            from verse in Piece(name).Verses
            from note in verse.Sheet.Melody
            where note.Length > 2 || verse.Sheet.ChordStartsAt(note.Step)
            where !verse.Sheet.ChordAt(note.Step).Contains(note.Key)
            select $"key {note.Key} in bar {note.Step / verse.Sheet.StepsPerBar + 1}"
        );

    [Fact]
    public void EffectsAreHeardAtOnceAndDieAwayWithoutClipping() =>
        Assert.All(
            Soundtrack.All.Where(clip => clip.Recording is Jingle),
            clip =>
            {
                var samples = Heard(clip.Recording);
                Assert.InRange(samples.Max(Math.Abs), 0.15f, 0.501f);
                // The index counts both channels, so the sound must be audible within a sixth of a
                // second. The lower limit refuses a start with a jump, and also silence, for which
                // FindIndex gives -1.
                Assert.InRange(Array.FindIndex(samples, sample => Math.Abs(sample) > 0.02f), 2, AudioClip.Rate / 3);
                // Complete silence at the end is welcome, and its level is negative infinity.
                Assert.InRange(Decibels(samples[^400..]), double.NegativeInfinity, -60);
            }
        );

    [Fact]
    public void TheTablesNameEveryClipAndNothingElse()
    {
        // The tests run from a build folder, so this climbs until it finds the folder with the
        // solution, where the tables are.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Halvenmoor.slnx")))
            root = root.Parent!;
        var data = Directory.CreateTempSubdirectory();
        using var host = new Host(new WindowlessPlatform(), new(root.FullName, data.FullName));
        new Soundtrack().Register(host.Assets);

        // A row starts with a semicolon, so column 0 is blank: ";7;x;a;30" has its file name a in
        // column 3 and, for music, its length 30 in column 4.
        IEnumerable<(string Path, string[] Columns)> Rows(string table, string folder) =>
            from line in host.Assets.Load<TextAsset>($"Assets/GameMain/DataTables/{table}.txt").Text.Split('\n')
            where line.StartsWith(';')
            let columns = line.Split(';')
            select ($"Assets/GameMain/{folder}/{columns[3]}", columns);

        var music = Rows("Music", "Music");
        var rows = music.Concat(Rows("UISound", "UI/UISounds")).Concat(Rows("Sound", "Sounds"));
        // Sorted lists are compared, so a clip without a row, a row without a clip and a repeated
        // row all fail.
        Assert.Equal(Soundtrack.All.Select(clip => clip.Path).Order(), rows.Select(row => row.Path).Order());
        foreach (var (path, columns) in music)
            Assert.Equal(
                double.Parse(columns[4], CultureInfo.InvariantCulture),
                host.Assets.Load<AudioClip>(path).Seconds,
                0.01
            );
        data.Delete(recursive: true);
    }

    [Fact]
    public void ABackingFollowsAChangeOfChordInTheMiddleOfABar()
    {
        var sheet = new Sheet("C G7/B | E5 - . D5");
        var instrument = Soundtrack.Music.First().Score.Verses[0].Band[0].Instrument;
        int[] Played(string lowest, string figure) =>
            [.. new Backing(instrument, lowest, figure, 1).Read(sheet).Select(note => note.Key)];

        // Each entry is key, step and length: the dash holds E5 for a second step, and the dot is
        // a rest.
        Assert.Equal([(76, 0, 2), (74, 3, 1)], sheet.Melody);
        // The figure strikes only once, yet six notes are expected: the change to G7/B in mid-bar
        // strikes the new chord too.
        Assert.Equal(Keys("G3 C4 E4 B3 D4 F4"), Played("G3", "X - - -"));
        Assert.Equal(Keys("C3 G2 B2 D3"), Played("E2", "R F F F"));
    }

    /// <summary>
    /// In turn: a bar a step short, three chords for four steps, no chords at all, an unknown chord
    /// and an unknown note. ToList reads the whole melody, so a fault found only while reading
    /// counts as well.
    /// </summary>
    [Theory]
    [InlineData("C | C4 - - -\nG | G4 - -")]
    [InlineData("C F G | C4 - - -")]
    [InlineData("C4 - - -")]
    [InlineData("Cmin | C4 - - -")]
    [InlineData("C | H4 - - -")]
    public void AMiswrittenSheetIsRefused(string text) =>
        Assert.Throws<FormatException>(() => new Sheet(text).Melody.ToList());

    static float[] Heard(IRecording recording) =>
        Array.ConvertAll(recording.Render(), sample => sample * AudioClip.Step);

    static Score Piece(string name) => Soundtrack.Music.Single(piece => piece.Name == name).Score;

    static int[] Keys(string names) => [.. Sheet.Signs(names).Select(Pitch.Key)];

    /// <summary>
    /// The level of the mean square: a steady 0.1 gives 0.01, which is -20 decibels.
    /// </summary>
    static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
