using Cars;
using Common.Managers.States.UI;
using Minigames.Racing;
using Platform.UI;

namespace TrafficRacer;

/// The view of the upgrades of the selected vehicle: a bar and one button per level for every upgrade kind sold.
public class UpgradesStateConnector : UIConnector
{
    public const float MIN_SLIDER_VALUE = 0.15f;

    public delegate void OnClickButton(Upgrades upgrade, int level);

    /// One kind: its bar and its level buttons, the first being level 1.
    [Serializable]
    public class UpgradeGroup
    {
        public Upgrades upgrade;
        public GameObject? uiElement;
        public Slider? slider;
        public List<Button> buttons = [];
    }

    public List<UpgradeGroup> upgradeGroups = [];
    public OnClickButton? onClickUpgradeButton;
    public Button? returnButton;
    public States.SoftCurrencyModule? softIndicator;

    protected override void Awake()
    {
        UpdateUpgradesPrices();
        UpdateUpgradesStatus();
        foreach (var group in upgradeGroups)
            for (var j = 0; j < group.buttons.Count; j++)
            {
                // Each button buys its own group's kind, whichever groups are removed below.
                var (upgrade, level) = (group.upgrade, j + 1);
                group.buttons[j].OnClick.AddListener(() => onClickUpgradeButton?.Invoke(upgrade, level));
            }
        GarageStateConnector.RemoveDisallowed(upgradeGroups, g => g.upgrade, g => g.uiElement);
    }

    private IEnumerable<UpgradeItemController> Levels() =>
        upgradeGroups.SelectMany(g => g.buttons).Select(b => b.GetComponentInChildren<UpgradeItemController>(true)).OfType<UpgradeItemController>();

    public void UpdateUpgradesPrices()
    {
        foreach (var level in Levels()) level.SetPrice();
    }

    public void UpdateUpgradesStatus()
    {
        foreach (var level in Levels()) level.SetStatus();
    }

    public void UpdateUpgradeLevels(Dictionary<Upgrades, float> upgradesToProgress)
    {
        ArgumentNullException.ThrowIfNull(upgradesToProgress);
        foreach (var group in upgradeGroups)
            if (group.slider != null)
                group.slider.Value = float.Lerp(MIN_SLIDER_VALUE, 1, Math.Clamp(upgradesToProgress.GetValueOrDefault(group.upgrade), 0, 1));
    }
}
