namespace Morvaine.Game;

/// <summary>Small things that several enemies do alike.</summary>
internal static class EnemyActs
{
    /// <summary>The jolt of a hit: the camera shakes, and an effect shows for <paramref name="seconds"/>.</summary>
    public static void Strike(Template effect, Vector3 position, float seconds = 1)
    {
        CameraShake.Instance.CreateShake(0.2f, 0.1f, true);
        effect.Spawn(position).Destroy(seconds);
    }

    /// <summary>Starts the sound on or below the node, if there is one and the player wants sound.</summary>
    public static void Hum(Node node)
    {
        if (DefaultDataControl.Instance.IsSoundOn)
            node.FindBelow<SoundSource>()?.Play();
    }
}
