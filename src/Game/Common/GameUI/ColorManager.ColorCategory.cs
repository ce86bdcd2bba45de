/*
 * Lists the theme's colour roles. ColorManager.Init uses each member's name as its key in the name
 * table, so renaming a member changes the name it is looked up by.
 */
namespace GameUI;

public partial class ColorManager
{
    public enum ColorCategory
    {
        MAIN_COLOR = 0,
        SECONDARY_COLOR = 1,
        HIGHLIGHT_COLOR = 2,
        FONT_COLOR = 3,
        THIRD_COLOR = 4,
        SECONDARY_FONT_COLOR = 5,
        FONT_COLOR_RED = 6,
        FONT_COLOR_GREEN = 7,
        FONT_COLOR_WHITE = 8,
        DISABLED_COLOR = 9,
        SC_COLOR = 10,
        HEADER_FONT_COLOR = 11,
        TERTIARY_COLOR = 12,
    }
}
