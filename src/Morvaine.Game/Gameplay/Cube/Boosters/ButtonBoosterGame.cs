namespace Morvaine.Game;

/// <summary>One button of the booster bar, with the uses that are left in this run. Its number key presses it too.</summary>
public sealed class ButtonBoosterGame : Component
{
    private const float SpentOpacity = 0.3f;

    private int availableCount;

    public required BoosterTypes boosterType { get; init; }

    public required Image imageAvailableCount { get; init; }

    /// <summary>The pictures of the counts 0 to 3.</summary>
    public required IReadOnlyList<Icon> spBoosterUseCount { get; init; }

    public void UseBooster()
    {
        if (availableCount <= 0 || !PanelBoosterGame.Instance.CanUseBoosters)
            return;
        SetBooster(availableCount - 1);
        Node.Find<Animator>()?.Fire("Use");
        PanelBoosterGame.Instance.UseBooster(boosterType);
    }

    public void SetBooster(int availableCount)
    {
        this.availableCount = availableCount;
        SetImageAvailableCountSprite();
    }

    public void SetImageAvailableCountSprite()
    {
        imageAvailableCount.Icon = spBoosterUseCount[availableCount];
        Node.Box.Opacity = availableCount == 0 ? SpentOpacity : 1;
    }

    protected override void OnInput()
    {
        if (Input.WasPressed(Key.Digit1 + (int)boosterType))
            UseBooster();
    }
}
