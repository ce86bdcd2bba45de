/*
 * Shows the garage's state and passes its button presses on, while TrafficGarageState makes the
 * decisions. Awake wires the buttons to action fields and drops the panels of upgrade kinds the
 * racer does not allow. For each car shown, the garage then calls UpdateSelectedCar,
 * UpdateUpgrades and UpdateLock, which set the price and arrows, the bars, and the buttons with
 * their notes.
 */
using Cars;
using Common.GameUI;
using Common.Managers.States.UI;
using Platform.UI;

namespace TrafficRacer;

/// The view of the car racer's garage: the price, the upgrade bars, the press area that turns the camera, buy, race,
/// upgrade, exit and the paging arrows, and the notes on cars that are not bought.
public class GarageStateConnector : UIConnector
{
    /// <summary>
    /// The bar's floor, so a kind with no progress still shows a sliver.
    /// </summary>
    public const float MIN_SLIDER_VALUE = 0.15f;

    /// One bar per upgrade kind.
    [Serializable]
    public class UpgradePanel
    {
        /// <summary>
        /// The key that ties a panel to the allowed kinds and to its entry in the progress
        /// dictionary.
        /// </summary>
        public Upgrades upgrade;
        public GameObject? upgradeParent;
        public Slider? upgradeSlider;
    }

    public Text? carPrice;
    public List<UpgradePanel> upgradePanels = [];
    public States.SoftCurrencyModule? softIndicator;
    public SimpleRepeatButton? rotateCameraButton;
    public Button? buyButton;
    public Button? raceButton;
    public Button? upgradeButton;
    /// <summary>
    /// Not wired in Awake; TrafficGarageState puts its own listener on it.
    /// </summary>
    public Button? exitButton;
    public Button? leftButton;
    public Button? rightButton;
    public Button? leaderboardsButton;
    public GameObject? unlockAllInfoPanel;
    public GameObject? dailyUnlock;
    public Action? onRaceButton;
    public Action? onBuyButton;
    public Action? onUpgradeButton;
    public Action? onLeftButton;
    public Action? onRightButton;
    public Action? onLeaderboardsButton;

    protected override void Awake()
    {
        base.Awake();
        // The action is looked up at each press, so the garage may assign it after Awake.
        Wire(raceButton, () => onRaceButton?.Invoke());
        Wire(buyButton, () => onBuyButton?.Invoke());
        Wire(upgradeButton, () => onUpgradeButton?.Invoke());
        Wire(leftButton, () => onLeftButton?.Invoke());
        Wire(rightButton, () => onRightButton?.Invoke());
        Wire(leaderboardsButton, () => onLeaderboardsButton?.Invoke());
        RemoveDisallowed(upgradePanels, p => p.upgrade, p => p.upgradeParent);
    }

    private static void Wire(Button? button, Action action) => button?.OnClick.AddListener(action);

    /// Kinds the racer does not sell lose their panel, walking from the last to the first.
    public static void RemoveDisallowed<T>(List<T> panels, Func<T, Upgrades> kind, Func<T, GameObject?> view)
    {
        ArgumentNullException.ThrowIfNull(panels);
        // Removing an item shifts only those after it, which this walk has already passed; going
        // forwards would skip the next panel.
        for (var i = panels.Count - 1; i >= 0; i--)
        {
            if (Minigames.Racing.GameConfig.allowedUpgrades.Contains(kind(panels[i]))) continue;
            // The view goes first, while the panel can still be read from the list.
            if (view(panels[i]) is { } gone) Destroy(gone);
            panels.RemoveAt(i);
        }
    }

    /// <summary>
    /// The index must lie within the car list. The arrows vanish at its ends: with three cars,
    /// index 0 shows only right and index 2 only left. A car without a config shows a price of 0.
    /// </summary>
    public void UpdateSelectedCar(int selectedCar)
    {
        var cars = Minigames.Racing.GameConfig.carsInfo;
        if (carPrice != null) carPrice.Value = (cars[selectedCar].config?.GetPrice() ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        leftButton?.GameObject.SetActive(selectedCar > 0);
        rightButton?.GameObject.SetActive(selectedCar < cars.Length - 1);
    }

    /// <summary>
    /// Picks the buttons and notes by how the car is obtained and whether it is still locked.
    /// </summary>
    public void UpdateLock(int selectedCar, bool locked, UnlockRequirements req)
    {
        switch (req)
        {
            // Buy gives way to race and upgrade once the car is owned. TrafficGarageState.Buy
            // calls in with this case right after a purchase, and it also serves cars without a
            // config.
            case UnlockRequirements.MONEY:
                Show(raceButton, !locked);
                Show(upgradeButton, !locked);
                Show(buyButton, locked);
                dailyUnlock?.SetActive(false);
                unlockAllInfoPanel?.SetActive(false);
                break;
            case UnlockRequirements.ACHIEVEMENT_UNLOCK_ALL:
                Show(raceButton, !locked);
                // Such a car offers neither upgrades nor a purchase, even when unlocked.
                Show(upgradeButton, false);
                Show(buyButton, false);
                unlockAllInfoPanel?.SetActive(locked);
                break;
            case UnlockRequirements.DAILY_REWARD:
                Show(raceButton, !locked);
                Show(upgradeButton, !locked);
                // A daily reward car cannot be bought, so while locked it shows only its note.
                Show(buyButton, false);
                dailyUnlock?.SetActive(locked);
                unlockAllInfoPanel?.SetActive(false);
                break;
        }
    }

    private static void Show(Button? button, bool shown) => button?.GameObject.SetActive(shown);

    public void UpdateUpgrades(Dictionary<Upgrades, float> upgradesWithTheirProgress) => FillBars(upgradePanels, upgradesWithTheirProgress);

    /// Each bar from its least showing up to full, by the vehicle's progress in its kind.
    public static void FillBars(List<UpgradePanel> upgradePanels, Dictionary<Upgrades, float> upgradesWithTheirProgress)
    {
        ArgumentNullException.ThrowIfNull(upgradePanels);
        ArgumentNullException.ThrowIfNull(upgradesWithTheirProgress);
        // A kind missing from the dictionary counts as 0. Progress 0 gives 0.15, 0.5 gives 0.575
        // and 1 a full bar; values outside 0 to 1 are clamped.
        foreach (var panel in upgradePanels)
            if (panel.upgradeSlider != null)
                panel.upgradeSlider.Value = float.Lerp(MIN_SLIDER_VALUE, 1, Math.Clamp(upgradesWithTheirProgress.GetValueOrDefault(panel.upgrade), 0, 1));
    }
}
