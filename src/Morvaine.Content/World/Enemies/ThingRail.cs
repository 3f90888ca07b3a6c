namespace Morvaine.Content;

/// <summary>Fits the picture of an eye's rail to its reach, and keeps the carriage on it while the head bobs below.</summary>
internal sealed class ThingRail(ThingParts parts, Node bar, Node rightEnd, Node leftEnd, Node carriage) : Component
{
    private const float Overhang = 0.5f;

    protected override void OnStarted()
    {
        // A chase reaches equally far to both sides, which on the shorter one is beyond the end of the patrol.
        var (toRight, toLeft) = (parts.PointR.LocalPosition.X, -parts.PointL.LocalPosition.X);
        var chase = (toRight + toLeft) / 2;
        rightEnd.LocalPosition = Vector3.UnitX * (Math.Max(toRight, chase) + Overhang);
        bar.LocalPosition = leftEnd.LocalPosition = -Vector3.UnitX * (Math.Max(toLeft, chase) + Overhang);
        bar.LocalScale = new Vector3(rightEnd.LocalPosition.X - leftEnd.LocalPosition.X, 1, 1);
    }

    protected override void OnLateUpdate() => carriage.LocalPosition = Vector3.UnitX * parts.Body.LocalPosition.X;
}
