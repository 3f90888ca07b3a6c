namespace Morvaine.Engine;

/// <summary>On or off. It shows its state through the flag "IsOn" of the animator on its node, if there is one.</summary>
public sealed class Toggle : Control, IClickable
{
    public const string Flag = "IsOn";

    public bool IsOn { get; set; }

    public event Action<bool>? Changed;

    void IClickable.OnClick(Vector2 pixel)
    {
        if (!IsInteractable)
            return;
        IsOn = !IsOn;
        ReportUse();
        Changed?.Invoke(IsOn);
    }

    protected override void OnEnabled() => Node.Find<Animator>()?.JumpToFlag(Flag, IsOn);

    protected override void OnLateUpdate() => Node.Find<Animator>()?.SetFlag(Flag, IsOn);
}
