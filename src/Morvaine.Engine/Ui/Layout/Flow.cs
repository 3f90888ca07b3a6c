namespace Morvaine.Engine;

/// <summary>How a box places its children.</summary>
public enum Flow
{
    /// <summary>Each by its own anchor, the later over the earlier.</summary>
    Stack,
    Row,
    Column,
}
