namespace Morvaine.Game;

/// <summary>The one way anything kills. A hazard looks for it on the node of the shape that it touched.</summary>
public interface IDeath
{
    /// <param name="stakeCount">The number of spikes in the strip that killed; 0 for other causes.</param>
    void Death(DeathType deathType, int stakeCount);
}
