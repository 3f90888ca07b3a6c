namespace Morvaine.Protocol;

/// <summary>Who gets a remote call or an event.</summary>
public enum Delivery
{
    /// <summary>Everyone, the sender too, when the server's copy arrives: all players see one order.</summary>
    AllInOrder,

    /// <summary>Everyone: the sender runs its own copy at once, and the server relays it to the others.</summary>
    All,

    Others,
    Master,
}
