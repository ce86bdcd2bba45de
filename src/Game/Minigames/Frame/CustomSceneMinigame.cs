using Common.Managers;
using GameUI;
using Platform.Diagnostics;
using States;
using Tessaly;

namespace Gameplay;

/// A minigame with a scene of its own: the world is saved and taken down, the scene loads, and its manager gets the
/// start parameter.
public class CustomSceneMinigame : Minigame
{
    public string sceneToLoad = "";

    public override void Play(MinigameStartParameter minigameParameter)
    {
        LeaveWorld();
        var placeholder = new DummyStateStartParameter { doOnStart = () => HandOver(minigameParameter) };
        Manager.GetIfPresent<StateMachineManager>()?.SetState<LoadLevelState>(new LoadLevelAndInitStateStartParameter
        {
            sceneToLoadName = sceneToLoad,
            stateType = typeof(DummyState),
            parameter = placeholder,
        });
    }

    /// Saves everything at once, then takes the world's gameplay down; shared with the scenes left without a manager.
    public static void LeaveWorld()
    {
        Engine.SaveWorldInstant();
        var callbacks = Manager.GetIfPresent<GameCallbacksManager>();
        callbacks?.InFrequentSave();
        callbacks?.FrequentSave();
        SavedWorldManager.UnloadCraftGameplay();
    }

    private void HandOver(MinigameStartParameter minigameParameter)
    {
        Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        if (Manager.GetIfPresent<MinigamesManager>()?.InitMinigame(minigameParameter) == true) return;
        // A scene without its manager would leave the player on an empty screen with the world gone.
        Log.Info($"Returning to the world: the scene \"{sceneToLoad}\" brought no minigame manager");
        if (SceneManager.GetSceneByName(sceneToLoad).IsLoaded) SceneManager.UnloadSceneAsync(sceneToLoad);
        Manager.GetIfPresent<StateMachineManager>()?.SetState<LoadLevelState>(new LoadGameplayWithCallbackAfterStartParameter());
    }
}
