namespace Morvaine.Game;

/// <summary>
/// A manager that is always there when asked for. One placed in a scene is adopted and dies with that scene; failing that,
/// one is made that lives as long as the game.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly Lock m_Lock = new();
    private static readonly PerGame<T?> m_Instance = new();

    public static T Instance
    {
        get
        {
            if (m_Instance.Value is var held && held.IsAlive())
                return held;
            lock (m_Lock)
                return InstanceOrNull ?? Create();
        }
    }

    /// <summary>Never makes one: for callers that may run while the scene is being taken down.</summary>
    public static T? InstanceOrNull => m_Instance.Value is var held && held.IsAlive() ? held : m_Instance.Value = Scene.Find<T>();

    private static T Create()
    {
        // Stored before it comes to life, since its own hooks may ask for it.
        var instance = m_Instance.Value = System.Activator.CreateInstance<T>();
        Scene.Add(new Node(typeof(T).NameInGame() + " (Singleton)", instance)).KeepAcrossScenes();
        return instance;
    }
}
