namespace Halvenmoor;

/// <summary>One tag of a dress task, with how many worn items carry it.</summary>
sealed class TaskTagSlot : Widget
{
    public static readonly Vector2 Extent = new(238, 56);

    readonly TagView tag = new(Extent.X - 50, Extent.Y);
    readonly Image idle = Look.Candy(Palette.Purple),
        earning = Look.Candy(Palette.Green);

    public TaskTagSlot()
        : base("taskTag") =>
        this.Sized(Extent.X, Extent.Y)
            .With(
                tag.Dock(Anchor.Left),
                new Widget("count").Sized(72, 58).Dock(Anchor.Right).With(idle.Fill(), earning.Fill(), CountT.At(0, 3))
            );

    public Label CountT { get; } = Look.Outlined(28, MatType.oBlack).Named("countT").UpTo(64, 44);

    public void Show(int tagId)
    {
        Name = $"taskTag{tagId}";
        tag.Show(tagId);
        ShowCount(0);
    }

    public void ShowCount(int count) =>
        (CountT.Text, earning.Active, idle.Active) = ("x{0}".Fill(count), count > 0, count <= 0);
}

/// <summary>One part of a dress task, ticked once something is worn on it.</summary>
sealed class TaskPartSlot : Image
{
    readonly Image icon;
    readonly Image mark;

    public TaskPartSlot(float size)
        : base("taskPart") =>
        this.Sized(size)
            .With(
                icon = Look.Slot("icon", size * 0.7f),
                mark = Look.Icon("check", size * 0.44f).At(Anchor.BottomRight, -size * 0.13f, size * 0.13f)
            );

    public bool Complete
    {
        get => mark.Active;
        set => (mark.Active, Sprite) = (value, Look.Sprite(value ? "label_13" : "label_14"));
    }

    public void Show(int partId)
    {
        Name = $"taskPart{partId}";
        icon.Sprite = Look.Sprite(Tables.Require<DRPartConfig>(partId).Icon);
        Complete = false;
    }
}

static class TaskSlots
{
    /// <summary>A task has at most this many tags, and as many parts.</summary>
    const int Count = 4;

    public static T[] Of<T>(Func<T> make) => [.. Enumerable.Range(0, Count).Select(_ => make())];

    /// <summary>Gives each id a slot, and hides the slots that are left over.</summary>
    public static void ShowEach<T>(this T[] slots, IReadOnlyList<int> ids, Action<T, int> show)
        where T : Widget
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Active = index < ids.Count;
            if (slot.Active)
                show(slot, ids[index]);
        }
    }

    /// <summary>A swell from its natural size, even if the last one is still under way.</summary>
    public static void Bounce(this Widget widget, float seconds)
    {
        widget.StopTweens();
        widget.Scaled(1).PunchScale(0.4f, seconds);
    }
}
