namespace DevezEdariz.Utilities;

public static class CoroutineManagerExtensions
{
    /// <summary>Runs the routine on its owner or, without a live one, on the shared host.</summary>
    /// <returns>The handle to stop it with; null when the game is closing and there is no host.</returns>
    public static Routine? StartCoroutine(this IEnumerator<Wait> routine, Component? coroutineOwner = null) =>
        (coroutineOwner.IsAlive() ? coroutineOwner : CoroutineManager.Instance)?.Run(routine);

    /// <summary>The handle knows where it runs, so the owner may be left out.</summary>
    public static void StopCoroutine(this Routine? handle, Component? coroutineOwner = null) => handle?.Stop();
}
