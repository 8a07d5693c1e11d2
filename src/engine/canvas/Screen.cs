namespace Halvenmoor.Engine;

/// <summary>The canvas that is fitted into the window: 750 by 1334 units, with y up from the lower left.</summary>
public sealed class Screen
{
    public const float Width = 750;
    public const float Height = 1334;

    readonly List<Placed> widgets = [];
    readonly List<Camera> cameras = [];
    readonly Batch batch = new();

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>Window pixels for each canvas unit.</summary>
    public static float Density => Host.Current.Platform.Graphics?.Density ?? 1;

    /// <summary>The part of the canvas that no notch or system bar covers.</summary>
    public Rect SafeArea { get; set; } = Bounds;

    /// <summary>What was last drawn; clear pixels on a machine that shows nothing.</summary>
    public static Pixels Capture() =>
        Host.Current.Platform.Graphics?.ReadScreen() ?? new Pixels((int)Width, (int)Height);

    internal static int Samples =>
        Host.Current.QualityLevel switch
        {
            <= 0 => 0,
            1 => 2,
            _ => 4,
        };

    /// <summary>Every widget that catches the pointer at a point, the foremost first.</summary>
    public List<Widget> WidgetsAt(Vector2 point)
    {
        Gather();
        return [.. widgets.Where(placed => placed.IsHitAt(point)).Select(placed => placed.Widget).Reverse()];
    }

    /// <summary>The widget that the pointer would meet at a point.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        Gather();
        for (var i = widgets.Count - 1; i >= 0; i--)
            if (widgets[i].IsHitAt(point))
                return widgets[i].Widget;
        return null;
    }

    /// <summary>The widgets that show on the screen, the hindmost first.</summary>
    public List<Widget> Shown()
    {
        Gather();
        return [.. widgets.Where(placed => placed.IsShown).Select(placed => placed.Widget)];
    }

    internal void LayOut()
    {
        var scenes = Host.Current.Scenes.All;
        for (var i = 0; i < scenes.Count; i++)
            LayOut(scenes[i]);
    }

    internal void Draw()
    {
        if (Host.Current.Platform.Graphics is not { } graphics)
            return;
        Gather();
        graphics.BeginFrame();
        foreach (var camera in cameras)
            camera.Render();
        batch.Clear();
        foreach (var placed in widgets)
        {
            if (!placed.IsShown)
                continue;
            (batch.Transform, batch.Alpha, batch.Clip) = (placed.Widget.World, placed.Alpha, placed.Clip);
            placed.Widget.Draw(batch);
        }
        graphics.Draw(batch);
    }

    static void LayOut(SceneObject subject)
    {
        if (subject is Widget { Active: true } widget)
            Log.Guard(widget, static widget => widget.LayOut());
        else if (subject.Active)
            for (var i = 0; i < subject.Children.Count; i++)
                LayOut(subject.Children[i]);
    }

    void Gather()
    {
        widgets.Clear();
        cameras.Clear();
        var scenes = Host.Current.Scenes.All;
        for (var i = 0; i < scenes.Count; i++)
            Gather(scenes[i], order: null, alpha: 1, Bounds, passes: false);
        widgets.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
    }

    void Gather(SceneObject subject, int? order, float alpha, Rect clip, bool passes)
    {
        if (!subject.Active)
            return;
        if (subject is Camera { DrawsEveryFrame: true } camera)
            cameras.Add(camera);
        order = subject is Canvas canvas ? canvas.SortOrder : order;
        if (subject is Widget widget && order is not null)
        {
            (alpha, passes) = (alpha * widget.Alpha, passes || widget.PassesPointer);
            widgets.Add(new(widget, order.Value, widgets.Count, alpha, clip, passes));
            clip = widget.Clips ? clip.Intersect(widget.Bounds) : clip;
        }
        for (var i = 0; i < subject.Children.Count; i++)
            Gather(subject.Children[i], order, alpha, clip, passes);
    }

    readonly record struct Placed(Widget Widget, int Order, int Index, float Alpha, Rect Clip, bool Passes)
    {
        /// <summary>A widget without a size may draw anywhere, as particles do.</summary>
        public bool IsShown => Alpha > 0 && (Widget.Size == default || !Clip.Intersect(Widget.Bounds).IsEmpty);

        public bool IsHitAt(Vector2 point) =>
            Widget.CatchesPointer && !Passes && Clip.Contains(point) && Widget.Covers(point);
    }
}
