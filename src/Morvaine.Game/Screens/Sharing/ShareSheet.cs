namespace Morvaine.Game;

/// <summary>
/// The desktop's way to share: the text goes to the clipboard, and a picture is shown in its folder. It also shows an
/// address that nothing on the machine would open, ready to copy.
/// </summary>
public sealed class ShareSheet : Sole<ShareSheet>
{
    /// <summary>How long the copy button shows that it has copied, before the sheet closes.</summary>
    private const float CopiedSeconds = 0.6f;

    /// <summary>Said above an address that nothing on the machine opened.</summary>
    public const string UnopenedTitle = "Nothing on this computer opens this.";

    private string text = "";
    private string? file;
    private Action<ShareResult>? onResult;

    public required Label Title { get; init; }

    public required Label Preview { get; init; }

    public required Node FolderButton { get; init; }

    /// <summary>Marks the copy button as done (true) or makes it new again (false).</summary>
    public Action<bool>? ShowCopied { get; init; }

    /// <summary>Shows the sheet's emblem of an address (true) or of sharing (false).</summary>
    public Action<bool>? ShowAddressLook { get; init; }

    /// <param name="onResult">Called once, when the sheet closes.</param>
    public void Open(string title, string text, string? file = null, Action<ShareResult>? onResult = null)
    {
        Cancel();
        ShowCopied?.Invoke(false);
        ShowAddressLook?.Invoke(false);
        (this.text, this.file, this.onResult) = (text, file, onResult);
        Title.Text = title;
        Preview.Text = text.Trim();
        FolderButton.Active = File.Exists(file);
        Node.Get<Animator>().SetFlag("IsShow", true);
    }

    /// <summary>The clipboard gives no sign of its own, so the button does before the sheet goes.</summary>
    public void CopyText()
    {
        Device.Clipboard = text;
        ShowCopied?.Invoke(true);
        StopRoutines();
        Run(FinishAfterCopy());
    }

    /// <summary>Offers an address or folder that the system was handed but did not open.</summary>
    public void ShowUnopened(string address)
    {
        Open(LanguageControl.Instance.GetText(UnopenedTitle), address);
        ShowAddressLook?.Invoke(true);
    }

    // The sheet closes before the folder is handed on, so that a folder nothing opens can bring it back.
    public void ShowFolder()
    {
        if (Path.GetDirectoryName(file) is not { } folder || !Directory.Exists(folder))
            return;
        Finish(ShareResult.Shared);
        Links.ShowFolder(folder);
    }

    public void Cancel()
    {
        StopRoutines();
        Finish(ShareResult.Cancelled);
    }

    protected override void OnBecameInstance()
    {
        Node.KeepAcrossScenes();
        Links.WhenUnopened = ShowUnopened;
    }

    private IEnumerator<Wait> FinishAfterCopy()
    {
        yield return Wait.RealSeconds(CopiedSeconds);
        Finish(ShareResult.Shared);
    }

    private void Finish(ShareResult result)
    {
        Node.Get<Animator>().SetFlag("IsShow", false);
        var report = onResult;
        onResult = null;
        report?.Invoke(result);
    }
}
