namespace SimpleSaveLoad;

/// <summary>Reserved.</summary>
[Serializable]
public sealed class PlayData;
