using Gameplay;
using Platform.UI;

namespace States;

/// The walk-through's title names the page shown: the clothes, then the pet.
public class CustomizationFlowTitle : Behaviour
{
    public CustomizationEngineFragment? flow;
    public Text? text;
    public Dictionary<CustomizationTabInfo, string> titles = [];

    protected override void Update()
    {
        if (text == null || flow?.currentTabInfo is not { } page || !titles.TryGetValue(page, out var title)) return;
        if (text.Value != title) text.Value = title;
    }
}
