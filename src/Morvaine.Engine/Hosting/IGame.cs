namespace Morvaine.Engine;

/// <summary>What the engine runs.</summary>
public interface IGame
{
    /// <summary>Once, before the first scene is built.</summary>
    void SetUp();

    /// <summary>Builds the top-level nodes of a scene. They are created in this order.</summary>
    Node[] BuildScene(int index);

    /// <summary>Once, when the first scene has been created.</summary>
    void AfterFirstScene();
}
