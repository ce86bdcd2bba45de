using GameUI;

namespace ModernUI.States;

/// The season pass screen: the reward track and the challenges as tabs.
public class BuilderPassMainState : PlayTabsState
{
    protected override bool ShowsCurrencies => false;

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        UpdateColors();
    }

    /// Takes the theme's colours again everywhere under the layout, hidden parts included.
    public void UpdateColors()
    {
        if (connector == null) return;
        foreach (var tinted in connector.GameObject.GetComponentsInChildren<ColorController>(true))
        {
            tinted.UpdateColor();
            tinted.UpdatePattern();
        }
    }
}
