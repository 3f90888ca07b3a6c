namespace Morvaine.Game;

/// <summary>The random draws of the rules.</summary>
public static class RND
{
    public static int GetInt(int v1, int v2, bool isIncludeV2 = true) => Dice.Below(v1, isIncludeV2 ? v2 + 1 : v2);

    /// <summary>Both bounds included. A <paramref name="roundDigit"/> above 0 rounds to so many decimals, ties to even.</summary>
    public static float GetFloat(float v1, float v2, int roundDigit = 0)
    {
        var value = Dice.Between(v1, v2);
        if (roundDigit < 1)
            return value;
        var power = MathF.Pow(10, roundDigit);
        return MathF.Round(power * value, MidpointRounding.ToEven) * (1 / power);
    }

    /// <summary>0 to 1, both included.</summary>
    public static float GetValue() => Dice.Fraction();

    /// <summary>For enumerations that count from 0 without gaps.</summary>
    public static T GetEnum<T>()
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), Dice.Below(0, Enum.GetNames<T>().Length));

    public static T GetList<T>(IReadOnlyList<T> list) => list[Dice.Below(0, list.Count)];

    /// <summary>Each component between -1 and 1; flat unless <paramref name="z"/> is other than 0.</summary>
    public static Vector3 V3(float z = 0)
    {
        var depth = z == 0 ? 0 : Dice.Between(-1, 1);
        return new Vector3(Dice.Between(-1, 1), Dice.Between(-1, 1), depth);
    }
}
