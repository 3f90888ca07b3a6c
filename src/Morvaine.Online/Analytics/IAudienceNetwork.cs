namespace Morvaine.Online;

/// <summary>A source of advertisements that serves through the mediation, and needs only to be started.</summary>
public interface IAudienceNetwork
{
    void Start();
}
