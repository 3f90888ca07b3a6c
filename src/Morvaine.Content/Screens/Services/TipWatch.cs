namespace Morvaine.Content;

/// <summary>
/// The banner stays up when a mode starts from the menu, so now and then it checks that its tip still fits and asks for
/// another when it does not.
/// </summary>
internal sealed class TipWatch : Component
{
    private const float CheckSeconds = 0.5f;

    public required Func<bool> IsFitting { get; init; }

    public required Action Replace { get; init; }

    protected override void OnEnabled() => Run(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            if (!IsFitting())
                Replace();
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }
}
