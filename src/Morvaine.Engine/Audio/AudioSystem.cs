namespace Morvaine.Engine;

internal sealed class AudioSystem
{
    public void Update()
    {
    }
}
