using System.Diagnostics.CodeAnalysis;

namespace Morvaine.Engine;

public static class EntityExtensions
{
    /// <summary>The one way to ask whether something is there: false for null and for a destroyed thing.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
