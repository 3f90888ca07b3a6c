namespace Morvaine.Game;

public sealed class CaveCreator : Component
{
    public void Create(GameType gameType)
    {
    }
}
