namespace Morvaine.Game;

/// <summary>The geometry of a vision cone: the line of sight, and the fan that is drawn, clipped by obstacles.</summary>
public abstract class ThingFOWCore(ThingFOWParts parts) : ThingFOWBase
{
    public const float range = 15;

    /// <summary>The pause between two sight tests.</summary>
    protected const float LookInterval = 0.01f;

    private const int meshResolution = 30;
    private const int meshCornerResulation = 15;

    private static readonly Vector3 CameraNeighbourhood = new(40, 40, 10);

    private readonly Vector3[] cornerPoints = new Vector3[meshCornerResulation - 1];
    private bool isDrawMesh;

    /// <summary>For developers: draws every ray.</summary>
    public bool isShowMeshEdges { get; set; }

    private Node FOWCenter => parts.FOWCenter;

    private Mesh viewMesh => parts.viewMeshFilter;

    /// <summary>Whether two neighbouring rays end on one level or upright face, so that nothing lies between them.</summary>
    public static bool IsPointAdjust(ViewCastInfo vci, ViewCastInfo vciNext)
    {
        var gap = Vector3.Abs(vci.point - vciNext.point);
        return (gap.X < 0.05f || gap.Y < 0.05f) && Math.Abs(vci.dst - vciNext.dst) < 0.5f;
    }

    public sealed override void SetVisible(bool isVisible)
    {
        StopRoutines();
        isDrawMesh = isVisible;
        Node.Get<ThingBase>().IsVisible = isVisible;
        if (isVisible)
            StartLooking();
        else
            ClearMesh();
    }

    /// <summary>0 points straight down, and positive angles turn toward the right.</summary>
    public Vector3 DirFromAngle(float angleInDegrees, bool agnleIsGlobal) =>
        Maths.Rotate(-Vector3.UnitY, agnleIsGlobal ? angleInDegrees : angleInDegrees + FOWCenter.Angle);

    public ViewCastInfo ViewCast(float globalAngle)
    {
        var direction = DirFromAngle(globalAngle, true);
        return Physics.Ray(FOWCenter.Position, direction, range, parts.layerObstacle) is { } hit
            ? new ViewCastInfo(hit.Point, globalAngle, hit.Distance)
            : new ViewCastInfo(FOWCenter.Position + (direction * range), globalAngle, 0);
    }

    public CornerVertex CornerVertexControl(ViewCastInfo vci, ViewCastInfo vciNext)
    {
        if (IsPointAdjust(vci, vciNext))
            return new CornerVertex(false, []);
        var step = viewAngle / meshResolution / meshCornerResulation;
        for (var j = 1; j < meshCornerResulation; j++)
            cornerPoints[j - 1] = ViewCast(vci.angle + (step * j)).point;
        return new CornerVertex(true, cornerPoints);
    }

    /// <summary>The cone was switched on, with none of its routines running.</summary>
    protected abstract void StartLooking();

    /// <summary>The cube's body that the line of sight toward <paramref name="target"/> meets first, inside the cone.</summary>
    protected Node? CubeInSight(Vector3 target)
    {
        var dir = (target - FOWCenter.Position).Direction();
        var offAxis = Math.Abs(Maths.Turn(Maths.AngleOf(-parts.Box.Up), Maths.AngleOf(dir)));
        if (dir == Vector3.Zero || offAxis >= viewAngle / 2)
            return null;
        return Physics.Ray(FOWCenter.Position, dir, range, parts.LayerSight) is { Node.Tag: Tags.Trelk } hit ? hit.Node : null;
    }

    protected override void OnStarted() => SetCollider();

    protected override void OnLateUpdate()
    {
        if (isDrawMesh)
            DrawFOWArea();
    }

    private void SetCollider() => parts.bcCamTrigger.Size = CameraNeighbourhood;

    private void ClearMesh()
    {
        viewMesh.Clear();
        parts.MeshEdges.Points.Clear();
    }

    private void DrawFOWArea()
    {
        ClearMesh();
        viewMesh.Add(Vector2.Zero);
        var step = viewAngle / meshResolution;
        var start = FOWCenter.Angle - (viewAngle / 2);
        var previous = ViewCast(start);
        AddToRim(previous.point);
        for (var i = 1; i <= meshResolution; i++)
        {
            var next = ViewCast(start + (step * i));
            foreach (var point in CornerVertexControl(previous, next).points)
                AddToRim(point);
            AddToRim(next.point);
            previous = next;
        }
    }

    private void AddToRim(Vector3 point)
    {
        var local = FOWCenter.ToLocal(point).XY();
        viewMesh.Add(local);
        if (isShowMeshEdges)
            parts.MeshEdges.Points.AddRange(Vector2.Zero, local);
    }
}
