/*
 * Shows one upgrade level of the selected car as a button. SetPrice writes the level's price into
 * the price frame, while SetStatus compares the level with the one the car has reached and passes
 * a look to Show. Both read TrafficGlobalData when called, so call them again after the selection
 * or a level changes.
 */
using System.Globalization;
using Common.Managers;
using Common.Model;
using Gameplay;
using Platform.UI;

namespace Minigames.Racing;

/// The button of one upgrade level of the selected vehicle: its price, and whether it is locked, next or bought.
public class UpgradeItemController : Behaviour
{
    /// <summary>
    /// These three numbers are indexes into backgroundFrame, so its order must match them.
    /// </summary>
    public const int BOUGHT = 0;
    public const int AVAILABLE = 1;
    public const int LOCKED = 2;

    public GameObject[] backgroundFrame = [];
    public GameObject? lockIcon;
    public GameObject? priceFrame;
    public GameObject? boughtFrame;
    public Cars.Upgrades upgrade;
    public int upgradeLevelNo = 1;

    private Button? button => GetComponentInParent<Button>();

    public void SetPrice()
    {
        var price = Manager.GetIfPresent<ModelManager>()?.GetModule<PricingModule>()?.GetPrice(TrafficGlobalData.selectedCar, upgrade, upgradeLevelNo) ?? 0;
        if (priceFrame?.GetComponentInChildren<Text>(includeInactive: true) is { } text) text.Value = price.ToString(CultureInfo.InvariantCulture);
    }

    public void SetStatus()
    {
        var current = TrafficGlobalData.GetUpgradeLevel(TrafficGlobalData.selectedCar, upgrade);
        // Show only switches a frame on, so the previous state's frame must go dark first.
        DisableBackgroundFrames();
        // With the car at level 1, button 1 is bought, button 2 available and button 3 locked.
        if (current < upgradeLevelNo - 1) SetLocked();
        else if (upgradeLevelNo == current + 1) SetAvailable();
        else SetBought();
    }

    public void SetLocked() => Show(LOCKED, locked: true, price: true, bought: false, interactable: false);

    public void SetAvailable() => Show(AVAILABLE, locked: false, price: true, bought: false, interactable: true);

    public void SetBought() => Show(BOUGHT, locked: false, price: false, bought: true, interactable: false);

    public void DisableBackgroundFrames()
    {
        foreach (var frame in backgroundFrame) frame.SetActive(false);
    }

    private void Show(int background, bool locked, bool price, bool bought, bool interactable)
    {
        // A short or empty backgroundFrame is allowed; the state then shows without a background.
        if (background < backgroundFrame.Length) backgroundFrame[background].SetActive(true);
        lockIcon?.SetActive(locked);
        priceFrame?.SetActive(price);
        boughtFrame?.SetActive(bought);
        if (button is { } b) b.Interactable = interactable;
    }
}
