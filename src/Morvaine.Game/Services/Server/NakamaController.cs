namespace Morvaine.Game;

/// <summary>The client of the game server.</summary>
public sealed class NakamaController : Sole<NakamaController>
{
    public Task<bool> ChangeDisplayName(string newName) => Task.FromResult(false);

    public Task LoadGlobalLeaderboards() => Task.CompletedTask;

    public Task LoadUser() => Task.CompletedTask;

    public void UploadNewDistance(float distance)
    {
    }
}
