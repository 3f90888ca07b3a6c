namespace Morvaine.Online;

/// <summary>A full-screen format. A showing ends in either <see cref="DisplayFailed"/> or <see cref="Hidden"/>.</summary>
public interface IMediatedCard : IMediatedFormat
{
    event Action<string, AdInfo>? Displayed;

    event Action<string, string>? DisplayFailed;

    event Action<string, AdInfo>? RewardEarned;

    event Action<string, AdInfo>? Hidden;

    bool IsReady(string unit);
}
