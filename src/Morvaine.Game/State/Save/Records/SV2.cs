namespace SimpleSaveLoad;

/// <summary>A position in the screen's layout, and whether one has been recorded at all.</summary>
[Serializable]
public struct SV2(float x, float y, bool v)
{
    public float x = x;
    public float y = y;
    public bool IsSaved = v;
}
