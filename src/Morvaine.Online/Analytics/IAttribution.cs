namespace Morvaine.Online;

/// <summary>Takes the few events by which a campaign is judged.</summary>
public interface IAttribution
{
    void Report(string token);
}
