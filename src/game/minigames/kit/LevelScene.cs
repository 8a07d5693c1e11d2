/*
 * Moves an index between 0 and 2 and lets Show bring the label, the sliding clip and both arrow
 * buttons in line with it.
 */
namespace Halvenmoor;

/// <summary>A strip of three pages of levels, slid by the animator of <paramref name="levelGroup"/>.</summary>
public sealed class LevelScene(Widget prevLevelButton, Widget nextLevelButton, SceneObject levelGroup, Label levelText)
    : Component
{
    const int numLevelIndexes = 3;

    int m_currentLevelIndex;

    Animator? m_animator => levelGroup.Get<Animator>();

    public void ShowNextLevels()
    {
        m_currentLevelIndex = Math.Min(m_currentLevelIndex + 1, numLevelIndexes - 1);
        // Each move has its own clip: 1 and 2 go forward to the second and third page, 3 and 4
        // back to the second and first.
        Show(m_currentLevelIndex == 1 ? "Animation1" : "Animation2");
    }

    public void ShowPreviousLevels()
    {
        m_currentLevelIndex = Math.Max(m_currentLevelIndex - 1, 0);
        Show(m_currentLevelIndex == 1 ? "Animation3" : "Animation4");
    }

    void Show(string clip)
    {
        levelText.Text = $"{m_currentLevelIndex + 1}/{numLevelIndexes}";
        // A call at either end leaves the index alone and asks for the same clip, which must not
        // slide again.
        if (m_animator?.Current != clip)
            m_animator?.Play(clip);
        Enable(prevLevelButton, m_currentLevelIndex > 0);
        Enable(nextLevelButton, m_currentLevelIndex < numLevelIndexes - 1);
    }

    static void Enable(Widget button, bool enabled)
    {
        // Zip stops after two images: disabled, the first vanishes and the second drops to 40/255.
        foreach (var (image, dimmed) in button.Tree().OfType<Image>().Zip([0, 40 / 255f]))
            image.Color = image.Color.WithAlpha(enabled ? 1 : dimmed);
        button.Get<AnimatedButton>()?.interactable = enabled;
    }
}
