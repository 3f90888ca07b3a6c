namespace Morvaine.Engine;

/// <summary>
/// Lays a node out inside the expression that builds it: <c>panel.At(Anchor.TopRight, -24, 24).Sized(300, 80)</c>.
/// </summary>
public static class NodeLayout
{
    /// <summary>Anchors the node; x goes right and y down.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Box.Anchor = anchor;
        node.Box.Offset = new Vector2(x, y);
        return node;
    }

    /// <summary>Anchors the node over its parent, outside the parent's row or column.</summary>
    public static Node Floating(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Box.Floats = true;
        return node.At(anchor, x, y);
    }

    public static Node Sized(this Node node, Length width, Length height) => node.Wide(width).Tall(height);

    /// <summary>Without a length, as wide as there is room.</summary>
    public static Node Wide(this Node node, Length? width = null)
    {
        node.Box.Width = width ?? Length.Fill;
        return node;
    }

    /// <summary>Without a length, as tall as there is room.</summary>
    public static Node Tall(this Node node, Length? height = null)
    {
        node.Box.Height = height ?? Length.Fill;
        return node;
    }

    public static Node Filling(this Node node) => node.Wide().Tall();

    public static Node Padded(this Node node, Insets padding)
    {
        node.Box.Padding = padding;
        return node;
    }

    public static Node Padded(this Node node, float sides, float ends) => node.Padded(new Insets(sides, ends));

    public static Node Spaced(this Node node, float gap)
    {
        node.Box.Gap = gap;
        return node;
    }

    /// <inheritdoc cref="UiBox.Gather"/>
    public static Node Gathered(this Node node, float at = 0.5f)
    {
        node.Box.Gather = at;
        return node;
    }

    /// <inheritdoc cref="UiBox.Blocks"/>
    public static Node Blocking(this Node node)
    {
        node.Box.Blocks = true;
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Inactive until the game activates it.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Hands out the node itself, or the first <typeparamref name="T"/> on or below it.</summary>
    public static Node Ref<T>(this Node node, out T found)
        where T : class
    {
        found = node as T ?? node.GetBelow<T>();
        return node;
    }
}
