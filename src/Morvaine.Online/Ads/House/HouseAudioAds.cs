/*
 * Plays a logo with a jingle under a node that the caller chooses. Start needs a non-empty key and
 * must precede CreateLogoUnit, or the unit is not made available. Units share the service's
 * playing field, which bars a second logo and lets SetAppPaused reach the one that is up.
 */
using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>The game's own jingle and logo. One plays at a time, whichever unit asks.</summary>
public sealed class HouseAudioAds : IAudioAds
{
    private bool isStarted;
    /// <summary>
    /// Not cleared when a logo ends; IsAlive tells a finished one from one that is up.
    /// </summary>
    private AudioLogo? playing;

    public bool IsLogging { get; set; }

    public void Start(string key, string storeId) => isStarted = key.Length > 0;

    public IAudioAdUnit CreateLogoUnit()
    {
        var unit = new Unit(this);
        // Posted, so that the caller can subscribe to AvailabilityChanged first.
        if (isStarted)
            House.Soon(() => unit.IsAvailable = true);
        return unit;
    }

    public void SetAppPaused(bool isPaused)
    {
        if (playing.IsAlive())
            playing.IsHeld = isPaused;
    }

    private sealed class Unit(HouseAudioAds service) : IAudioAdUnit
    {
        private AudioLogo? logo;

        public Node? Anchor { get; set; }

        public float MuteButtonSize { get; set; }

        public bool IsAvailable
        {
            get;
            set
            {
                field = value;
                AvailabilityChanged?.Invoke(value);
            }
        }

        public event Action<bool>? AvailabilityChanged;

        public event Action? Shown;

        public event Action? Closed;

        public event Action? Clicked;

        public void Show()
        {
            // A refused call raises no event, so the caller must not wait for Closed.
            if (!IsAvailable || !Anchor.IsAlive() || service.playing.IsAlive())
                return;
            if (service.IsLogging)
                Log.Info("An audio advertisement plays.");
            // Show uses up the availability, and listeners hear of that before Shown.
            IsAvailable = false;
            service.playing = logo = Anchor.Add(AdStage.Instance.Logo(MuteButtonSize)).Get<AudioLogo>();
            logo.Face.Clicked += () => Clicked?.Invoke();
            logo.Ended += () => Closed?.Invoke();
            Shown?.Invoke();
        }

        public void Close()
        {
            // End raises Closed through Ended, just as playing to the finish does.
            if (logo.IsAlive())
                logo.End();
        }
    }
}
