namespace Morvaine.Online;

/// <summary>A value that was read well, and refused for what it says.</summary>
internal sealed class Doubted(object doubt) : Exception($"{doubt}")
{
    public object Doubt => doubt;
}
