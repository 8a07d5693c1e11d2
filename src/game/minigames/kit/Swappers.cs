namespace Halvenmoor;

/// <summary>Switches its image between two pictures. The first swap shows the disabled one.</summary>
public sealed class SpriteSwapper(Texture? enabledSprite, Texture? disabledSprite) : Component
{
    bool m_swapped = true;

    Image m_image => (Image)Object;

    public void SwapSprite() => m_image.Sprite = (m_swapped = !m_swapped) ? enabledSprite : disabledSprite;
}

/// <summary>Switches its image between two colours. The first swap shows the disabled one.</summary>
public sealed class ColorSwapper(Color enabledColor, Color disabledColor) : Component
{
    bool m_swapped = true;

    Image m_image => (Image)Object;

    public void SwapColor() => m_image.Color = (m_swapped = !m_swapped) ? enabledColor : disabledColor;
}
