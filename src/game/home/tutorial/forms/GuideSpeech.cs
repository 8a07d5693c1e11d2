/*
 * Puts together a card with text, a name plate and a swaying picture of the host. The constructor
 * assembles them for both sizes, while Small and Large choose the measures. A form then calls Say
 * for each text, which also settles the side she stands on.
 */
namespace Halvenmoor;

/// <summary>Bobbin, the tutorial's host, and what she says. It takes no pointer.</summary>
public sealed class GuideSpeech : Widget
{
    readonly Label dialogT = Look.Body().Named("dialogT");
    readonly Label nameT = Look.Outlined(26, Palette.Purple.Text, "Guide.HostName").UpTo(130, 38);

    GuideSpeech(float height, Image card, Image host, Vector2 textRoom, Vector2 textOffset, Vector2 nameOffset)
        : base("speech")
    {
        // Sway turns the picture round its pivot, so she rocks about her feet and not her middle.
        host.Pivot = Anchor.Bottom;
        this.Sized(Screen.Width, height)
            .With(
                card.With(
                    dialogT.Boxed(textRoom.X, textRoom.Y).At(textOffset.X, textOffset.Y),
                    Look.Candy(Palette.Purple)
                        .Sized(170, 58)
                        .At(Anchor.TopLeft, nameOffset.X, nameOffset.Y)
                        .With(nameT.At(0, 4))
                ),
                host.EveryFrame(Sway)
            );
    }

    /// <summary>A strip that leaves most of the screen in view.</summary>
    public static GuideSpeech Small() =>
        new(
            236,
            Look.Card().Sized(640, 190).Dock(Anchor.BottomRight, -14, 0).With(new Look.PopIn()),
            Host(193, 236).Dock(Anchor.BottomLeft, 100, -4),
            textRoom: new(476, 122),
            textOffset: new(38, 0),
            nameOffset: new(196, -4)
        );

    /// <summary>For when she has the screen to herself. There is room for a button at its foot.</summary>
    public static GuideSpeech Large()
    {
        // Her foot is at 324 and she is 330 tall, which makes the 654 of the whole; the card is
        // 374 high, so she overlaps it by 50.
        var card = Look.Card().Sized(740, 374).Dock(Anchor.Bottom).With(new Look.PopIn());
        var speech = new GuideSpeech(
            654,
            card,
            Host(270, 330).Dock(Anchor.BottomLeft, 140, 324),
            textRoom: new(610, 170),
            textOffset: new(0, 52),
            nameOffset: new(330, -4)
        );
        speech.dialogT.FontSize = 34;
        return speech;
    }

    /// <param name="mirror">Puts her on the right.</param>
    public void Say(string key, bool mirror = false)
    {
        dialogT.Text = key == "" ? "" : GameEntry.Localization.GetString(key).LocalizationStrToHtml5Str();
        // A scale of -1 flips the whole widget, and the labels are flipped once more, so that -1
        // times -1 leaves the writing readable. Another label in here would need the same.
        LocalScale = dialogT.LocalScale = nameT.LocalScale = new(mirror ? -1 : 1, 1, 1);
    }

    static Image Host(float width, float height) => Look.Picture("Guide/host").Sized(width, height);

    /// <summary>
    /// The angle stays within 2.2 either way, and a full swing takes 2π / 2.4, about 2.6 seconds.
    /// </summary>
    static void Sway(Image host) =>
        host.LocalRotation = Euler.Rotation(0, 0, 2.2f * (float)Math.Sin(Time.RealNow * 2.4));
}
