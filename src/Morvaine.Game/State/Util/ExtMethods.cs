namespace Morvaine.Game;

public static class ExtMethods
{
    public static void DestroyChildren(this Node t, bool destroyImmediately = false)
    {
        for (var i = t.Children.Count - 1; i >= 0; i--)
        {
            if (destroyImmediately)
                t.Children[i].DestroyNow();
            else
                t.Children[i].Destroy();
        }
    }
}
