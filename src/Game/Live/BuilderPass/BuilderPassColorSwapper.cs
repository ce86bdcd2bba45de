using Common.Managers;
using GameUI;
using Platform.Rendering;

namespace BuilderPass;

/// The gold theme of the pass: theme colours and patterns replaced everywhere they are used.
public partial class BuilderPassColorSwapper : Behaviour
{
    public List<Pattern> patterns = [];
    public List<ColorHolder> colors = [];

    public void SetColorsAndPatterns()
    {
        if (Manager.GetIfPresent<ColorManager>() is not { } theme) return;
        foreach (var pattern in patterns)
            if (pattern.repeater != null && pattern.goldPattern != null) theme.ReplacePattern(pattern.repeater.Name, pattern.goldPattern);
        foreach (var color in colors)
            if (color.repeater != null) theme.ReplaceColor(color.repeater.Name, color.goldColor);
        theme.SetDirty();
    }
}
