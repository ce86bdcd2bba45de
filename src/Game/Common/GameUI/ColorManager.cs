/*
 * Answers colour and pattern lookups from two name tables that Init builds out of the theme rows.
 * ReplaceColor and ReplacePattern overwrite single entries afterwards, and SetDirty makes each
 * ColorController refresh when it is next enabled. Replacements live only in the name tables:
 * lookups by category or by repeater still give the earlier value, and running Init again drops
 * them.
 */
using Common.Managers;
using Platform.Rendering;

namespace GameUI;

/// Resolves interface colour and pattern names from one theme table that live events may re-theme at run time.
public partial class ColorManager : Manager
{
    // The theme as shipped: each manager starts from its own copy, and scenes without one still use it.
    private static CategoryToColor[] ShippedTheme() =>
    [
        new() { category = ColorCategory.MAIN_COLOR, color = new Color(0.458f, 0.812f, 0.855f) },
        new() { category = ColorCategory.SECONDARY_COLOR, color = new Color(0.761f, 0.635f, 0.537f) },
        new() { category = ColorCategory.HIGHLIGHT_COLOR, color = new Color(0.82f, 0.855f, 0.506f) },
        new() { category = ColorCategory.FONT_COLOR, color = new Color(0.134f, 0.134f, 0.134f) },
        new() { category = ColorCategory.THIRD_COLOR, color = new Color(0.71f, 0.71f, 0.71f) },
        new() { category = ColorCategory.SECONDARY_FONT_COLOR, color = new Color(0f, 0f, 0f) },
        new() { category = ColorCategory.FONT_COLOR_RED, color = new Color(0.9f, 0.134f, 0.134f) },
        new() { category = ColorCategory.FONT_COLOR_GREEN, color = new Color(0.134f, 0.9f, 0.134f) },
        new() { category = ColorCategory.FONT_COLOR_WHITE, color = new Color(1f, 1f, 1f) },
        new() { category = ColorCategory.DISABLED_COLOR, color = new Color(0.921f, 0.921f, 0.894f) },
        new() { category = ColorCategory.SC_COLOR, color = new Color(1f, 0.8f, 0.13f) },
        new() { category = ColorCategory.HEADER_FONT_COLOR, color = new Color(1f, 0.5f, 0.13f) },
    ];

    /// <summary>
    /// A table apart from the colors of any manager, so changing a manager's rows does not alter
    /// what ShippedColorFor returns.
    /// </summary>
    private static readonly CategoryToColor[] Shipped = ShippedTheme();

    public CategoryToColor[] colors = ShippedTheme();

    public List<ColorsConstruct> colorsRepeaters = new();
    public List<NamedColor> namedColors = new();
    public List<PatternConstruct> patternRepeaters = new();
    public List<NamedPattern> namedPatterns = new();

    /// <summary>
    /// Repeater names, category names and free names share this one key space, which is why the
    /// order of filling in Init matters.
    /// </summary>
    private readonly Dictionary<string, Color> _name2Color = new();
    private readonly Dictionary<string, Material> _name2Pattern = new();

    /// <summary>
    /// Stays true once set, so from then on each enabling of a ColorController looks its colour up
    /// again.
    /// </summary>
    public bool Dirty { get; private set; }

    /// Later sources win under the same name: theme assets, then categories, then free names.
    public override void Init()
    {
        _name2Color.Clear();
        _name2Pattern.Clear();
        foreach (var entry in colorsRepeaters)
        {
            if (entry.repeater == null) continue;
            // Writes the colour into the asset itself, so code that holds the repeater sees the
            // theme's value too.
            entry.repeater.Init(entry.color);
            _name2Color[entry.repeater.Name] = entry.color;
        }
        // Goes through the enum and not the rows, so every category gets an entry, even one with
        // no row in colors.
        foreach (var category in Enum.GetValues<ColorCategory>()) _name2Color[category.ToString()] = GetColorForCategory(category);
        // A free name equal to a category's, such as "MAIN_COLOR", changes lookups by name only;
        // GetColorForCategory still reads colors.
        foreach (var entry in namedColors) _name2Color[entry.name] = entry.color;
        foreach (var entry in patternRepeaters)
        {
            // Both halves are needed: a row without a pattern leaves the asset's own pattern
            // untouched.
            if (entry.repeater == null || entry.pattern == null) continue;
            entry.repeater.Init(entry.pattern);
            _name2Pattern[entry.repeater.Name] = entry.pattern;
        }
        foreach (var entry in namedPatterns)
            if (entry.pattern != null) _name2Pattern[entry.name] = entry.pattern;
    }

    /// <summary>
    /// An unknown name gives white, whereas a category without a row gives black.
    /// </summary>
    public Color GetColorForName(string name) => _name2Color.TryGetValue(name, out var c) ? c : Color.White;

    /// <summary>
    /// Null tells the caller to keep its present material, as ColorController does.
    /// </summary>
    public Material? GetMaterialForName(string name) => _name2Pattern.TryGetValue(name, out var m) ? m : null;

    public Color GetColorForCategory(ColorCategory category) => Find(colors, category);

    /// The shipped theme's colour of a category, for screens in a scene without a colour manager.
    public static Color ShippedColorFor(ColorCategory category) => Find(Shipped, category);

    private static Color Find(CategoryToColor[] table, ColorCategory category)
    {
        // The first matching row wins, so a second row for the same category has no effect.
        foreach (var entry in table)
            if (entry.category == category) return entry.color;
        // Reached when the table has no row for the category, as with TERTIARY_COLOR in the
        // shipped theme.
        return Color.Black;
    }

    /// <summary>
    /// Reads the asset, not the name table, so a colour set by ReplaceColor does not show here.
    /// </summary>
    public Color GetColorForCategory(ColorRepeater repeater) => repeater.color;

    public Material? GetCPatternForCategory(PatternRepeater patternRepeater) => patternRepeater.pattern;

    /// <summary>
    /// Adds the name if it is new. Objects already tinted keep their colour until their UpdateColor
    /// runs, so follow a batch of replacements with SetDirty.
    /// </summary>
    public void ReplaceColor(string colorName, Color color) => _name2Color[colorName] = color;

    public void ReplacePattern(string patternName, Material patternMat) => _name2Pattern[patternName] = patternMat;

    public void SetDirty() => Dirty = true;
}
