namespace Morvaine.Content;

/// <summary>Amber sparks that fly apart in a ring and fade, every other one less far.</summary>
internal sealed class SparkRing(int count, float size)
{
    private const float Spin = 200;

    public Node[] Sparks { get; } =
        [.. Enumerable.Range(0, count).Select(_ => Kit.Block(Palette.Amber, size / 6).Sized(size, size))];

    public void Pose(float t, float start, float longReach, float shortReach)
    {
        for (var i = 0; i < Sparks.Length; i++)
        {
            var reach = float.Lerp(start, i % 2 == 0 ? longReach : shortReach, Ease.Out(t));
            Sparks[i].LocalPosition = Maths.Rotate(Vector3.UnitX * reach, 360f * i / Sparks.Length);
            Sparks[i].LocalAngle = Spin * t;
            Sparks[i].Box.Opacity = 1 - (t * t);
        }
    }
}
