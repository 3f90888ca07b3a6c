namespace Multiplayer;

/// <summary>Counts down in the middle of the window: to the start, and to the end of the wait after a death.</summary>
public sealed class PanelRaceMessage : MessagePanel<PanelRaceMessage>
{
    private string[] messages = [];
    private bool isRaceStartMessage;

    /// <param name="duration">Of each step.</param>
    public void SetMessage(RaceMessages raceMessage, float duration)
    {
        var wait = RaceTexts.Translate(DynamicTextKeys.WAIT);
        isRaceStartMessage = raceMessage == RaceMessages.RACE_START;
        messages = isRaceStartMessage ? [.. RaceMessageConstants.RACE_START] : [wait + "\n3", wait + "\n2", wait + "\n1"];
        StopRoutines();
        Run(ShowMessages(duration));
    }

    private IEnumerator<Wait> ShowMessages(float duration)
    {
        for (var index = 0; index < messages.Length; index++)
        {
            if (isRaceStartMessage && index > 0)
            {
                var sound = index == messages.Length - 1 ? TrelkSoundIndex.RACE_START : TrelkSoundIndex.COUNTDOWN;
                TrelkSounds.Instance.PlaySound(sound, 1, 1);
            }

            Show(messages[index]);
            yield return Wait.Seconds(duration);
        }

        HideText();
    }
}
