using Platform.Rendering;

namespace GameUI;

/// A theme pattern; the asset's name is its key in the theme's pattern table.
public class PatternRepeater : DataAsset
{
    public Material? _pattern;

    public Material? pattern => _pattern;

    public void Init(Material? value) => _pattern = value;
}
