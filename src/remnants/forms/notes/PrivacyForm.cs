/*
 * Offers the privacy text, the agreement, a refusal and a consent, and passes each choice to the
 * SdkInterface after a click sound. No handler closes the form, and the title gets no close
 * action, so the dialog itself offers no way out without an answer.
 */
namespace Halvenmoor;

/// <summary>Asks for consent. It is the <see cref="SdkInterface"/> that opens and closes it.</summary>
public sealed class PrivacyForm : UGuiForm
{
    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("SettingForm.Privacy"),
            Look.Body("PrivacyForm.Content"),
            Look.Row(
                Look.Button("SettingForm.Privacy", OnPrivacyBtnClick, Palette.Blue).Named("privacyBtn").Sized(250, 84),
                Look.Button("SettingForm.Agreement", OnServiceBtnClick, Palette.Blue).Named("serviceBtn").Sized(250, 84)
            ),
            Look.Row(
                Look.Button("TipsNormalForm.Cancel", OnExitBtnClick, Palette.Purple).Named("exitBtn").Sized(250, 104),
                Look.Button("TipsNormalForm.Yes", OnOkBtnClick).Named("okBtn").Sized(250, 104)
            )
        );

    /// <summary>
    /// The shared path of all four buttons. The action is bound to the SdkInterface instance before
    /// the sound plays.
    /// </summary>
    static void Clicked(Action action)
    {
        PlayClick();
        action();
    }

    static void OnPrivacyBtnClick() => Clicked(SdkInterface.Instance.ShowPrivacy);

    static void OnServiceBtnClick() => Clicked(SdkInterface.Instance.ShowService);

    static void OnOkBtnClick() => Clicked(SdkInterface.Instance.OnPrivacyAgree);

    static void OnExitBtnClick() => Clicked(SdkInterface.Instance.OnPrivacyDisagree);
}
