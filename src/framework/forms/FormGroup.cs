namespace Halvenmoor.Framework;

/// <summary>Sits on a group's object and turns the group's depth into a drawing order.</summary>
public abstract class FormGroupHelper : Component
{
    public abstract void SetDepth(int depth);
}

/// <summary>A pile of forms. Groups of greater depth lie over those of lesser.</summary>
public sealed class FormGroup(string name, int depth, SceneObject holder)
{
    readonly List<FormLogic> forms = [];

    public string Name => name;
    public int Depth => depth;

    /// <summary>The open forms, the undermost first.</summary>
    public IReadOnlyList<FormLogic> Forms => forms;

    internal SceneObject Holder => holder;

    public FormLogic? GetUIForm(string assetName) => forms.Find(form => form.AssetName == assetName);

    internal void Add(FormLogic form) => forms.Add(form);

    internal void Remove(FormLogic form) => forms.Remove(form);

    /// <summary>Tells each form its place, and whether it is now covered or paused.</summary>
    internal void Refresh()
    {
        var (covered, paused) = (false, false);
        foreach (var (index, form) in forms.Index().Reverse().ToList())
        {
            if (!form.Available)
                continue;
            form.OnDepthChanged(depth, index + 1);
            if (form.Covered != covered)
                Log.Guard((form.Covered = covered) ? form.OnCover : form.OnReveal);
            if (form.Paused != paused)
            {
                form.Object.Active = !(form.Paused = paused);
                Log.Guard(paused ? form.OnPause : form.OnResume);
            }

            // It may have closed itself on hearing the news, and then covers nothing.
            if (form.Available)
                (covered, paused) = (true, paused || form.PausesCovered);
        }
    }
}
