using Common.Facts;
using Common.Managers;
using Gameplay;
using InteractiveAnimations;
using Platform.Storage;

namespace States;

/// The developer tab page: the tools (facts print, the combat window of the older fights, the people's animation tool,
/// the baby's clothes and more), the quest tools and the cheat list, on sets of buttons shown one at a time.
public partial class DevFragment : Fragment
{
    public GameObject? buttonTemplate;
    public Transform? buttonParent;
    /// The page's sets of buttons, one shown at a time.
    public GameObject[] pages = [];
    public int shownPage;
    /// What "Set notification" puts on the device a minute ahead.
    public LocalNotification? testNotification;
    /// The building level the cheat list's next "Build every voxel" press builds.
    public int buildEverythingOnLevel;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        AddCheats();
    }

    public void ShowPage(int index)
    {
        if (index < 0 || index >= pages.Length) return;
        shownPage = index;
        for (var i = 0; i < pages.Length; i++) pages[i].SetActive(i == index);
    }

    public void AddButton(Action<GameObject> onClick, string text)
    {
        if (buttonTemplate == null || buttonParent == null) return;
        var copy = Instantiate(buttonTemplate, buttonParent, false);
        copy.SetActive(true);
        // The list may sit on a set of buttons not shown yet.
        copy.GetComponentInChildren<Platform.UI.Button>(includeInactive: true)?.OnClick.AddListener(() => onClick(copy));
        Relabel(copy, text);
    }

    public static void PrintFacts()
    {
        Prefs.SetInt(GameplayFacts.PRINT_FACTS_KEY, Prefs.GetInt(GameplayFacts.PRINT_FACTS_KEY, 0) == 1 ? 0 : 1);
        Prefs.Save();
    }

    public static void PrintFacts(GameObject button)
    {
        PrintFacts();
        Relabel(button, "Print facts " + OnOff(Prefs.GetInt(GameplayFacts.PRINT_FACTS_KEY, 0) == 1));
    }

    private string LevelCaption() => string.Format(System.Globalization.CultureInfo.InvariantCulture, BuildingSpotsDevTools.LevelFormat, buildEverythingOnLevel);

    private string BuildEverythingOnLevel(StaticPlaceManager places)
    {
        BuildingSpotsDevTools.BuildLevelAndSave(places, buildEverythingOnLevel++);
        return LevelCaption();
    }

    public static void ShowCombatDebug() => Manager.GetIfPresent<EnemiesManager>()?.ShowDebug();

    public static void ToggleAnimationsTool() => InteractiveAnimationsManager.Current?.TryToAddSelectionTool();

    /// The baby's clothes flow has no place in play yet, so developers open it from here.
    public static void OpenBabyCustomization() => Manager.GetIfPresent<StateMachineManager>()?.PushState<BabyCustomizationState>();
}
