namespace Morvaine.Game;

/// <summary>The desktop's way to share: the text goes to the clipboard, and a picture is shown in its folder.</summary>
public sealed class ShareSheet : Sole<ShareSheet>
{
    private string text = "";
    private string? file;
    private Action<ShareResult>? onResult;

    public required Label Title { get; init; }

    public required Label Preview { get; init; }

    public required Node FolderButton { get; init; }

    /// <param name="onResult">Called once, when the sheet closes.</param>
    public void Open(string title, string text, string? file = null, Action<ShareResult>? onResult = null)
    {
        Cancel();
        (this.text, this.file, this.onResult) = (text, file, onResult);
        Title.Text = title;
        Preview.Text = text.Trim();
        FolderButton.Active = File.Exists(file);
        Node.Get<Animator>().SetFlag("IsShow", true);
    }

    public void CopyText()
    {
        Device.Clipboard = text;
        Finish(ShareResult.Shared);
    }

    public void ShowFolder()
    {
        if (Path.GetDirectoryName(file) is { } folder && Links.ShowFolder(folder))
            Finish(ShareResult.Shared);
    }

    public void Cancel() => Finish(ShareResult.Cancelled);

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();

    private void Finish(ShareResult result)
    {
        Node.Get<Animator>().SetFlag("IsShow", false);
        var report = onResult;
        onResult = null;
        report?.Invoke(result);
    }
}
