namespace Halvenmoor;

/// <summary>
/// A long list shown with a handful of cells, which are moved and refilled as it scrolls. It sits on a
/// <see cref="ScrollView"/>. Indexes can reach past the data: the filler hides such a cell.
/// </summary>
/// <param name="itemOrigin">Builds a cell, whose size along the list is the step between cells.</param>
public abstract class ScrollItemView(Func<Widget> itemOrigin, Axis along) : Component
{
    readonly List<Widget> itemGoList = [];
    readonly List<int> itemIndexList = [];
    float cellSize;

    /// <summary>Fills a cell for an index.</summary>
    public Action<Widget, int>? onItemUpdate { get; set; }
    public ScrollView scrollRect => (ScrollView)Object;
    public IReadOnlyList<Widget> Cells => itemGoList;

    /// <summary>The number of entries.</summary>
    public int MaxCount
    {
        get;
        set => SetLength(cellSize * (field = value));
    }

    int FirstVisible => Math.Max(0, (int)(scrollRect.Scroll / cellSize));

    /// <summary>Builds the scroll view that carries this list.</summary>
    public ScrollView View(string name) => new ScrollView(name, along, new Widget("content")).With(this);

    /// <summary>Builds the cells. Later calls do nothing.</summary>
    public void Init(int itemCount)
    {
        if (itemGoList.Count > 0)
            return;
        scrollRect.JumpTo(0);
        for (var i = 0; i < itemCount; i++)
        {
            itemGoList.Add(itemOrigin());
            itemGoList[i].Parent = scrollRect.Content;
            itemIndexList.Add(i);
        }
        cellSize = itemGoList[0].Size[(int)along];
        SetLength(99999);
        UpdatePos();
        scrollRect.Scrolled += OnScrolled;
    }

    public void ResetPos() => ScrollTo(0);

    /// <summary>Gives the cells the indexes from the first visible one on, without filling them.</summary>
    public void UpdatePos()
    {
        for (var k = 0; k < itemGoList.Count; k++)
            Assign(k, FirstVisible + k);
    }

    public void UpdateAll()
    {
        for (var k = 0; k < itemGoList.Count; k++)
            onItemUpdate?.Invoke(itemGoList[k], itemIndexList[k]);
    }

    public void UpdateItem(int index)
    {
        if (GetItemGo(index) is { } cell)
            onItemUpdate?.Invoke(cell, index);
    }

    public Widget? GetItemGo(int index) => itemGoList.ElementAtOrDefault(itemIndexList.IndexOf(index));

    protected void ScrollTo(int index)
    {
        scrollRect.JumpTo(index * cellSize);
        UpdatePos();
    }

    protected override void OnDestroy()
    {
        onItemUpdate = null;
        scrollRect.Scrolled -= OnScrolled;
    }

    void SetLength(float length) =>
        scrollRect.Content.Size =
            along == Axis.Horizontal ? new(length, scrollRect.Height) : new(scrollRect.Width, length);

    // The cells follow the position and not the velocity, so a list that is moved by code or springs back stays filled.
    void OnScrolled()
    {
        var (first, count) = (FirstVisible, itemGoList.Count);
        var moved = Math.Clamp(first - itemIndexList[0], -count, count);
        for (var j = 0; j < moved; j++)
            Recycle(from: 0, to: count - 1, first + count - moved + j);
        for (var j = -moved; j > 0; j--)
            Recycle(from: count - 1, to: 0, first + j - 1);
    }

    void Recycle(int from, int to, int index)
    {
        var cell = itemGoList[from];
        itemGoList.RemoveAt(from);
        itemIndexList.RemoveAt(from);
        itemGoList.Insert(to, cell);
        itemIndexList.Insert(to, index);
        Assign(to, index);
        onItemUpdate?.Invoke(cell, index);
    }

    void Assign(int position, int index)
    {
        itemIndexList[position] = index;
        if (along == Axis.Horizontal)
            itemGoList[position].At(Anchor.Left, cellSize * (index + 0.5f), 0);
        else
            itemGoList[position].At(Anchor.Top, 0, -cellSize * (index + 0.5f));
    }
}

public sealed class ScrollItemViewHorizontal(Func<Widget> itemOrigin) : ScrollItemView(itemOrigin, Axis.Horizontal)
{
    public void SetFirstIndex(int index) => ScrollTo(index);
}

public sealed class ScrollItemViewVertical(Func<Widget> itemOrigin) : ScrollItemView(itemOrigin, Axis.Vertical)
{
    public void SetTopIndex(int index) => ScrollTo(index);

    public void HideAll()
    {
        foreach (var cell in Cells)
            cell.Active = false;
    }
}
