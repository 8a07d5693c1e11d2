namespace Halvenmoor;

/// <summary>Owns the player's profile.</summary>
public sealed class UserProxy : Service<UserProxy>
{
    public UserModel userModel { get; private set; } = new();

    public void Dispose() => userModel = null!;

    protected override void OnMade() => Init();

    /// <summary>Sets the service up, once, when it is first asked for.</summary>
    void Init() => userModel.Init();
}
