namespace Halvenmoor;

/// <summary>The short notice that rises over every screen.</summary>
public static class ToastExtension
{
    extension(FormComponent ui)
    {
        /// <summary>Shows the localized text of a key, rising and fading.</summary>
        public void Toast(string key) => ui.ToastText(GameEntry.Localization.GetString(key));

        /// <summary>Shows a text that has been localized already.</summary>
        public void ToastText(string text) => ui.OpenUIForm(UIFormId.TipsNotiFloatForm, new object[] { text });
    }
}
