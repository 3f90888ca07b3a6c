namespace Morvaine.Engine;

public enum ParticleShape
{
    Square,
    Disc,

    /// <summary>A soft light.</summary>
    Glow,

    /// <summary>A thin streak along its flight; its size is its length.</summary>
    Spark,

    /// <summary>The rim of a disc; grown over its life, it is a shock wave.</summary>
    Ring,
}
