using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>Puts the consent form into the window.</summary>
public sealed class ConsentStage : Sole<ConsentStage>
{
    private Node? form;

    /// <summary>Builds the form around what its buttons call with the answer.</summary>
    public required Func<Action<bool>, Node> Form { get; init; }

    internal bool IsAsking => form is not null;

    internal void Ask(Action<bool> answered) => form = Node.Add(Form(isGiven =>
    {
        form!.Active = false;
        form.Destroy();
        form = null;
        answered(isGiven);
    }));

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();
}
