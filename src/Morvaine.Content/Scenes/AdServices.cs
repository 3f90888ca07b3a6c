/*
 * Builds the nodes for analytics, social, consent and advertising, choosing between them by the
 * consent and ad settings.
 */
namespace Morvaine.Content;

/// <summary>The managers of analytics, consent and advertisements.</summary>
public static class AdServices
{
    public static Node[] Managers()
    {
        // One settings object decides both the tester's view and whether ads run: IsWithoutAds
        // puts MyAdManagerTemp in the place of MyAdManager.
        var consent = Settings.Get<ConsentSettings>();
        return
        [
            new Node("Analytics", new FirebaseControl()),
            new Node("Social", new FacebookController()),
            Consent(consent.ShowsTester),
            HouseAdViews.Stage(),
            new Node("Advertisements",
                consent.IsWithoutAds ? new MyAdManagerTemp() : new MyAdManager(Settings.Get<AdManagerSettings>())),
            HouseAdViews.LogoScreen(out var anchor).With(new OdeeoController(anchor, Settings.Get<AudioAdsSettings>())),
        ];
    }

    private static Node Consent(bool showsTester)
    {
        // Arguments run left to right, so DoNotSell must stay first: it hands out the screen that
        // HalvoGdprManager takes.
        var node = new Node("Consent",
            ConsentViews.DoNotSell(out var screen), new HalvoGdprManager(screen), new ConsentStage { Form = ConsentViews.Form });
        return showsTester ? node.With(ConsentViews.Tester()) : node;
    }
}
