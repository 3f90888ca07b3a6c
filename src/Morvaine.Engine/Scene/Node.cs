namespace Morvaine.Engine;

/// <summary>
/// A named place in the scene's tree that carries components. A tree is built whole and comes to life when it joins
/// the scene: <c>Scene.Add(new Node("Lamp", new Flicker(), new Node("Bulb") { LocalPosition = Vector3.UnitY }))</c>.
/// </summary>
public sealed partial class Node : Entity
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public Node(string name, params ReadOnlySpan<Entity> parts)
    {
        Name = name;
        foreach (var part in parts)
            Add(part);
    }

    public string Name { get; set; }

    public string Tag { get; init; } = "";

    /// <summary>The physics layer of the shapes on this node, 0 to 31.</summary>
    public int Layer { get; init; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch. While it is off, nothing in or below the node runs, shows or collides.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, and active along with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    internal SceneGraph? Graph { get; private set; }

    internal bool OutlivesScene { get; private set; }

    internal bool IsDoomedWithAncestors => IsDoomed || Parent is { IsDoomedWithAncestors: true };

    /// <summary>Adds a component, or a newly built node as the last child with its local placement as it is.</summary>
    public T Add<T>(T part)
        where T : Entity
    {
        if (part is Node child)
            AddChild(child);
        else
            AddComponent((Component)(Entity)part);
        return part;
    }

    /// <summary>Adds <paramref name="parts"/> and returns this node, for building a tree in one expression.</summary>
    public Node With(params ReadOnlySpan<Entity> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Moves this node under another, or to the top of the scene, keeping its place in the world.</summary>
    public void SetParent(Node? parent)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{parent.Name} cannot become the parent of {Name}.");

        var (position, angle, scale) = (Position, Angle, Scale);
        Unlink();
        Link(parent);
        SetWorldPlacement(position, angle, scale);
        Join(parent?.Graph ?? Graph);
        RefreshActivity();
    }

    /// <summary>Changes this node's place among its parent's children, which is their drawing and layout order.</summary>
    public void MoveToIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Moves this node to the top of the scene and lets it survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        OutlivesScene = true;
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent is not null && Parent.IsWithin(ancestor));

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Switching off first lets every component say goodbye while the whole tree still stands.
        Active = false;
        Unlink();
        Dismantle();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings newly built trees to life together, so that each finds the others when it is created.</summary>
    internal static void Introduce(SceneGraph graph, params ReadOnlySpan<Node> trees)
    {
        var affected = new List<Component>();
        foreach (var tree in trees)
        {
            if (tree.Graph is not null || tree.Parent is not null)
                throw new InvalidOperationException($"{tree.Name} already has a place.");
            graph.Roots.Add(tree);
            tree.Join(graph);
            tree.SpreadActivity(affected);
        }

        Component.Refresh(affected);
    }

    internal void Remove(Component component) => components.Remove(component);

    private void AddChild(Node child)
    {
        if (child.Parent is not null || child.Graph is not null)
            throw new InvalidOperationException($"{child.Name} already has a place; use {nameof(SetParent)}.");
        child.Link(this);
        child.Join(Graph);
        child.RefreshActivity();
    }

    private void AddComponent(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActiveInScene)
            Component.Refresh([component]);
    }

    private void Link(Node? parent)
    {
        Parent = parent;
        (parent?.children ?? Graph?.Roots)?.Add(this);
        MarkMoved();
    }

    private void Unlink()
    {
        (Parent?.children ?? Graph?.Roots)?.Remove(this);
        Parent = null;
    }

    private void Join(SceneGraph? graph)
    {
        if (Graph == graph)
            return;
        Graph = graph;
        foreach (var child in children)
            child.Join(graph);
    }

    private bool ShouldBeActive() => Active && Graph is not null && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    private void RefreshActivity()
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;
        var affected = new List<Component>();
        SpreadActivity(affected);
        Component.Refresh(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void Dismantle()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Dismantle();
        for (var i = 0; i < children.Count; i++)
            children[i].Dismantle();
    }
}
