namespace Halvenmoor.Tests;

/// <summary>A graphics device that draws nothing and keeps what the cameras gave it.</summary>
sealed class Recorder : IGraphics
{
    public List<QuadRun> Runs { get; } = [];
    public float Density => 1;

    public bool Holds(Texture texture) => false;

    public void BeginFrame() { }

    public void Draw(CameraPass pass) => Runs.AddRange(pass.Sprites.Runs);

    public void Draw(Batch canvas) { }

    public Pixels Read(RenderTarget target) => new(1, 1);

    public Pixels ReadScreen() => new(1, 1);

    public void LetGoOfUndrawn() { }

    public void GiveBackFreedMemory() { }
}
