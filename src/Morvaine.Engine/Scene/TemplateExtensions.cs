namespace Morvaine.Engine;

public static class TemplateExtensions
{
    /// <summary>
    /// Builds the template and brings it to life at a world position. Its size and angle in the world are those it was
    /// built with, whatever the parent's.
    /// </summary>
    public static Node Spawn(this Template template, Vector3 position, Node? parent = null)
    {
        var tree = template();
        tree.Position = position;
        if (parent is null)
            return Scene.Add(tree);
        tree.SetParent(parent);
        return tree;
    }

    /// <summary>Spawns the template and returns its <typeparamref name="T"/>, from the root or below.</summary>
    public static T Spawn<T>(this Template template, Vector3 position, Node? parent = null)
        where T : class => template.Spawn(position, parent).GetBelow<T>();
}
