namespace Morvaine.Engine;

/// <summary>The components that get one repeating hook, in the order in which they started.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> members = [];

    public void Offer(Component component)
    {
        if ((component.RepeatingHooks & hook) == 0 || (component.Listed & hook) != 0)
            return;
        component.Listed |= hook;
        members.Add(component);
    }

    /// <summary>Calls the running members and drops the others in the same pass.</summary>
    public void Run()
    {
        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (component.IsRunning)
            {
                members[kept++] = component;
                component.Call(hook);
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        members.RemoveRange(kept, count - kept);
    }
}
