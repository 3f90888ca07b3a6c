namespace Morvaine.Engine;

/// <summary>The open scene. Searches walk the active nodes: keep what they find rather than ask every frame.</summary>
public static class Scene
{
    public static int Index => Graph.SceneIndex;

    /// <summary>How many scenes have been opened, this one included. It tells a reloaded scene from the one before.</summary>
    public static int LoadCount => Graph.LoadCount;

    /// <summary>Another scene was asked for and replaces this one at the end of the frame.</summary>
    public static bool IsLoadPending => Graph.RequestedScene is not null;

    public static IReadOnlyList<Node> Roots => Graph.Roots;

    private static SceneGraph Graph => Runtime.Current.Graph;

    /// <summary>Replaces the scene at the end of the frame. The last request of a frame wins.</summary>
    public static void Load(int index) => Graph.RequestedScene = index;

    /// <summary>Brings a newly built tree to life at the top of the scene.</summary>
    public static Node Add(Node tree)
    {
        Node.Introduce(Graph, tree);
        return tree;
    }

    public static T? Find<T>()
        where T : class => Graph.FirstActive(0, static (node, _) => node.Find<T>() is not null)?.Find<T>();

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");

    public static List<T> All<T>()
        where T : class => Graph.CollectActive<T>();

    public static Node? FindTagged(string tag) => Graph.FirstActive(tag, static (node, wanted) => node.Tag == wanted);

    public static Node? FindNamed(string name) => Graph.FirstActive(name, static (node, wanted) => node.Name == wanted);
}
