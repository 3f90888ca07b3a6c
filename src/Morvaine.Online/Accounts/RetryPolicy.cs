namespace Morvaine.Online;

/// <summary>How a call that found no working server is repeated. The delay doubles with each retry.</summary>
public readonly record struct RetryPolicy(TimeSpan BaseDelay, int MaxRetries)
{
    public TimeSpan DelayBefore(int retry) => BaseDelay * (1 << retry);
}
