using Common.Managers.States;

namespace ModernUI.States;

/// How the tabbed blueprint shop opens: its bars and the tab to show first (empty: the first tab).
public class ModernBlueprintShopStateStartParameter : StartParameter
{
    public BaseLayoutSettings baseLayoutSettings = BaseLayoutSettings.defaultSettings;
    public string fragmentName = "";
}
