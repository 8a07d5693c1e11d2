/*
 * Builds the chat overlay, which stays hidden until ShowDressGamePicDialogUI activates it. Chat
 * must run before that method, because it creates the scroll view and the two buttons used there.
 * The lines themselves are added to dialogLayoutRT later, as the story plays.
 */
namespace Halvenmoor;

partial class HomeForm
{
    const float ChatHeaderHeight = 132;

    /// <summary>The room below the last line, in which the chat's button appears.</summary>
    const float ChatFooterHeight = 160;

    readonly Widget dressGamePicDialogGo = new Widget("chat").Fill().Hidden();
    readonly Stack dialogLayoutRT = Look.Column(20).Named("dialogLayoutRT");
    ScrollView dressGamePicDialogScrollRect = null!;
    Button dressGamePicStartBtnGo = null!,
        dressGamePicNextBtnGo = null!;

    // It covers the top bar: a sign-in gift taken between the photo and the game would change the outfit that is scored.
    Widget Chat()
    {
        // The bottom padding keeps the last line clear of the button when the view is scrolled to
        // its end.
        dialogLayoutRT.Padding = new(0, 44, 0, ChatFooterHeight);
        dressGamePicDialogScrollRect = new("chatView", Axis.Vertical, dialogLayoutRT);
        dressGamePicStartBtnGo = Action("chatStartBtn", "hanger", "Chat.Start", Palette.Green, OnClickDressGamePic);
        dressGamePicNextBtnGo = Action("chatNextBtn", "next", "Chat.Next", Palette.Purple, OnClickNextDressGamePic);
        // The view starts 10 above the header's lower edge, and the header comes after it in the
        // list to cover the overlap.
        return dressGamePicDialogGo.With(
            Look.Backdrop("chat"),
            dressGamePicDialogScrollRect.Fill(new(0, ChatHeaderHeight - 10, 0, BottomBarHeight)),
            new Widget("header")
                .Sized(Screen.Width, ChatHeaderHeight)
                .Dock(Anchor.Top)
                .With(
                    Look.Card().Fill(new(-60, -80, -60, -16)),
                    Look.RoundButton("back", OnClickCloseChat, size: 84).Named("chatBackBtn").At(Anchor.Left, 62, 4),
                    Look.Slot("friend", 96).Load(ChatLine.FriendIcon).At(Anchor.Left, 176, 6),
                    Look.Amount("Chat.Friend").Dock(Anchor.Left, 240, 24),
                    Look.Caption("Chat.Status").UpTo(400, 34).Dock(Anchor.Left, 240, -16),
                    Look.Icon("heart", 60).At(Anchor.Right, -60, 4)
                ),
            dressGamePicStartBtnGo,
            dressGamePicNextBtnGo
        );

        // Both buttons take the same spot, 160 / 2 = 80 above the bottom bar. They can share it
        // because ShowDressGamePicDialogUI turns both off, and then an opening brings up the start
        // button and a continuation the next button.
        static Button Action(string name, string glyph, string key, Tone tone, Action onClick) =>
            Look.Button(tone, onClick, Look.Icon($"glyph_{glyph}", 52), Look.ButtonText(tone, key))
                .Named(name)
                .Sized(440, 104)
                .At(Anchor.Bottom, 0, BottomBarHeight + ChatFooterHeight / 2)
                .With(new Look.PopIn());
    }
}
