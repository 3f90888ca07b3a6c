namespace Morvaine.Server;

/// <summary>Leaves Ctrl+C to whoever owns the process. The default lifetime would swallow it inside the game.</summary>
internal sealed class OwnerLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
