/*
 * Gives pits their one-touch platforms and the shared limits for moving ones. The banks must be
 * drawn first, because DrawOneTouchPlatforms measures positions from inLenght while it builds up
 * centerLenght. PlaceOneTouchPlatforms then spawns the platforms and remembers where they stood,
 * which lets Recreate put back the same set without a new draw.
 */
namespace Morvaine.Game;

/// <summary>A pit that may be crossed on one-touch platforms or on a moving one: mud and water.</summary>
public abstract class PlatformPitCreator : PitCreator
{
    protected const float movingPlatformSpeedMin = 3;
    protected const int MostOneTouchPlatforms = 3;

    protected static readonly IReadOnlyList<float> movingPlatformSpeedMax = [4, 5, 6, 7, 8];

    private const int OneTouchPlatformWidth = 3;

    /// <summary>
    /// Covers the first five such areas; after that the count is drawn, up to
    /// MostOneTouchPlatforms.
    /// </summary>
    private static readonly int[] oneTouchPlatformCreateCount = [1, 1, 2, 2, 3];

    private List<Vector3> oneTouchPlatformCreatePositions = [];
    private Node? oneTouchPlatformParent;

    public required Template OneTouchPlatformTemplate { get; init; }

    public required Template MovingPlatformTemplate { get; init; }

    public override void Recreate()
    {
        // Null until platforms have been placed, so pits without them are left alone.
        if (oneTouchPlatformParent is null)
            return;
        // All the platforms hang under this one node, so they go together before the new set is
        // spawned.
        oneTouchPlatformParent.Destroy();
        PlaceOneTouchPlatforms(oneTouchPlatformCreatePositions);
    }

    protected static int OneTouchPlatformCount(int earlierAreas) => earlierAreas < oneTouchPlatformCreateCount.Length
        ? oneTouchPlatformCreateCount[earlierAreas]
        : RND.GetInt(1, MostOneTouchPlatforms);

    /// <summary>Draws a gap before each platform and after the last, which makes the length of the pit.</summary>
    protected List<Vector3> DrawOneTouchPlatforms(int count, int leastGap, int widestGap, float height)
    {
        var positions = new List<Vector3>();
        centerLenght = RND.GetInt(leastGap, widestGap);
        for (var i = 0; i < count; i++)
        {
            // With a bank of 2 and a first gap of 3, the platform's middle is at 2 + 3 + 1.5 =
            // 6.5. A next gap of 4 brings the pit to 3 + 3 + 4 = 10.
            positions.Add(At(inLenght + centerLenght + (OneTouchPlatformWidth / 2f), height));
            centerLenght += OneTouchPlatformWidth + RND.GetInt(leastGap, widestGap);
        }

        return positions;
    }

    protected void PlaceOneTouchPlatforms(List<Vector3> positions)
    {
        oneTouchPlatformCreatePositions = positions;
        oneTouchPlatformParent = Node.Add(new Node("One Touch Platform Parent"));
        foreach (var position in positions)
        {
            var platform = OneTouchPlatformTemplate.Spawn<OneTouchPlatform>(position, oneTouchPlatformParent);
            platform.Game_Type = Game_Type;
            // In this mode the platforms are still spawned, but inactive.
            platform.Node.Active = Game_Type != GameType.TRELK_BIRD;
        }
    }
}
