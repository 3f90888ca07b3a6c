namespace SimpleSaveLoad;

/// <summary>Wraps a list that is kept as JSON text in one preference.</summary>
public sealed class JSonList<T>
{
    public List<T> list { get; set; } = [];
}
