namespace Morvaine.Content;

/// <summary>
/// The banner stays up across scene loads and when a mode starts from the menu, so now and then it checks that its tip
/// still fits the mode and speaks the player's language.
/// </summary>
internal sealed class TipWatch : Component
{
    private const float CheckSeconds = 0.5f;

    public required Action Check { get; init; }

    protected override void OnEnabled() => Run(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            Check();
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }
}
