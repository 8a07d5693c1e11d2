using SDL;
using static SDL.SDL3;

namespace Halvenmoor.Desktop;

sealed class DesktopPlatform(GameWindow window, SoundOutput sound, PictureStore pictures) : IPlatform
{
    public IGraphics Graphics => window.Graphics;
    public bool HasSound => sound.IsOpen;
    public PictureStore Pictures => pictures;

    // Only minimised: a window that was merely clicked away from, or is covered, plays on and is heard.
    public bool IsHidden => window.IsMinimised;

    // OpenGL does not tell a card's memory, so all that counts is whether there is a card.
    public DeviceFacts Device { get; } =
        new(Locale(), SDL_GetSystemRAM(), GraphicsMemoryMb: window.Graphics.IsSoftware ? 0 : 2048);

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"No browser could be started for {url}: {SDL_GetError()}");
    }

    static unsafe string Locale()
    {
        var locales = SDL_GetPreferredLocales(null);
        var tag =
            locales is null || locales[0] is null
                ? "en"
                : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
        SDL_free((nint)locales);
        return tag;
    }
}
