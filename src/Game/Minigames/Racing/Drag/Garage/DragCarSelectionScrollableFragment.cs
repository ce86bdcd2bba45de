using System.Collections;
using System.Globalization;
using Common.Managers;
using DragMinigame;
using Gameplay;
using ModernUI.States;
using Platform.Core;
using Common.Facts;
using Platform.UI;
using States;
using Tessaly;

namespace Minigames.Racing;

/// The garage's "CarSelection" page: the owned cars the race allows, how hard the race is with the one shown, and
/// the button that starts the race in it.
public class DragCarSelectionScrollableFragment : DragCarPresentingFragment
{
    public const string raceDifficultyKey = "race.difficulty.";

    public Button? selectButton;
    public Text? distance;
    public Text? difficultyText;
    public List<Image> difficultyImages = [];
    public List<Color> difficultyColors = [];
    public DragRaceCarDataElement? dragRaceCarDataElement;
    public Race? selectedRace;
    public PlayerStats? carDifficultyPlayerStat;

    private bool waitingToShow;

    public DragRacingCarConfig? ShownConfig => dragRaceCarDataElement?.dragRacingCarConfig;

    public override void Init(FragmentStartParameter? parameter)
    {
        selectedRace = Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<RaceStartState>()?.selectedRace;
        ((DragRaceCarListListDataProvider)content.adapter).allowedCarCategories = selectedRace?.GetAllowedCarCategories() ?? [];
        base.Init(parameter);
        if (distance != null)
            distance.Value = TranslationsManager.Translate("race.mile", "{0} MILE").Replace("{0}", selectedRace?.GetRaceLengthString() ?? "");
        if (selectButton != null)
        {
            selectButton.OnClick.RemoveAllListeners();
            selectButton.OnClick.AddListener(StartRace);
        }
        waitingToShow = true;
    }

    // A page opened with its screen runs before any routine can start: its first frame starts them.
    protected override void Update()
    {
        if (!waitingToShow) return;
        waitingToShow = false;
        StartRoutine(Preselect());
    }



    /// The car being driven when its cell is among the list's shown ones, else the first car; cells come a few a frame.
    public IEnumerator Preselect()
    {
        if (dragCarPresentationFragment != null) yield return dragCarPresentationFragment.DelayedInit(startParameter);
        if (DrivenVehicleName() is { } driven)
            foreach (var element in mediator.Elements.OfType<DragRaceCarDataElement>())
            {
                while (element.connector == null) yield return new WaitForEndOfFrame();
                if (!element.connector.GameObject.ActiveSelf) continue;
                if (element.dragRacingCarConfig?.VisualRepresentation is not { } look || !look.Name.Contains(driven, StringComparison.Ordinal)) continue;
                SetCar(element);
                yield break;
            }
        if (mediator.Elements.FirstOrDefault() is DragRaceCarDataElement first) SetCar(first);
    }

    /// The name of the vehicle the player sits in, without the marks of a spawned copy.
    public static string? DrivenVehicleName() =>
        GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE)?.obj is { } vehicle
            ? vehicle.Name.Replace("(Clone)", "", StringComparison.Ordinal).Replace("vehicle_", "", StringComparison.Ordinal)
            : null;

    public void SetCar(DragRaceCarDataElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        dragRaceCarDataElement = element;
        dragCarPresentationFragment?.SetCar(element.car);
        SetupRaceDifficulty();
    }

    /// A copy of the shown car's values with its upgrades added; the garage's car keeps its own.
    public DragRacingCarConfig? UpgradedCopy()
    {
        if (ShownConfig is not { } config) return null;
        var copy = config.Copy();
        if (dragRaceCarDataElement?.itemDefinition is { } definition)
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
        var world = SceneManager.GetSceneByName(GarageScrollableFragment.WorldScene);
        if (world.IsLoaded) SceneManager.SetActiveScene(world);
        if (selectedRace == null || UpgradedCopy() is not { } racing) return;
        selectedRace.TryStartRace(racing, CalculateRaceDifficulty(), null);
    }
}
