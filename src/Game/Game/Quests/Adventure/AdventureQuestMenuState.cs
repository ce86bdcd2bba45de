using Common.Behaviours;
using Common.Managers.States;

namespace States;

/// The adventure mode's pause menu: its quest and resource pages for everyone, the building pages only for developers.
public class AdventureQuestMenuState : PauseState
{
    public static readonly string[] DeveloperOnlyTabs = ["Blocks", "Blueprints", CraftingTab, "Settings"];

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        var developer = DeveloperModeBehaviour.getQuietly?.isDeveloper ?? false;
        foreach (var tab in fragments.Where(f => DeveloperOnlyTabs.Contains(f.fragmentName)))
            tab.button?.GameObject.SetActive(developer);
    }
}
