using DevezEdariz.Utilities;

namespace DevezEdariz.HalvoLibs.AdsManager.Core;

/// <summary>A failed load is tried again for ever, after 2, 4, 8, 16, 32 and then 64 seconds of unscaled time.</summary>
internal static class AdRetries
{
    private const int LastDoubling = 5;

    /// <summary>Counts one more failure.</summary>
    public static float NextDelay(ref int attempts) => 2 << Math.Min(attempts++, LastDoubling);

    public static void AfterRealSeconds(this Component adapter, float seconds, Action action) =>
        CoroutineManager.RunDelayedCoroutine(seconds, action, deltaTimeFunction: TimeHelper.UnscaledDeltaTimeFunc)
            .StartCoroutine(adapter);
}
