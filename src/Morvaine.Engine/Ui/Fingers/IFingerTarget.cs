namespace Morvaine.Engine;

/// <summary>A component whose box stops fingers. It is one of the interfaces derived from this.</summary>
public interface IFingerTarget;
