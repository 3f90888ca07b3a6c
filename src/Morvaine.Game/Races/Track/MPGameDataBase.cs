namespace Multiplayer;

/// <summary>A record of the race track. The names and order of its members are the keys of its JSON form.</summary>
public abstract class MPGameDataBase;
