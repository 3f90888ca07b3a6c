using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>What the house providers share.</summary>
internal static class House
{
    public const string Network = "House";
    public const string Currency = "USD";
    public const string NoFill = "no fill";
    public const string CannotShow = "cannot be shown";

    public static HouseAdsSettings Switches => Settings.Get<HouseAdsSettings>();

    /// <summary>A provider never answers inside the call that asked.</summary>
    public static void Soon(Action answer) => Runtime.Current.Post(answer);

    /// <summary>The main thread waits for the other, so answers keep their order and take a known number of frames.</summary>
    public static void SoonFromAnotherThread(Action answer) => Soon(() =>
        Task.Factory.StartNew(answer, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
            .GetAwaiter().GetResult());
}
