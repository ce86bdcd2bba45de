/*
 * Finds a theme key for its object, asks the ColorManager for the colour and pattern under it, and
 * applies them to the object's components. Awake does this once; OnEnable repeats it only when the
 * manager is dirty, so a new theme reaches an object when it is next enabled. Without a manager
 * the object keeps the look it has.
 */
using Common.Managers;
using Platform.UI;

namespace GameUI;

/// Tints the image (or else the text) on its object with a named theme colour.
public class ColorController : Behaviour
{
    public ColorRepeater? repeater;
    public ColorManager.ColorCategory category;
    public string colorName = "";
    public PatternRepeater? patternRepeater;
    public string patternName = "";

    protected override void Awake() => UpdateColor();

    protected override void OnEnable()
    {
        var manager = Manager.GetIfPresent<ColorManager>();
        if (manager != null && manager.Dirty) UpdateColor();
    }

    public void UpdateColor()
    {
        var manager = Manager.GetIfPresent<ColorManager>();
        if (manager == null) return;
        var key = KeyFor(colorName, repeater);
        var color = manager.GetColorForName(key);
        var image = GetComponent<Image>();
        // Only red, green and blue come from the theme; the object's own alpha is kept, so an
        // image at 0.5 stays half transparent.
        if (image != null) image.Color = color with { A = image.Color.A };
        else if (GetComponent<Text>() is { } text) text.Color = color with { A = text.Color.A };
        UpdatePattern();
    }

    public void UpdatePattern()
    {
        var manager = Manager.GetIfPresent<ColorManager>();
        if (manager == null) return;
        var key = KeyFor(patternName, patternRepeater);
        var material = manager.GetMaterialForName(key);
        var image = GetComponent<Image>();
        // A key with no pattern gives null and leaves the present material in place. Text gets no
        // pattern.
        if (material != null && image != null) image.Material = material;
    }

    // The object's own name wins over its repeater's, and that over the category.
    private string KeyFor(string ownName, EngineObject? repeater) =>
        !string.IsNullOrEmpty(ownName) ? ownName : repeater != null ? repeater.Name : category.ToString();
}
