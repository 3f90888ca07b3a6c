namespace Morvaine.Online;

/// <summary>The first source of advertisements. It calls back on the main thread.</summary>
public interface IMediation
{
    string Key { set; }

    bool HasUserConsent { get; set; }

    bool DoNotSell { get; set; }

    bool IsCreativeDebuggerOn { get; set; }

    IMediatedBanner Banner { get; }

    IMediatedCard Interstitial { get; }

    IMediatedCard Rewarded { get; }

    event Action? Started;

    void Start();

    void ShowDebugger();
}
