namespace Morvaine.Game;

/// <summary>A plain roof segment, which finds its own height over the floor. Its origin is at its bottom left.</summary>
public class RoofEmptyCreator : Creator
{
    private const float Thickness = 40;

    // The floor may have climbed past the last segment, and a ray does not see what it starts in or under.
    private const float ProbeLift = 40;

    // Floor just beyond the ends counts too, or a step of the floor could meet a step of the roof and close the cave.
    private const float ProbeOverhang = 2.5f;

    // The length of the shortest floor piece, so that none lies between two rays.
    private const float ProbeSpacing = 2;

    // Just inside the roof, which its own rays then pass through.
    private const float ProbeInset = 0.25f;

    private RoofHeightControl roofHeightControl => Node.Get<RoofHeightControl>();

    public override int SetCreator()
    {
        Node.LocalScale = new Vector3(Lenght, Thickness, 1);
        Node.Position += Vector3.UnitY * ProbeLift;
        roofHeightControl.ControlPoints = [.. heightControlPoints()];
        Node.Position += Vector3.UnitY * (HeightCreateMin - roofHeightControl.GetHeightMin());
        Node.Position += Vector3.UnitY * RND.GetInt(HeightRandomMinY, HeightRandomMaxY);
        return 0;
    }

    private IEnumerable<Vector3> heightControlPoints()
    {
        for (var x = -ProbeOverhang; x < Lenght + ProbeOverhang + ProbeSpacing; x += ProbeSpacing)
            yield return At(x, ProbeInset);
    }
}
