/*
 * Fills the start screen for the race handed over in its start parameter. StartState wires the
 * exit button, then the start button through Decide, then the shared texts and pictures, and
 * lastly adds the race's own panel if it has one. Decide checks for a suitable car before anything
 * else, and its answer fixes what the start button does while the screen is open. Without a race
 * only the exit button is wired.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using ItemVInventory;
using ModernUI.States;
using States;

namespace Minigames.Racing;

/// What a race is, wants, costs and pays; Start leads to the car choice, to what is missing, or to the car shop.
public class RaceStartState : BrindleUIState<RaceStartStateConnector>
{
    /// The item type of the drag cars in the catalogue.
    public ItemType? type;
    /// <summary>
    /// Null when the screen was opened without a RaceStartStateParameter.
    /// </summary>
    public Race? selectedRace;

    public override bool hasBackground => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        selectedRace = (startParameter as RaceStartStateParameter)?.race;
        var view = connector!;
        if (view.exitButton != null)
        {
            // Earlier listeners are cleared so that one click does not run several handlers.
            view.exitButton.OnClick.RemoveAllListeners();
            view.exitButton.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        }
        if (selectedRace == null) return;
        SetupStartButton(selectedRace, type, view);
        SetupRaceInfo(selectedRace, view);
        // The panel is set up after the shared information, so what it writes to the same view,
        // such as the reward picture, stands.
        if (selectedRace.raceStartWindow != null && view.raceWindowParent != null)
            Instantiate(selectedRace.raceStartWindow, view.raceWindowParent).GetComponent<RaceStartStateCustomGraphics>()?.SetupRaceInfo(selectedRace, view);
    }

    /// A drag car the player owns, of a category the race allows.
    public static bool HasSuitableCar(Race race, ItemType? type)
    {
        ArgumentNullException.ThrowIfNull(race);
        var allowed = race.GetAllowedCarCategories();
        // All conditions must hold for the same item: a drag car with a category, of the given
        // type, in an allowed category, and owned or free. A missing ItemConfig counts as no
        // suitable car.
        return Manager.GetIfPresent<ItemConfig>()?.items.Exists(item => item.item is DragRaceCarItemWrapper { dragRacingCarConfig.carCategory: { } category } car
            && car.itemDefinition?.itemType == type && allowed.Contains(category) && item.IsOwnedOrFree()) == true;
    }

    /// Where the start button leads, decided once when the screen opens.
    public enum StartAction { CarSelection, RequirementsToast, FuelToast, CarShop }

    /// <summary>
    /// The order sets which obstacle the player hears of first. With a suitable car but CanStart
    /// false, enough energy leads to RequirementsToast and too little to FuelToast; without a
    /// suitable car the answer is CarShop even if energy is also short.
    /// </summary>
    public static StartAction Decide(Race race, ItemType? type)
    {
        ArgumentNullException.ThrowIfNull(race);
        if (!HasSuitableCar(race, type)) return StartAction.CarShop;
        if (race.CanStart()) return StartAction.CarSelection;
        return race.HaveEnoughEnergy() ? StartAction.RequirementsToast : StartAction.FuelToast;
    }

    private static void SetupStartButton(Race race, ItemType? type, RaceStartStateConnector view)
    {
        if (view.startButton == null) return;
        // The choice is made here and not at the click, so a change in cars or energy while the
        // screen is open does not alter it.
        Action click = Decide(race, type) switch
        {
            StartAction.CarSelection => () => GarageState.Open(GarageState.CarSelectionPage),
            StartAction.RequirementsToast => () => ToastManager.ShowToast(TranslationsManager.Translate("race.cant.start", "You don't meet race requirements")),
            StartAction.FuelToast => () => ToastManager.ShowToast(TranslationsManager.Translate("race.cant.start.low.energy", "Not enough fuel!")),
            _ => OfferCarShop,
        };
        view.startButton.OnClick.RemoveAllListeners();
        view.startButton.OnClick.AddListener(click);
    }

    private static void OfferCarShop()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // Cancel pops only the popup, returning to this screen. OK goes through GarageState.Open,
        // which pops down to the gameplay state first, so the popup and this screen both close.
        machine?.PushState<GenericPopupState>(GenericPopupStateStartParameter.Question("shop.buy.car", "Go to Shop To buy appropriate car",
            "menu.cancel", "cancel", () => machine.PopState(), "menu.ok", "ok", () => GarageState.Open(GarageState.CarShopPage)));
    }

    // The category list is authored; an empty one shows no category rather than failing the screen.
    private static void SetupRaceInfo(Race race, RaceStartStateConnector view)
    {
        // Only the first allowed category is pictured, though HasSuitableCar accepts any of them.
        if (race.GetAllowedCarCategories().FirstOrDefault() is { } category)
        {
            if (view.CarCategoryImage != null) view.CarCategoryImage.Sprite = category.categorySprite;
            if (view.CarCategoryBackground != null) view.CarCategoryBackground.Color = category.categoryColor;
        }
        // One icon is made per unit of energy cost: a cost of 3 adds three copies, a cost of 0
        // none. Each copy is switched on explicitly in case the template is inactive.
        if (view.fuelReqTemplate != null && view.fuelReqParent != null)
            for (var i = 0; i < race.GetEnergyCost(); i++) Instantiate(view.fuelReqTemplate, view.fuelReqParent).SetActive(true);
        if (view.raceName != null) view.raceName.Value = race.GetRaceName();
        if (view.raceDescription != null) view.raceDescription.Value = race.GetRaceDescription();
        if (view.raceLength != null) view.raceLength.Value = TranslationsManager.Translate("race.mile", "{0} MILE").Replace("{0}", race.GetRaceLengthString());
        if (view.rewardAmount != null)
            view.rewardAmount.Value = TranslationsManager.Translate("race.reward", "REWARD: {0}").Replace("{0}", race.GetMoneyReward().amount.ToString(CultureInfo.InvariantCulture));
    }
}
