namespace GameUI;

/// A theme colour; the asset's name is its key in the theme table.
public class ColorRepeater : DataAsset
{
    public Color _color = Color.White;

    public Color color => _color;

    public void Init(Color value) => _color = value;

    /// A theme colour made in code, for the views built without authored assets.
    public static ColorRepeater Named(string name, Color value)
    {
        var repeater = Create<ColorRepeater>();
        repeater.Name = name;
        repeater.Init(value);
        return repeater;
    }
}
