using System.Globalization;
using Common.Managers;
using GameUI;
using ModernUI.States;

namespace Gameplay;

/// Places the drag cars in the slots: the slots owned or earned by collecting take the owned cars, then the
/// collectible cars, in catalogue order; the other slots are not shown.
public class DragRaceGarageSlotCompleteWorker : ScrollableItemWorker
{
    public const string FindCollectiblesKey = "find.collectibles";

    public override void Work(ScrollableListElement element)
    {
        if (element is not GarageSlotDataElement { garageItemConfigItem: { } slot } garageSlot || element.connector is not DragRaceGarageSlotItemConnector cell) return;
        var items = Manager.GetIfPresent<ItemConfig>()?.items ?? [];
        var holding = items.Where(i => i.item is GarageSlotItemWrapper && HoldsCar(i)).ToList();
        var index = holding.IndexOf(slot);
        cell.GameObject.SetActive(index >= 0);
        var cars = items.Where(i => i.item is DragRaceCarItemWrapper && i.IsOwnedOrFree())
            .Concat(items.Where(i => i.item is DragRaceCarItemWrapper && !i.IsOwnedOrFree() && IsCollectible(i))).ToList();
        garageSlot.dragRaceCarItem = index >= 0 && index < cars.Count ? cars[index] : null;
        Fill(cell, garageSlot);
    }

    private static bool HoldsCar(ItemConfig.Item slot) => slot.IsOwnedOrFree() || IsCollectible(slot);

    // Only once collecting has begun: an unfound car or slot takes no place.
    private static bool IsCollectible(ItemConfig.Item item) =>
        item.requirements.Any(r => r.requirement is CollectibleDoneRequirement { collectible.collectedAmount: > 0 });

    private void Fill(DragRaceGarageSlotItemConnector cell, GarageSlotDataElement element)
    {
        var car = element.dragRaceCarItemWrapper;
        cell.emptyLook?.SetActive(car == null);
        cell.carImage?.GameObject.SetActive(car != null);
        if (cell.carImage != null) cell.carImage.Sprite = car?.GetSprite();
        if (cell.carName != null) cell.carName.Value = car?.GetTranslatedName() ?? "";
        var needed = element.dragRaceCarItem is { } item && !item.IsOwnedOrFree()
            ? item.requirements.FirstOrDefault(r => r.requirement is CollectibleDoneRequirement)
            : null;
        cell.collectible?.GameObject.SetActive(needed != null);
        if (needed?.requirement is CollectibleDoneRequirement { collectible: var found } && cell.collectible != null)
        {
            if (cell.collectible.collectibleImage != null) cell.collectible.collectibleImage.Sprite = found?.collectibleSprtie;
            if (cell.collectible.collectibleText != null)
                cell.collectible.collectibleText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", found?.collectedAmount ?? 0, (int)needed.value);
        }
        if (cell.button == null) return;
        cell.button.OnClick.RemoveAllListeners();
        var page = GetComponentInParent<GarageScrollableFragment>();
        // A car still being collected is not the player's to show or drive: the tap says how to earn it.
        if (needed != null) cell.button.OnClick.AddListener(FindCollectibles);
        else if (car != null) cell.button.OnClick.AddListener(() => page?.SetCar(car));
        else cell.button.OnClick.AddListener(OpenShop);
    }

    private static void FindCollectibles() =>
        ToastManager.ShowToast(TranslationsManager.Translate(FindCollectiblesKey, "Find Collectibles in the world to unlock this car"));

    // The shop's return leads back to the slots, not out of the garage.
    private void OpenShop()
    {
        if (Manager.GetIfPresent<StateMachineManager>()?.currentState is not GarageState garage) return;
        garage.SwitchFragment(GarageState.CarShopPage, false);
        GetComponentInParent<BaseLayout>()?.SetReturnButtonCallback(() => garage.SwitchFragment(GarageState.GaragePage, false));
    }
}
