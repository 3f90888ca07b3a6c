/*
 * Holds the texts for a race's wait and its start countdown, the latter in order.
 */
using System.Collections.Immutable;

namespace Multiplayer;

public static class RaceMessageConstants
{
    public const string WAIT_FOR_CONTINUE = "Wait";

    public static readonly ImmutableArray<string> RACE_START = ["3", "2", "1", "GO!"];
}
