namespace Morvaine.Game;

/// <summary>The desktop's way to share: the text goes to the clipboard, and a picture is shown in its folder.</summary>
public sealed class ShareSheet : Sole<ShareSheet>
{
    /// <summary>How long the copy button shows that it has copied, before the sheet closes.</summary>
    private const float CopiedSeconds = 0.6f;

    private string text = "";
    private string? file;
    private Action<ShareResult>? onResult;

    public required Label Title { get; init; }

    public required Label Preview { get; init; }

    public required Node FolderButton { get; init; }

    /// <summary>Marks the copy button as done (true) or makes it new again (false).</summary>
    public Action<bool>? ShowCopied { get; init; }

    /// <param name="onResult">Called once, when the sheet closes.</param>
    public void Open(string title, string text, string? file = null, Action<ShareResult>? onResult = null)
    {
        Cancel();
        ShowCopied?.Invoke(false);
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

    public void ShowFolder()
    {
        if (Path.GetDirectoryName(file) is { } folder && Links.ShowFolder(folder))
            Finish(ShareResult.Shared);
    }

    public void Cancel()
    {
        StopRoutines();
        Finish(ShareResult.Cancelled);
    }

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();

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
