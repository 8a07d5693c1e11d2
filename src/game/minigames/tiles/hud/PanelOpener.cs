namespace Halvenmoor;

/// <summary>Opens a panel for a button, and closes the one opened last.</summary>
public abstract class PanelOpener : Component
{
    protected SceneObject? _ActivePanel;

    public void OpenNewPanel(SceneObject panel)
    {
        (_ActivePanel = panel).Active = true;
        Click();
    }

    public void CloseLastPanel()
    {
        _ActivePanel?.Active = false;
        Click();
    }

    protected static void Click() => JorraSoundManager.instance.OnButtonClick();
}
