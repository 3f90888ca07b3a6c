namespace SimpleSaveLoad;

/// <summary>What a number holds when the file it came from was written before it existed.</summary>
public static class Unset
{
    public const int Value = -1;

    public static void Fill(ref int field, int value)
    {
        if (field == Value)
            field = value;
    }
}
