using Common.Managers;
using GameUI;
using Platform.UI;

namespace States;

/// One entry of the upgrades list: the device's name, its level or its lock.
public class DeviceListItem : Behaviour
{
    public Button? button;
    public Text? deviceName, deviceLevel;
    public GameObject? lockGO;
    public ColorManager.ColorCategory previousColorCategory;

    public void Init(string n, string lvl, bool locked)
    {
        if (deviceName != null) deviceName.Value = n;
        if (deviceLevel != null)
        {
            deviceLevel.Value = "LVL: " + lvl;
            deviceLevel.GameObject.SetActive(!locked);
        }
        lockGO?.SetActive(locked);
        previousColorCategory = locked ? ColorManager.ColorCategory.DISABLED_COLOR : ColorManager.ColorCategory.HIGHLIGHT_COLOR;
        if (button?.GetComponent<ColorController>() is { } colour)
        {
            colour.category = previousColorCategory;
            colour.UpdateColor();
        }
    }

    /// The chosen entry takes its colour in full, the others a darker shade of it.
    public void SetHighlight(bool highlight)
    {
        if (button?.GetComponent<Image>() is not { } image) return;
        var colour = Manager.GetIfPresent<ColorManager>()?.GetColorForCategory(previousColorCategory) ?? Color.White;
        image.Color = highlight ? colour : new Color(colour.R * 0.8f, colour.G * 0.8f, colour.B * 0.8f, 1f);
    }
}
