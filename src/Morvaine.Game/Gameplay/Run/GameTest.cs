/*
 * Holds the scene's developer settings as init-only values, fixed once the component is built.
 * With nothing set, dialogues are on, TRELK_LIFE is 3, CLONE_LIFE_TIME is 10, and the other
 * settings are off or zero.
 */
namespace Morvaine.Game;

/// <summary>Developer switches of the main scene.</summary>
public sealed class GameTest : Component
{
    public bool IS_TEST { get; init; }

    public bool IS_SHOW_START_TEXT { get; init; }

    public bool START_AT_TEST_POINT { get; init; }

    public bool IS_SHOW_DIALOGUES { get; init; } = true;

    public bool IS_DISABLE_INPUT { get; init; }

    public TestStatus MULTI_JUMP { get; init; } = TestStatus.DISABLE;

    public TestStatus GUN { get; init; } = TestStatus.DISABLE;

    public int BULLETS { get; init; }

    public TestStatus CLONE { get; init; } = TestStatus.DISABLE;

    public float CLONE_LIFE_TIME { get; init; } = 10;

    public int ENERGY_BOXES { get; init; }

    public int TRELK_LIFE { get; init; } = 3;
}
