namespace Morvaine.Game;

public sealed class StartControl : Component
{
    public void ContinueGame(Vector3 createPos)
    {
    }

    public void CreateTrelkSound()
    {
    }
}
