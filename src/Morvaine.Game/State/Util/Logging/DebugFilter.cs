/*
 * Changes a tag's Filter in place, so a Logger holding the same FiltersData follows the switch
 * from its next message on. The index is the tag's place in that list, and one outside it throws.
 */
namespace Zor.DM;

/// <summary>Changes the filters of the tagged log.</summary>
public sealed class DebugFilter(FiltersData filtersData) : Component
{
    public void SetFilterEnable(int index, bool isEnable) => filtersData.filters[index].IS_ENABLE = isEnable;

    public void SetColor(int index, LogColors logColor)
    {
        filtersData.filters[index].LOG_COLOR = logColor;
        filtersData.filters[index].TEXT_COLOR = ColorUtil.GetColor(logColor);
    }

    public void SetFont(int index, bool isBold, bool isItalic)
    {
        filtersData.filters[index].IS_BOLD = isBold;
        filtersData.filters[index].IS_ITALIC = isItalic;
    }
}
