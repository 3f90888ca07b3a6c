using Morvaine.Engine;

namespace Morvaine.Online;

public interface IAudioAdUnit
{
    /// <summary>The box in which the logo appears.</summary>
    Node? Anchor { get; set; }

    /// <summary>The radius of the mute button, of which there is none at 0.</summary>
    float MuteButtonSize { get; set; }

    bool IsAvailable { get; }

    event Action<bool>? AvailabilityChanged;

    event Action? Shown;

    event Action? Closed;

    event Action? Clicked;

    void Show();

    void Close();
}
