namespace Morvaine.Game;

public sealed class Button10XChallenge : Component
{
    public void HideHelp10XChallengeScreen(bool isStart)
    {
    }
}
