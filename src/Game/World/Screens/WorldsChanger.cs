/*
 * Runs one world switch as a chain of timed routines on a throwaway object. Start creates the
 * object, and SelectWorldIfNotValid takes one of three paths: save without asking, let the player
 * choose in a pushed state, or select the world directly. The paths meet in GoToTheAnotherWorld,
 * which resets the current world and then destroys the object, so the new world must be selected
 * before that routine gets there.
 */
using System.Collections;
using Common.Managers;
using Platform.Diagnostics;
using States;

namespace Gameplay;

/// Switches to a world by id behind the loading screen, asking first to save the open world when it should.
public class WorldsChanger : Behaviour
{
    private const float SwitchWait = 0.05f;

    /// One changer on a fresh object per switch; the switch ends with the gameplay scene replaced.
    public static WorldsChanger Start(string id, bool noSaveWindow)
    {
        var changer = new GameObject(nameof(WorldsChanger)).AddComponent<WorldsChanger>();
        changer.ChangeWorld(id, noSaveWindow);
        return changer;
    }

    public void ChangeWorld(string id, bool noSaveWindow)
    {
        Log.Info("Start changing world");
        SelectWorldIfNotValid(id, noSaveWindow);
    }

    public void SelectWorldIfNotValid(string id, bool noSaveWindow)
    {
        var worlds = Manager.Get<SavedWorldManager>();
        if (worlds == null) return;
        // noSaveWindow drops the question, not the save: the open world is still saved on this
        // path.
        if (noSaveWindow)
        {
            ShowLoadingAndGo(true, id);
            return;
        }
        if (worlds.CanReturnToGame())
        {
            Manager.Get<StateMachineManager>()?.PushState<SaveWorldCheckState>(new SaveWorldCheckState.SaveWorldStartParameter
            {
                data = worlds.GetCurrentWorld(),
                forSave = true,
                onAccept = () => ShowLoadingAndGo(true, id),
                onRefuse = () => ShowLoadingAndGo(false, id),
            });
            return;
        }
        // With no game to return to there is nothing to ask about, so this path neither saves nor
        // pushes the loading state.
        worlds.TryToSelectWorldById(id);
        StartRoutine(GoToTheAnotherWorld());
    }

    public void ShowLoadingAndGo(bool save, string id)
    {
        Manager.Get<StateMachineManager>()?.PushState<EmptyLoadingState>(new LoadingStartParameter("changing", "Changing World"));
        StartRoutine(SaveAndGo(save, id));
    }

    public IEnumerator SaveAndGo(bool save, string id)
    {
        yield return new WaitForSecondsRealtime(SwitchWait);
        // Saving has to come first, while the open world is still the selected one.
        if (save) ChooseWorldState.SaveOpenWorld();
        Manager.Get<SavedWorldManager>()?.TryToSelectWorldById(id);
        yield return GoToTheAnotherWorld();
    }

    public IEnumerator GoToTheAnotherWorld()
    {
        yield return new WaitForSecondsRealtime(SwitchWait);
        SavedWorldManager.ResetCurrentWorld(Manager.Get<SavedWorldManager>()?.ShouldSaveAtSelect() ?? false);
        Destroy(GameObject);
    }
}
