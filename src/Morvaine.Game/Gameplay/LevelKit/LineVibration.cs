/*
 * Sets a new random line width at the end of each frame. Offsets start from the width stored on
 * creation, so they never add up, and enabling restarts the one routine.
 */
namespace Morvaine.Game;

/// <summary>Makes the line on its node flicker in width.</summary>
public sealed class LineVibration : Component
{
    private float startWidth;

    public float vibrateAmount { get; init; }

    protected override void OnCreated() => startWidth = Node.Get<Line>().Width;

    protected override void OnEnabled()
    {
        StopRoutines();
        Run(Vibrate(Node.Get<Line>()));
    }

    private IEnumerator<Wait> Vibrate(Line line)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            line.Width = startWidth + RND.GetFloat(-vibrateAmount, vibrateAmount);
        }
    }
}
