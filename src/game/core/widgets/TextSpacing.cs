namespace Halvenmoor;

/// <summary>Narrows each character of its label by a share of its width, and closes the text up behind it.</summary>
public sealed class TextSpacing(float narrowX) : Component
{
    protected override void OnEnable() => ((Label)Object).Narrowing = narrowX;

    protected override void OnDisable() => ((Label)Object).Narrowing = 0;
}
