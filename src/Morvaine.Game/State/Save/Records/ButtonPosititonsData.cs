namespace SimpleSaveLoad;

/// <summary>Where the on-screen buttons stand: in the scene's layout (default) and by the player's choice (current).</summary>
[Serializable]
public sealed class ButtonPosititonsData
{
    public SV2 LEFT_DEFAULT;
    public SV2 RIGHT_DEFAULT;
    public SV2 JUMP_DEFAULT;
    public SV2 BOOSTERS_DEFAULT;
    public SV2 LEFT_CURRENT;
    public SV2 RIGHT_CURRENT;
    public SV2 JUMP_CURRENT;
    public SV2 BOOSTERS_CURRENT;
}
