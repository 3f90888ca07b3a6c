namespace Morvaine.Engine;

// Find gives null where there is none; Get is for what the template guarantees. Inactive nodes are searched too.
public sealed partial class Node
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first on this node or below it, depth first.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The nearest on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public T Get<T>()
        where T : class => Find<T>() ?? throw Lacks<T>();

    public T GetBelow<T>()
        where T : class => FindBelow<T>() ?? throw Lacks<T>();

    public T GetAbove<T>()
        where T : class => FindAbove<T>() ?? throw Lacks<T>();

    /// <summary>Every one on this node or below it, depth first.</summary>
    public List<T> AllBelow<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found, isActiveOnly: false);
        return found;
    }

    internal void Collect<T>(List<T> found, bool isActiveOnly)
        where T : class
    {
        if (isActiveOnly && !IsActiveInScene)
            return;
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.Collect(found, isActiveOnly);
    }

    /// <summary>The first active node, from this one down, that passes <paramref name="test"/>.</summary>
    internal Node? FirstActive<TState>(TState state, Func<Node, TState, bool> test)
    {
        if (!IsActiveInScene)
            return null;
        var found = test(this, state) ? this : null;
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FirstActive(state, test);
        return found;
    }

    private InvalidOperationException Lacks<T>() => new($"{this} has no {typeof(T).Name}.");
}
