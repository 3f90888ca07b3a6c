namespace Morvaine.Game;

/// <summary>The analytics catalogue: one operation for each thing that is reported.</summary>
public sealed class FirebaseEvents : Singleton<FirebaseEvents>
{
    public void CrossPromoShowed()
    {
    }

    public void CrossPromoClicked()
    {
    }

    public void SelectedControlType(ControlTypeSelections selection)
    {
    }

    public void Death(DeathType deathType, int stakeCount)
    {
    }

    public void SetAdjustDistanceSuccess(int successIndex, int count)
    {
    }

    public void ButtonRun()
    {
    }

    public void TestInterstitialStartRun()
    {
    }

    public void TestInterstitialAdsRequest(GameType gameType)
    {
    }

    public void InternetRequirementShow()
    {
    }

    public GameType Game_Type { get; set; }

    public void BoosterUse(BoosterTypes boosterType)
    {
    }
}
