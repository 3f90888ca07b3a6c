namespace Morvaine.Online;

/// <summary>Whose message a receiver accepts.</summary>
public enum Senders
{
    Anyone,
    Master,

    /// <summary>The player who spawned the object that is called.</summary>
    Owner,
}
