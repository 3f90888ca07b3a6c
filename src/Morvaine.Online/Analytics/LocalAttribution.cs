/*
 * Writes each reported token to the event file as an event's name.
 */
namespace Morvaine.Online;

public sealed class LocalAttribution(EventFile file) : IAttribution
{
    public void Report(string token) => file.Append("attribution", token);
}
