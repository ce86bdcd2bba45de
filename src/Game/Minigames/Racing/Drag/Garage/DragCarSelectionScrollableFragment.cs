using System.Collections;
using System.Globalization;
using Common.Managers;
using DragMinigame;
using Gameplay;
using Common.Facts;
using Platform.UI;
using States;
using Tessaly;

namespace Minigames.Racing;

/// The garage's "CarSelection" page: the owned cars the race allows, how hard the race is with the one shown, and
/// the button that starts the race in it.
public class DragCarSelectionScrollableFragment : Fragment
{
    public const string raceDifficultyKey = "race.difficulty.";
    /// How many frames the page waits for its first car before showing whatever is first in the list.
    public const int PreselectFrames = 5;

    public Button? selectButton;
    public Text? distance;
    public Text? difficultyText;
    public List<Image> difficultyImages = [];
    public List<Color> difficultyColors = [];
    public Text? carName;
    public Image? carImage;
    public Transform? cardsParent;
    public DragRaceCarShopItemConnector? cardTemplate;
    public ItemConfig.Item? shownCar;
    public Race? selectedRace;
    public PlayerStats? carDifficultyPlayerStat;
    public List<ItemConfig.Item> cars = [];

    public DragRacingCarConfig? ShownConfig => (shownCar?.item as DragRaceCarItemWrapper)?.dragRacingCarConfig;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        selectedRace = Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<RaceStartState>()?.selectedRace;
        cars = AllowedCars(Manager.GetIfPresent<ItemConfig>()?.items ?? [], selectedRace?.GetAllowedCarCategories() ?? []);
        BuildCards();
        if (distance != null)
            distance.Value = TranslationsManager.Translate("race.mile", "{0} MILE").Replace("{0}", selectedRace?.GetRaceLengthString() ?? "");
        if (selectButton != null)
        {
            selectButton.OnClick.RemoveAllListeners();
            selectButton.OnClick.AddListener(StartRace);
        }
        StartRoutine(Preselect());
    }

    /// The owned or free drag cars of the allowed categories, in catalogue order.
    public static List<ItemConfig.Item> AllowedCars(IEnumerable<ItemConfig.Item> catalogue, List<CarCategory> allowed) =>
        [.. catalogue.Where(entry => entry.item is DragRaceCarItemWrapper { dragRacingCarConfig.carCategory: { } category }
            && allowed.Contains(category) && entry.IsOwnedOrFree())];

    // The car being driven when there is one in the list, else the first; a car config that never comes is not waited for.
    private IEnumerator Preselect()
    {
        for (int frame = 0; frame < PreselectFrames && cars.Count > 0 && ShownConfigOf(cars[0]) == null; frame++) yield return null;
        var driven = DrivenVehicleName();
        var match = driven == null ? null : cars.FirstOrDefault(car => ShownConfigOf(car)?.VisualRepresentation is { } look && look.Name.Contains(driven, StringComparison.Ordinal));
        if ((match ?? cars.FirstOrDefault()) is { } first) SetCar(first);
    }

    private static DragRacingCarConfig? ShownConfigOf(ItemConfig.Item car) => (car.item as DragRaceCarItemWrapper)?.dragRacingCarConfig;

    /// The name of the vehicle the player sits in, without the marks of a spawned copy.
    public static string? DrivenVehicleName() =>
        GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE)?.obj is { } vehicle
            ? vehicle.Name.Replace("(Clone)", "", StringComparison.Ordinal).Replace("vehicle_", "", StringComparison.Ordinal)
            : null;

    private void BuildCards()
    {
        if (cardsParent == null || cardTemplate == null) return;
        foreach (var car in cars)
        {
            var card = Instantiate(cardTemplate.GameObject, cardsParent).GetComponent<DragRaceCarShopItemConnector>()!;
            card.GameObject.SetActive(true);
            var wrapper = (DragRaceCarItemWrapper)car.item!;
            if (card.itemName != null) card.itemName.Value = TranslationsManager.Translate(car.key, wrapper.GetName()).ToUpperInvariant();
            if (card.itemImage != null) card.itemImage.Sprite = wrapper.GetSprite();
            if (card.categoryImage != null) card.categoryImage.Sprite = wrapper.dragRacingCarConfig?.carCategory?.categorySprite;
            card.mainButton?.OnClick.AddListener(() => SetCar(car));
        }
    }

    public void SetCar(ItemConfig.Item car)
    {
        shownCar = car;
        var wrapper = car.item as DragRaceCarItemWrapper;
        if (carName != null) carName.Value = TranslationsManager.Translate(car.key, wrapper?.GetName() ?? "");
        if (carImage != null) carImage.Sprite = wrapper?.GetSprite();
        SetupRaceDifficulty();
    }

    /// A copy of the shown car's values with its upgrades added; the garage's car keeps its own.
    public DragRacingCarConfig? UpgradedCopy()
    {
        if (ShownConfig is not { } config) return null;
        var copy = config.Copy();
        if ((shownCar?.item as DragRaceCarItemWrapper)?.itemDefinition is { } definition)
        {
            foreach (var upgrade in definition.GetEquipmentBehaviours().OfType<DragRaceAbstractEquipBehaviour>()) upgrade.SetCarConfig(copy);
            definition.OnEquip(0);
        }
        return copy;
    }

    /// The race's difficulty less what the car brings: its equipment's bonus and its own level.
    public int CalculateRaceDifficulty()
    {
        carDifficultyPlayerStat?.modifiers.Clear();
        UpgradedCopy();
        float bonus = carDifficultyPlayerStat?.GetStats() ?? 0;
        return (selectedRace?.GetRaceDifficultyHelper() ?? 0) - (int)bonus - (ShownConfig?.baseCarLevel ?? 0);
    }

    /// A car exactly as strong as the race asks for rates 2 of the 0 … 5 steps.
    public static int DifficultyStep(int difficulty) => Math.Clamp(difficulty + 2, 0, 5);

    public void SetupRaceDifficulty()
    {
        int step = DifficultyStep(CalculateRaceDifficulty());
        var colour = step < difficultyColors.Count ? difficultyColors[step] : Color.White;
        if (difficultyText != null)
        {
            difficultyText.Value = TranslationsManager.Translate(raceDifficultyKey + step.ToString(CultureInfo.InvariantCulture), "EASY");
            difficultyText.Color = colour;
        }
        for (int i = 0; i < difficultyImages.Count; i++)
        {
            difficultyImages[i].GameObject.SetActive(i <= step);
            difficultyImages[i].Color = colour;
        }
    }

    /// Races in an upgraded copy of the car's values, so nothing the race does to them reaches the garage's car;
    /// rating the race afterwards points the upgrades at a copy of its own.
    public void StartRace()
    {
        if (selectedRace == null || UpgradedCopy() is not { } racing) return;
        selectedRace.TryStartRace(racing, CalculateRaceDifficulty(), null);
    }
}
