namespace Halvenmoor;

/// <summary>A message of the chat: a bubble, a photo or both, from the friend on the left or the player on the right.</summary>
sealed class ChatLine : Stack
{
    const float HeadSize = 88;

    readonly Image headIcon = Look.Slot("headIcon", HeadSize);
    readonly Widget head = new("head");
    readonly Image bubble = new("bubble");
    readonly Label dialogT = Look.Body().Named("dialogT").UpTo(430).Aligned(Anchor.Left);
    readonly Stack dialogImg = Look.Column().Named("dialogImg");

    public ChatLine()
        : base("dialogItem", Axis.Vertical, spacing: 18)
    {
        (Fit, Width) = (Fit.Height, Screen.Width);
        this.With(
            head.Sized(HeadSize).Dock(Anchor.TopLeft, Look.Margin, 6).Floating().With(headIcon),
            dialogImg.With(dialogT).On(bubble, default).With(new Look.PopIn()),
            Photo.Sized(350).With(new Look.PopIn())
        );
    }

    /// <summary>Hidden until someone has put a picture in it.</summary>
    public PhotoPrint Photo { get; } = new("pic", "picBg", "picImg");

    public static string FriendIcon => AssetUtility.GetDressGamePicAsset("icon_{0}".Fill(8));

    public void Say(string text, bool left)
    {
        (dialogT.Text, dialogImg.Active, Photo.Active, head.Active) = (text, text != "", false, false);
        bubble.Sprite = Look.Sprite(left ? "label_10" : "label_10_1");
        dialogImg.Padding = left ? new(44, 20, 28, 26) : new(28, 20, 44, 26);
        (Align, Padding) = (left ? Anchor.TopLeft : Anchor.TopRight, new(Look.Margin + HeadSize + 6, 0, 28, 0));
        headIcon.Sprite = null;
        if (left)
            headIcon.Load(FriendIcon, () => head.Active = true);
    }
}
