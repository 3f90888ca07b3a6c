namespace Morvaine.Engine;

// Contacts come after each physics step, to both sides, and only to running components.
public abstract partial class Component
{
    internal void Hear(ContactKind kind, Collision contact)
    {
        if (!IsRunning)
            return;
        try
        {
            switch (kind)
            {
                case ContactKind.Enter: OnEnter(contact.Other); break;
                case ContactKind.Leave: OnLeave(contact.Other); break;
                case ContactKind.Collision: OnCollision(contact); break;
                case ContactKind.CollisionEnd: OnCollisionEnd(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// A shape on this very node began to overlap <paramref name="other"/>, and at least one of the two is a
    /// <see cref="Volume"/>. Nodes above and below hear nothing; a node with two shapes hears of each.
    /// </summary>
    protected virtual void OnEnter(Shape other)
    {
    }

    /// <summary>The end of <see cref="OnEnter"/>. It does not come when either shape is switched off or destroyed.</summary>
    protected virtual void OnLeave(Shape other)
    {
    }

    /// <summary>
    /// A <see cref="Solid"/> on this node, or one that belongs to this node's <see cref="Body"/>, met another solid. At
    /// least one of the two has a dynamic body.
    /// </summary>
    protected virtual void OnCollision(Collision collision)
    {
    }

    /// <summary>The two solids parted; the point and the normal are those of their meeting.</summary>
    protected virtual void OnCollisionEnd(Collision collision)
    {
    }
}
