using Common.Facts;
using Common.Managers;
using Gameplay;
using InteractiveAnimations;
using Platform.Storage;

namespace States;

/// The developer tab page: the facts print switch, the combat window of the older fights, the people's
/// animation tool and the baby's clothes.
public class DevFragment : Fragment
{
    public static void PrintFacts()
    {
        Prefs.SetInt(GameplayFacts.PRINT_FACTS_KEY, Prefs.GetInt(GameplayFacts.PRINT_FACTS_KEY, 0) == 1 ? 0 : 1);
        Prefs.Save();
    }

    public static void ShowCombatDebug() => Manager.GetIfPresent<EnemiesManager>()?.ShowDebug();

    public static void ToggleAnimationsTool() => InteractiveAnimationsManager.Current?.TryToAddSelectionTool();

    /// The baby's clothes flow has no place in play yet, so developers open it from here.
    public static void OpenBabyCustomization() => Manager.GetIfPresent<StateMachineManager>()?.PushState<BabyCustomizationState>();
}
