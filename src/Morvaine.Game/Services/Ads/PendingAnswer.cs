namespace DevezEdariz.HalvoLibs.AdsManager.Core;

internal static class PendingAnswer
{
    /// <summary>Clears the callback before calling it, since it may well make the next request.</summary>
    public static void Give<T>(ref Action<T>? callback, T answer)
    {
        var waiting = callback;
        callback = null;
        waiting?.Invoke(answer);
    }
}
