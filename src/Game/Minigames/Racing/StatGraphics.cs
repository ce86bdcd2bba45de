using System.Globalization;
using Common.Managers;
using Gameplay;
using States;
using Platform.UI;

namespace Minigames.Racing;

/// One stat of a car: its name, value and bar, and on request the value after the next upgrade of a part.
public class StatGraphics : Behaviour
{
    public Text? statName;
    public Text? statValueText;
    public Slider? statValueSlider;
    public GameObject? upgradeIcon;
    public Text? upgradeText;
    public Slider? upgradeValueSlider;
    public float maxStatValue = 1000;
    public Button? infoButton;
    public ItemDefinitionStat? stat;
    public ItemWrapperItemDefinition? itemWrapperItemDefinition;

    public void Setup(ItemDefinitionStat stat, ItemWrapperItemDefinition itemWrapperItemDefinition)
    {
        this.stat = stat;
        this.itemWrapperItemDefinition = itemWrapperItemDefinition;
        var value = stat.GetValue(itemWrapperItemDefinition, 0);
        if (statName != null) statName.Value = stat.GetName();
        if (statValueText != null) statValueText.Value = value;
        if (statValueSlider != null) statValueSlider.Value = Parse(value) / maxStatValue;
        if (infoButton == null) return;
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(ShowDescription);
    }

    private void ShowDescription()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || stat == null) return;
        machine.PushState<GenericPopupState>(GenericPopupStateStartParameter.Message("stat.description." + stat.Name, stat.GetDescription(), "menu.ok", "ok",
            () => machine.PopState()));
    }

    /// The value with the part one level up, then the part back where it was.
    public void SetupUpgrade(ItemWrapperItemDefinition upgradeItemDefinition)
    {
        ArgumentNullException.ThrowIfNull(upgradeItemDefinition);
        if (upgradeItemDefinition.itemDefinition is { } part) SetupUpgrade(part);
    }

    public void SetupUpgrade(ItemVInventory.ItemDefinition part)
    {
        ArgumentNullException.ThrowIfNull(part);
        if (stat == null || itemWrapperItemDefinition == null) return;
        part.level++;
        var value = stat.GetValue(itemWrapperItemDefinition, 0);
        part.level--;
        if (upgradeText != null) upgradeText.Value = value;
        if (upgradeValueSlider != null) upgradeValueSlider.Value = Parse(value) / maxStatValue;
    }

    /// Only a part that changes this stat shows a preview here.
    public void ShowUpgradeValues(bool show)
    {
        var visible = show && upgradeText != null && upgradeText.Value != statValueText?.Value;
        upgradeText?.GameObject.SetActive(visible);
        upgradeValueSlider?.GameObject.SetActive(visible);
        upgradeIcon?.SetActive(visible);
    }

    // A stat text that is not a number fills nothing rather than failing the row.
    public static float Parse(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
