using System.Collections;
using System.Globalization;
using Common.Managers;
using Gameplay;
using ModernUI.States;
using Platform.Storage;
using Platform.UI;
using States;
using Tessaly;

namespace Minigames.Racing;

/// The garage's "CarShop" page: the drag cars on sale, the one shown with its stats and up to two prices, buying it
/// into a free slot and driving it out.
public class DragShopScrollableFragment : DragCarPresentingFragment
{
    public const string Owned = "OWNED";

    public Button? buyButton1;
    public Button? buyButton2;
    public Text? priceText1;
    public Text? priceText2;
    public Image? priceIcon1;
    public Image? priceIcon2;
    public DragRaceCarDataElement? dragRaceCarDataElement;

    private bool waitingToShow;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        waitingToShow = true;
    }

    // A page opened with its screen runs before any routine can start: its first frame starts them.
    protected override void Update()
    {
        if (!waitingToShow) return;
        waitingToShow = false;
        StartRoutine(ShowFirst(startParameter));
    }

    private IEnumerator ShowFirst(FragmentStartParameter? parameter)
    {
        if (dragCarPresentationFragment != null) yield return dragCarPresentationFragment.DelayedInit(parameter);
        if (mediator.Elements.FirstOrDefault() is DragRaceCarDataElement first) SetCar(first);
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        CheckAffordable();
    }


    public void SetCar(DragRaceCarDataElement element)
    {
        dragRaceCarDataElement = element;
        dragCarPresentationFragment?.SetCar(element.car);
        CheckAffordable();
    }

    /// The buttons for the car shown: owned, locked by level, or its prices, each wired by whether it can be paid.
    public void CheckAffordable()
    {
        if (dragRaceCarDataElement?.itemConfigItem is not { } entry || buyButton1 == null) return;
        buyButton1.GameObject.SetActive(true);
        buyButton1.Interactable = true;
        buyButton2?.GameObject.SetActive(true);
        // Owned as the catalogue sees it, so a car given by the settings is never sold again.
        if (entry.IsOwnedOrFree())
        {
            buyButton2?.GameObject.SetActive(false);
            buyButton1.OnClick.RemoveAllListeners();
            buyButton1.Interactable = false;
            priceIcon1?.GameObject.SetActive(false);
            if (priceText1 != null) priceText1.Value = Owned;
            return;
        }
        if (entry.requirements.Any(r => r.requirement is LevelRequirement && !r.CheckIfMet("")))
        {
            buyButton1.GameObject.SetActive(false);
            buyButton2?.GameObject.SetActive(false);
            return;
        }
        ShowPrice(entry, entry.prices[0], buyButton1, priceText1, priceIcon1);
        if (entry.prices.Count > 1 && buyButton2 != null) ShowPrice(entry, entry.prices[1], buyButton2, priceText2, priceIcon2);
        else buyButton2?.GameObject.SetActive(false);
    }

    private void ShowPrice(ItemConfig.Item entry, PriceWrapper price, Button button, Text? text, Image? icon)
    {
        button.GameObject.SetActive(true);
        if (text != null) text.Value = (price.currency?.GetPrice(entry.key, price.defaultAmount) ?? price.defaultAmount).ToString(CultureInfo.InvariantCulture);
        if (icon != null)
        {
            icon.GameObject.SetActive(true);
            icon.Sprite = price.currency?.GetSprite();
        }
        button.OnClick.RemoveAllListeners();
        if (price.currency?.CanIBuyThis(entry.key, price.defaultAmount) == true) button.OnClick.AddListener(() => Buy(entry, price));
        else button.OnClick.AddListener(() => OfferMore(price));
    }

    /// More owned slots than owned cars: a bought car needs somewhere to stand.
    public static bool HasSlot(IReadOnlyCollection<ItemConfig.Item> catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var slots = catalogue.Count(i => i.item?.GetType() == typeof(GarageSlotItemWrapper) && i.IsOwnedOrFree());
        return slots > catalogue.Count(i => i.item is DragRaceCarItemWrapper && i.IsOwnedOrFree());
    }

    public void Buy(ItemConfig.Item entry, PriceWrapper price)
    {
        ArgumentNullException.ThrowIfNull(entry);
        ArgumentNullException.ThrowIfNull(price);
        if (!HasSlot(Manager.GetIfPresent<ItemConfig>()?.items ?? []))
        {
            ToastManager.ShowToast(TranslationsManager.Translate("garage.not.slots", "You need more garage slots"));
            return;
        }
        var cost = price.currency?.GetPrice(entry.key, price.defaultAmount) ?? price.defaultAmount;
        price.currency?.TryBuySomethingWithPopupConfirm(entry.key, cost, () => Bought(entry), "drag.buy.car", "DO YOU WANT TO BUY THIS CAR?", "", null);
    }

    private void Bought(ItemConfig.Item entry)
    {
        Prefs.SetInt(entry.key + ".bought", 1);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.PushState<GenericPopupState>(GenericPopupStateStartParameter.Question("shop.car.bought", "You bought new car! Do you want to drive new car?",
            "menu.cancel", "cancel", () => machine.PopStatesUntil<GameplayState>(), "menu.ok", "ok", OnDriveButton));
    }

    // The currency's own road to more of it; nothing is bought.
    private static void OfferMore(PriceWrapper price)
    {
        if (price.currency?.CanGetMoreCurrency() == true) price.currency.TryToBuySomething(int.MaxValue, () => { }, "");
    }

    /// Back in the world, in the car shown.
    public void OnDriveButton()
    {
        var world = SceneManager.GetSceneByName(GarageScrollableFragment.WorldScene);
        if (world.IsLoaded) SceneManager.SetActiveScene(world);
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        if (dragRaceCarDataElement?.car is { } car && SimpleGarageState.DrivenVehicle(car) is { } vehicle) SimpleGarageState.Player?.SpawnAndMountVehicle(vehicle);
    }
}
