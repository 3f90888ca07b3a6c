namespace Multiplayer;

public sealed class MultiplayerControl : Component
{
    public void GameStart()
    {
    }

    public void BackToMorvaine()
    {
    }

    public void SetLastSafePosition(Vector3 lastSafePosition, int createIndex, bool isTrelkCanBack)
    {
    }
}
