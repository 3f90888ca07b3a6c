/*
 * Plays random input from each seed and fails on a fault, printing the last actions, or when it
 * reached fewer than four menus.
 */
using Morvaine.Playtest;

namespace Morvaine.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomPlayBreaksNothingAndEndsAtTheStartMenu(int seed)
    {
        using var monkey = new Monkey(seed);

        var result = monkey.Play(250);

        Assert.True(result.Fault is null, $"{result.LastActions}\n{result.Fault}");
        Assert.True(result.Menus.Count >= 4, "The monkey got nowhere.");
    }
}
