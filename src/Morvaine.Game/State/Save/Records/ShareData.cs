namespace SimpleSaveLoad;

/// <summary>The channels whose gift for sharing has been given.</summary>
[Serializable]
public sealed class ShareData
{
    public bool IS_SHARED_GAME_DEFAULT;
    public bool IS_SHARED_GAME_FACEBOOK;
    public bool IS_SHARED_GAME_INSTAGRAM;
    public bool IS_SHARED_GAME_TWITTER;
}
