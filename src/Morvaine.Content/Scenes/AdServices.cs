namespace Morvaine.Content;

/// <summary>The managers of analytics, consent and advertisements.</summary>
public static class AdServices
{
    public static Node[] Managers() =>
    [
        new Node("Analytics", new FirebaseControl()),
        new Node("Social", new FacebookController()),
        new Node("Audio advertisements", new OdeeoController()),
    ];
}
