using Common.Managers;
using Common.Utils;
using QuestSystems.Adventure;
using States;
using Tessaly;

namespace Gameplay;

/// An adventure portal: with what the world's portal asks gathered it plays the world's outro, takes the
/// player's resources and goes on to the next world, or at the last level ends the adventure at the title.
/// Used too early it plays its default scene.
public class PortalWorldLoader : InteractiveObject
{
    public int sceneNumberDefault;
    /// The scene ends without going anywhere.
    public bool suppressLoadingLevel;
    public bool isLastLevel;
    /// The last level's scene has ended; the adventure ends in the next frame.
    public bool afterCutScene;

    public override void OnUse()
    {
        base.OnUse();
        var adventure = Manager.GetIfPresent<AdventureQuestManager>();
        if (adventure == null) return;
        TryToShowCutScene(adventure.portalDataHolder?.CanPlayerUsePortal() ?? false);
    }

    public void TryToShowCutScene(bool success)
    {
        var scenes = Manager.GetIfPresent<CutScenesManager>();
        if (scenes == null) return;
        if (!success)
        {
            scenes.StartScene(sceneNumberDefault, Transform);
            return;
        }
        scenes.onSceneEnded += OnSceneEnded;
        scenes.StartIntroScene(true, Transform);
    }

    private void OnSceneEnded(int scene)
    {
        if (suppressLoadingLevel || !this) return;
        DeletePlayeritems();
        if (isLastLevel)
        {
            afterCutScene = true;
            return;
        }
        var machine = Manager.Get<StateMachineManager>();
        if (machine != null && machine.ContainsState<ChooseWorldState>() && !machine.IsStateInStack<ChooseWorldState>()) machine.PushState<ChooseWorldState>();
    }

    protected override void LateUpdate()
    {
        if (!isLastLevel || !afterCutScene) return;
        afterCutScene = false;
        EndGame();
    }

    public static void DeletePlayeritems()
    {
        var items = PlayerData.get.playerItems;
        foreach (var resource in items.GetResourcesList()) items.AddToResources(resource.id, -resource.count);
    }

    /// Everything the adventure gave is forgotten and the worlds start afresh; the world is taken down before the
    /// worlds are reset, so its teardown cannot write into the fresh list.
    public void EndGame()
    {
        if (!isLastLevel) return;
        TimeScaleHelper.value = 0f;
        var scenes = Manager.GetIfPresent<CutScenesManager>();
        scenes?.ResetProgress();
        Manager.GetIfPresent<AdventureQuestManager>()?.ClearQuests();
        DeletePlayeritems();
        Manager.GetIfPresent<MobsManager>()?.DespawnAll();
        var worlds = SavedWorldManager.Current;
        if (worlds != null && Manager.Get<StateMachineManager>() is { } machine && machine.ContainsState<TitleState>())
        {
            worlds.LeaveForTitle();
            worlds.ResetAll();
        }
        scenes?.Init();
    }
}
