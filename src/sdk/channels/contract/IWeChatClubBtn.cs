namespace Corvel;

/// <summary>The button that a host lays over the game to open its game club.</summary>
public interface IWeChatClubBtn
{
    void Hide();
    void Show();
    void Destroy();
}

/// <summary>The button of a channel without a game club: it is never seen.</summary>
public sealed class SimpleWeChatClubBtn : IWeChatClubBtn
{
    public void Hide() { }

    public void Show() { }

    public void Destroy() { }

    public void SetShareStyle(string title, string imageUrl, string? imageUrlId) { }
}
