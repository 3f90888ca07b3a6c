/*
 * Pays its value into PanelDistance when a shape tagged Trelk enters, then destroys itself.
 * SetCubePointValue keeps the number and its label in step; until it is called the value is 0.
 */
namespace Morvaine.Game;

/// <summary>A pick-up of the cave, which shows what it is worth.</summary>
public sealed class CubePoint : Component
{
    public required WorldLabel Label { get; init; }

    public required Template CollectEffect { get; init; }

    public int value { get; private set; }

    public void SetCubePointValue(int value)
    {
        this.value = value;
        Label.Text = $"{value}";
    }

    protected override void OnEnter(Shape other)
    {
        // Other shapes pass through without using up the pick-up.
        if (other.Tag != Tags.Trelk)
            return;
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.BONUS_INVISIBLE, 1, 1);
        PanelDistance.Instance.AddCubePoints(value);
        CollectEffect.Spawn(Node.Position).Destroy(1);
        Node.Destroy();
    }
}
