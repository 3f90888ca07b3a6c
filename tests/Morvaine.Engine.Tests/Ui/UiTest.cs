namespace Morvaine.Engine.Tests;

/// <summary>An empty game with the few pieces that the tests of the user interface build their screens from.</summary>
public abstract class UiTest : IDisposable
{
    protected static readonly TextStyle Style = new(20, 500, Colour.White);

    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    protected static Node Box(string name, params ReadOnlySpan<Entity> parts) => new Node(name, new UiBox()).With(parts);

    protected static Node Flowing(Flow flow, params ReadOnlySpan<Entity> parts) =>
        new Node(flow.ToString(), new UiBox { Flow = flow }).With(parts);

    protected Node Show(params ReadOnlySpan<Entity> parts) => Show(new UiCanvas(), parts);

    protected Node Show(UiCanvas canvas, params ReadOnlySpan<Entity> parts)
    {
        Host.Runtime.MakeCurrent();
        var root = Scene.Add(new Node("Screen", canvas).With(parts));
        Host.Step();
        return root;
    }
}
