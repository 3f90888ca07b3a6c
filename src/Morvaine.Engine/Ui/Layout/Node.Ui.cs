namespace Morvaine.Engine;

public sealed partial class Node
{
    /// <summary>This node's place on a canvas. A node that has none is given one that fills its parent.</summary>
    public UiBox Box => field ??= Find<UiBox>() ?? Add(new UiBox { Width = Length.Fill, Height = Length.Fill });

    internal bool IsCanvas { get; set; }
}
