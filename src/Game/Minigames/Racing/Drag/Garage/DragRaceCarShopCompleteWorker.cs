using System.Globalization;
using Common.Managers;
using GameUI;
using Minigames.Racing;
using ModernUI.States;

namespace Gameplay;

/// Fills a car's shop cell: its name, picture and category, the level it unlocks at while it is locked, and the
/// button that shows it on the shop page.
public class DragRaceCarShopCompleteWorker : ScrollableItemWorker
{
    public const string LevelKey = "garage.lvl.req";

    public override void Work(ScrollableListElement element)
    {
        if (element is not DragRaceCarDataElement { itemConfigItem: { } entry, car: { } car } item || element.connector is not DragRaceCarShopItemConnector cell) return;
        FillCard(cell, entry, car);
        var level = UnmetLevel(entry);
        cell.lockedItemImage?.GameObject.SetActive(level != null);
        if (level != null)
        {
            if (cell.lockedItemImage != null) cell.lockedItemImage.Sprite = car.GetSprite();
            if (cell.lockesItemReq != null)
                cell.lockesItemReq.Value = TranslationsManager.Translate(LevelKey, "Unlock at lvl {0}").Replace("{0}", level.Value.ToString(CultureInfo.InvariantCulture));
        }
        if (cell.mainButton == null) return;
        cell.mainButton.OnClick.RemoveAllListeners();
        cell.mainButton.OnClick.AddListener(() => (GarageState.Shown?.GetCurrentFragemnt() as DragShopScrollableFragment)?.SetCar(item));
    }

    /// The card's face both car lists share: the name in capitals, the category and the car's picture.
    public static void FillCard(DragRaceCarShopItemConnector cell, ItemConfig.Item entry, DragRaceCarItemWrapper car)
    {
        ArgumentNullException.ThrowIfNull(cell);
        ArgumentNullException.ThrowIfNull(entry);
        ArgumentNullException.ThrowIfNull(car);
        if (cell.itemName != null) cell.itemName.Value = TranslationsManager.Translate(entry.key, car.GetName()).ToUpperInvariant();
        if (cell.categoryImage != null) cell.categoryImage.Sprite = car.dragRacingCarConfig?.carCategory?.categorySprite;
        if (cell.itemImage != null) cell.itemImage.Sprite = car.GetSprite();
    }

    /// The player level a locked car waits for; none while every requirement is met or no level one is among them.
    public static int? UnmetLevel(ItemConfig.Item entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.requirements.All(r => r.CheckIfMet(entry.key))) return null;
        var level = entry.requirements.FirstOrDefault(r => r.requirement is LevelRequirement && !r.CheckIfMet(""));
        return level == null ? null : (int)level.value;
    }
}
