namespace Morvaine.Game;

/// <summary>Keeps the list of the solids inside its node's volume. Other volumes are neither ground nor wall.</summary>
public abstract class SolidSensor : Component
{
    private readonly List<Shape> touchList = [];

    protected int TouchCount => touchList.Count;

    protected virtual bool IsFirm(Shape other) => other is Solid;

    protected abstract bool Counts(Shape other);

    protected abstract void OnTouchesChanged();

    protected sealed override void OnEnter(Shape other)
    {
        if (!IsFirm(other) || !Counts(other) || touchList.Contains(other))
            return;
        touchList.Add(other);
        OnTouchesChanged();
    }

    protected sealed override void OnLeave(Shape other)
    {
        if (touchList.Remove(other))
            OnTouchesChanged();
    }

    // A floor that is switched off or destroyed says no goodbye, and would otherwise be stood on for ever.
    protected sealed override void OnStep()
    {
        if (touchList.RemoveAll(static shape => !shape.IsRunning) > 0)
            OnTouchesChanged();
    }
}
