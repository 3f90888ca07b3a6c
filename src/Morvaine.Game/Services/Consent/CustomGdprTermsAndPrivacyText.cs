namespace DevezEdariz.HalvoLibs.GDPR;

/// <summary>The description of the do-not-sell screen, whose links open.</summary>
public sealed class CustomGdprTermsAndPrivacyText : TextLinkClick;
