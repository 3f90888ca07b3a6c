namespace Morvaine.Online;

internal enum MessageOutcome
{
    /// <summary>Handled or refused.</summary>
    Done,

    /// <summary>What it is meant for is not there yet.</summary>
    Early,

    /// <summary>Handled, and it may have built objects that must start before they get the next message.</summary>
    Built,
}
