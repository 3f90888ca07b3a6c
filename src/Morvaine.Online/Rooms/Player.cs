using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>Someone in a room. One stay in a room has one instance, so compare players themselves, not their nicknames.</summary>
public sealed class Player
{
    internal Player(int number, string nickname, bool isLocal) => (Number, Nickname, IsLocal) = (number, nickname, isLocal);

    /// <summary>From 1, in order of arrival; the same in every game of the room.</summary>
    public int Number { get; }

    public string Nickname { get; }

    public bool IsLocal { get; }

    public bool IsMaster { get; internal set; }

    /// <summary>How many of this player's messages were turned down here.</summary>
    public int RefusedMessages { get; private set; }

    public override string ToString() => $"{Nickname} (#{Number})";

    internal void Refuse(string what)
    {
        // A hostile player must not be able to fill the log.
        if (++RefusedMessages <= 10)
            Log.Warning($"Refused from {this}: {what}");
    }
}
