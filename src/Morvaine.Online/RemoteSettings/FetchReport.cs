namespace Morvaine.Online;

public enum FetchStatus
{
    None,
    Pending,
    Success,
    Failure,
}

public enum FetchFailure
{
    None,
    Throttled,
    Error,
}

/// <summary>How the latest fetch of the remote settings went.</summary>
public readonly record struct FetchReport(
    FetchStatus Status, FetchFailure Failure, DateTimeOffset Time, DateTimeOffset ThrottleEnd);
