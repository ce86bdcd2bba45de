using Common.Managers;
using QuestSystems.Adventure;

namespace Gameplay;

/// A thing in the world whose cut scene moves a quest on when it ends.
public class CutScenePlayerWithAction : CutScenePlayerBase
{
    public int questId = -1;

    protected override void OnEnable()
    {
        if (Manager.GetIfPresent<CutScenesManager>() is not { } scenes) return;
        scenes.onSceneEnded -= SceneEnd;
        scenes.onSceneEnded += SceneEnd;
    }

    protected override void OnDisable()
    {
        if (Manager.GetIfPresent<CutScenesManager>() is { } scenes) scenes.onSceneEnded -= SceneEnd;
    }

    /// The scenes refuse a second scene by themselves.
    public override void OnUse()
    {
        if (Manager.GetIfPresent<CutScenesManager>() is { } scenes) scenes.StartScene(sceneNumber, useTransform ? Transform : null);
    }

    public override void SceneEnd(int sceneNumber)
    {
        if (sceneNumber != this.sceneNumber || questId < 0 || Manager.GetIfPresent<AdventureQuestManager>() is not { } quests) return;
        quests.GetQuest(questId)?.UpdateState();
    }
}
