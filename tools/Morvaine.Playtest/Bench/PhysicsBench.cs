namespace Morvaine.Playtest;

/// <summary>
/// What a physics step costs with 400 boxes: once all moving, in piles on the ground and on each other, so that every box
/// meets something in every step; once standing still around one moving box, as the ground pieces stand around the cube.
/// The same frame without the boxes is taken away, so what is left is the physics.
/// </summary>
internal static class PhysicsBench
{
    private const int Columns = 20;
    private const int Rows = 20;
    private const float Spacing = 1.5f;
    private const double SecondsToSettle = 3;
    private const int Steps = 1000;

    public static void Measure(Dictionary<string, double> figures)
    {
        Measure("physics_piled", figures, (_, place) => new Node("Box", new Body(), new Solid()) { LocalPosition = place });
        Measure("physics_one_among_still", figures, (index, place) => index == 0
            ? new Node("Box", new Body(), new Solid()) { LocalPosition = place + new Vector3(0, Rows * 1.05f, 0) }
            : new Node("Still", new Solid()) { LocalPosition = place });
    }

    private static void Measure(string name, Dictionary<string, double> figures, Func<int, Vector3, Node> makeBox)
    {
        using var boxes = Yard(makeBox);
        using var empty = Yard(null);
        boxes.Pass(SecondsToSettle);
        empty.Pass(SecondsToSettle);

        // The two take turns, so whatever else the machine does slows both alike.
        var (full, bare) = (new List<double>(), new List<double>());
        for (var i = 0; i < Steps; i++)
        {
            boxes.Runtime.MakeCurrent();
            full.Add(FrameSample.Of(() => boxes.Step()).Milliseconds);
            empty.Runtime.MakeCurrent();
            bare.Add(FrameSample.Of(() => empty.Step()).Milliseconds);
        }

        figures[$"{name}_step_us"] = (full.Median() - bare.Median()) * 1000;
        figures[$"{name}_step_p99_us"] = (full.Percentile(99) - bare.Median()) * 1000;
    }

    private static HeadlessHost Yard(Func<int, Vector3, Node>? makeBox)
    {
        // One frame a step, so that a frame's cost is one step's.
        var host = new HeadlessHost(new HeadlessOptions { FramesPerSecond = 1 / 0.02 });
        host.Do(() =>
        {
            Scene.Add(new Node("Ground", new Solid { Centre = new Vector3(0.5f, -0.5f, 0) })
            {
                LocalPosition = new Vector3(-5, 0, 0),
                LocalScale = new Vector3((Columns * Spacing) + 10, 20, 1),
            });
            for (var index = 0; makeBox is not null && index < Columns * Rows; index++)
            {
                var (column, row) = (index % Columns, index / Columns);
                Scene.Add(makeBox(index, new Vector3(column * Spacing, 0.5f + (row * 1.05f), 0)));
            }
        });
        return host;
    }
}
