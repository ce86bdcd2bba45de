/*
 * Progress is the level itself, so a quest amount of 5 means level 5; without a ProgressManager it
 * is 1.
 */
using Common.Managers;

namespace Gameplay.QuestsV2;

/// The player's level.
public class ReachLevelQuestDataProvider : MainQuestDataProvider
{
    public override bool supportEvents => true;

    public override float GetProgress() => Manager.GetIfPresent<ProgressManager>()?.level ?? 1;

    public override void RegisterCallback(Action<int> callback)
    {
    }
}
