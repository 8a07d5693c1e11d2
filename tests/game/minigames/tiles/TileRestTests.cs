namespace Halvenmoor.Tests;

/// <summary>A minimised game rests, as one in a phone's background does, and goes on where it stood.</summary>
public sealed class TileRestTests : TileTest
{
    [Fact]
    public void A_minimised_level_stands_still_and_goes_on_where_it_stood()
    {
        var hand = Player.StartTiles().Wait(5).Find("tutorial/table/hand");
        var music = Player.Host.Mixer.Playing.ToDictionary(voice => voice, voice => voice.Position);
        var (clock, handAt, ticks, wall) = (Game.gameTimer, hand.Position, Ticks(), Time.UtcNow);
        Assert.NotEmpty(music);

        // Ten minutes away, in the frames that a minimised window still runs.
        Player.Platform.IsHidden = true;
        Player.Step(6000, secondsEach: 0.1f);
        Assert.Equal((clock, handAt, ticks), (Game.gameTimer, hand.Position, Ticks()));
        Assert.All(
            music,
            playing => Assert.Equal((true, playing.Value), (playing.Key.IsPlaying, playing.Key.Position))
        );
        Assert.Equal(wall.AddMinutes(10), Time.UtcNow);

        // However long the platform says the first frame back took, it is an ordinary frame.
        Player.Platform.IsHidden = false;
        Player.Step(secondsEach: 600);
        Assert.InRange(Time.RealDelta, Player.FrameSeconds / 2, Player.FrameSeconds);
        Player.Wait(1);
        Assert.InRange(Game.gameTimer, clock - 1.1f, clock - 0.9f);
        Assert.NotEqual(handAt, hand.Position);
        Assert.All(music, playing => Assert.True(playing.Key.Position > playing.Value));

        int Ticks() => Player.Lines.Count(line => line.Contains("ProcedureTime ProcedureJorra"));
    }
}
