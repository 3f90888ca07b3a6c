namespace Zor.TextLocalization;

/// <summary>The kind of label that a <see cref="TextChanger"/> writes to.</summary>
public enum TextType
{
    RICH_UI,
    RICH_SCENE,
    TEXT_SIMPLE,
}
