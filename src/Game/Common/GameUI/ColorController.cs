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
        var manager = ManagersContainer.isInstance ? Manager.Get<ColorManager>() : null;
        if (manager != null && manager.Dirty) UpdateColor();
    }

    public void UpdateColor()
    {
        var manager = ManagersContainer.isInstance ? Manager.Get<ColorManager>() : null;
        if (manager == null) return;
        var key = !string.IsNullOrEmpty(colorName) ? colorName : repeater != null ? repeater.Name : category.ToString();
        var color = manager.GetColorForName(key);
        var image = GetComponent<Image>();
        if (image != null) image.Color = color with { A = image.Color.A };
        else if (GetComponent<Text>() is { } text) text.Color = color with { A = text.Color.A };
        UpdatePattern();
    }

    public void UpdatePattern()
    {
        var manager = ManagersContainer.isInstance ? Manager.Get<ColorManager>() : null;
        if (manager == null) return;
        var key = !string.IsNullOrEmpty(patternName) ? patternName : patternRepeater != null ? patternRepeater.Name : category.ToString();
        var material = manager.GetMaterialForName(key);
        var image = GetComponent<Image>();
        if (material != null && image != null) image.Material = material;
    }
}
