namespace Morvaine.Game;

/// <summary>An area of three ground pieces: a bank, the floor of a pit, and the far bank.</summary>
public abstract class PitCreator : Creator
{
    private const int inOutGroundLenghtMin = 2, inOutGroundLenghtMax = 5;

    /// <summary>The template has it at x = 0.</summary>
    public required Node groundCoreIn { get; init; }

    /// <summary>The template has it at x = 1.</summary>
    public required Node groundCoreCenter { get; init; }

    /// <summary>The template has it at x = 2.</summary>
    public required Node groundCoreOut { get; init; }

    protected int inLenght { get; set; }

    protected int centerLenght { get; set; }

    protected int outLenght { get; set; }

    protected int totalLenght => inLenght + centerLenght + outLenght;

    /// <summary>From the area's left end to the middle of the pit.</summary>
    protected float PitMiddle => inLenght + (centerLenght / 2f);

    protected void DrawBanks()
    {
        inLenght = RND.GetInt(inOutGroundLenghtMin, inOutGroundLenghtMax);
        outLenght = RND.GetInt(inOutGroundLenghtMin, inOutGroundLenghtMax);
    }

    protected void LayGround()
    {
        groundCoreCenter.Position += Vector3.UnitX * (inLenght - 1);
        groundCoreOut.Position += Vector3.UnitX * (inLenght + centerLenght - 2);
        Stretch(groundCoreIn, inLenght);
        Stretch(groundCoreCenter, centerLenght);
        Stretch(groundCoreOut, outLenght);
    }
}
