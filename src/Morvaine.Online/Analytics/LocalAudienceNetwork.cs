/*
 * Notes each start as an event in the event file.
 */
namespace Morvaine.Online;

public sealed class LocalAudienceNetwork(EventFile file) : IAudienceNetwork
{
    public void Start() => file.Append("audience", "started");
}
