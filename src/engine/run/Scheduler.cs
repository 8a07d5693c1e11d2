namespace Halvenmoor.Engine;

/// <summary>Gives components, routines and tweens their turn each frame.</summary>
sealed class Scheduler
{
    public List<Component> Components { get; } = [];
    public List<Routine> Routines { get; } = [];
    public List<Tween> Tweens { get; } = [];

    // The lists grow while they are walked, so they are walked by index and swept afterwards.
    public void Update()
    {
        for (var i = 0; i < Components.Count; i++)
            Components[i].Start();
        for (var i = 0; i < Components.Count; i++)
            Components[i].Update();
        for (var i = 0; i < Routines.Count; i++)
            Routines[i].Resume(endOfFrame: false);
        for (int i = 0, count = Tweens.Count; i < count; i++)
            Tweens[i].Advance();
        for (var i = 0; i < Components.Count; i++)
            Components[i].LateUpdate();
    }

    public void EndFrame()
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].Resume(endOfFrame: true);
        Components.RemoveAll(static component => component.LeaveScheduleIfIdle());
        Routines.RemoveAll(static routine => !routine.IsRunning);
        Tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
