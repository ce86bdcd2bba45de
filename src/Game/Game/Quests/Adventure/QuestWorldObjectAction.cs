/*
 * Runs the quest dialog on use like its base, but ignores quest updates, so the base's marker and
 * leaving logic does not apply.
 */
using Gameplay;
using Common.Managers;

namespace QuestSystems.Adventure;

/// A giver whose story goes on in a cut scene.
public class QuestWorldObjectAction : QuestWorldObjectBase
{
    public int itemToGiveAfterCutScene = -1;

    public override void OnQuestUpdate(EQuestState currentState)
    {
    }

    public void PlayCutScene()
    {
    }

    public void GiveItem()
    {
    }

    public static bool GetCutSceneManager(out CutScenesManager? manager)
    {
        // The out value is null exactly when the result is false.
        manager = Manager.GetIfPresent<CutScenesManager>();
        return manager != null;
    }
}
