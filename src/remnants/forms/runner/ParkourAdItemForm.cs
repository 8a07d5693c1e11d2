namespace Halvenmoor;

/// <summary>Offers three helps before a run. As it closes, its opener is told how many of each were won.</summary>
public sealed class ParkourAdItemForm : ParkDialog
{
    const int None = -1;

    static readonly string[] Icons = ["speed", "heart", "coin"];

    readonly Button[] items;
    int[] haveArray = [];
    int selectIndex;

    public ParkourAdItemForm() => items = [.. Icons.Select(Item)];

    public static void Open(Action<int[]> onClose) => OpenById(UIFormId.ParkourAdItemForm, onClose);

    /// <summary>For whoever plays a video on the form's behalf: it wins the selected item.</summary>
    public void OnPlayAdSuccess()
    {
        if (selectIndex == None)
            return;
        haveArray[selectIndex]++;
        UpdateUI();
        SdkInterface.Instance.ParkourItemAd();
    }

    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("Park.Bonus"),
            Look.Row(items),
            Look.VideoButton(OnClickAdBtn, Look.Icon("gift", 56)),
            Look.Button("TipsNormalForm.Cancel", OnClickCancelBtn, Palette.Purple)
        );

    protected override void Show()
    {
        (selectIndex, haveArray) = (None, new int[items.Length]);
        UpdateUI();
        ShowBannerWhileOpen();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        Log.Guard(() => Given<Action<int[]>>(0)?.Invoke(haveArray));
        base.OnClose(isShutdown, userData);
    }

    Button Item(string icon, int index) =>
        Look.Tappable(
            $"item{index}",
            () => OnClickSelectItem(index),
            Look.Tile().Sized(160),
            Look.Icon(icon, 110),
            Look.Frame().Fill(-3),
            Look.Icon("check", 56).Named("have").Dock(Anchor.BottomRight)
        );

    /// <summary>The selection moves on from an item that is won to the first that is not.</summary>
    void UpdateUI()
    {
        foreach (var (item, count) in items.Zip(haveArray))
            item.Child<Image>("face/have").Active = count > 0;
        Select(selectIndex == None || haveArray[selectIndex] > 0 ? Array.IndexOf(haveArray, 0) : selectIndex);
    }

    void Select(int index)
    {
        selectIndex = index;
        for (var i = 0; i < items.Length; i++)
            items[i].Child<Image>("face/selected").Active = i == index;
    }

    void OnClickSelectItem(int index)
    {
        PlayClick();
        Select(index);
    }

    void OnClickCancelBtn() => OnClickClose();

    /// <summary>Asks for no video.</summary>
    static void OnClickAdBtn() => PlayClick();
}
