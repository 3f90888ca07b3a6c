namespace Popups;

/// <summary>One screen of <see cref="PanelPopups"/>. Its node is inactive while it is closed.</summary>
public abstract class BasePopup : Component
{
    private const string ShowFlag = "IsShow";

    public abstract PopupTypes popupType { get; }

    internal bool IsOpen => Node.Get<Animator>().IsSet(ShowFlag);

    public abstract void SetPopup(BasePopupData popupData);

    public virtual void Close() => PanelPopups.Instance.ClosePopups();

    /// <summary>What the room service answered while this popup was in front.</summary>
    public virtual void Result(object[] results)
    {
    }

    /// <summary>Eases in, in front of the other popups.</summary>
    internal void Show()
    {
        var wasVisible = Node.Active;
        Node.Active = false;
        Node.Active = true;
        if (wasVisible)
            Node.Get<Animator>().JumpToFlag(ShowFlag, true);
        else
            Node.Get<Animator>().SetFlag(ShowFlag, true);
    }

    internal void Hide()
    {
        if (!IsOpen)
            return;
        StopRoutines();
        Node.Get<Animator>().SetFlag(ShowFlag, false);
    }

    protected static string Translate(PopupTexts text) => PanelPopups.Instance.GetPopupTextTranslate(text);

    protected override void OnLateUpdate()
    {
        if (!IsOpen && Node.Box.Opacity <= 0)
            Node.Active = false;
    }
}
