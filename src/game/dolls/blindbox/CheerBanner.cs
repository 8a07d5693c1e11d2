namespace Halvenmoor;

/// <summary>A few words on a ribbon that swell and vanish.</summary>
sealed class CheerBanner : Widget
{
    readonly Widget bg;
    readonly Label text;

    public CheerBanner(string key, Tone tone)
        : base("banner")
    {
        bg = new Image("ribbon", Shapes.Ribbon(tone)).Sized(620, 130);
        text = Look.Outlined(44, tone.Text, key).UpTo(390, 70).At(0, 13);
        this.With(bg, text, Look.Sparkles(640, 200));
    }

    /// <summary>Answers the tween that ends with the banner.</summary>
    public Tween Play()
    {
        Active = true;
        UGuiForm.PlayUISound(Constant.UISoundID.Cheer);
        bg.Scaled(0).ScaleTo(1.1f, 0.3f);
        Tween.Sequence(
            text.Scaled(0).ScaleTo(1.2f, 0.4f),
            text.ScaleTo(1.3f, 0.5f),
            text.ScaleTo(0, 0.5f).Eased(Ease.InBack)
        );
        bg.ScaleTo(0, 0.5f).Delayed(0.9f).Eased(Ease.InBack);
        return this.Pause(1.4f).Then(() => Active = false);
    }
}
