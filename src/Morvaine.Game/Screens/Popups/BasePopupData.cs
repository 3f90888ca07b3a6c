namespace Popups;

/// <summary>What a caller tells a popup, made anew for each showing.</summary>
public abstract class BasePopupData;
