namespace Halvenmoor;

/// <summary>Turns its object by three quarters of a turn.</summary>
public sealed class SpinWheel(Easing curve) : Component
{
    bool m_spinning;

    public void Spin()
    {
        if (m_spinning)
            return;
        m_spinning = true;
        Object.TurnBy(new(0, 0, 270), seconds: 3).Eased(t => t < 1 ? curve(t) : 1).Then(() => m_spinning = false);
    }
}
