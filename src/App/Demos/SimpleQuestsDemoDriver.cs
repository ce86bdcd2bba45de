using Common.Managers;
using Gameplay;
using States;

namespace App.Demos;

/// <summary>Once the quest drawer shows the first quest ready, claims it with its button, then finishes the block
/// quest and claims that too: the first pays coins and comes back a level higher, the second pays coins and glamour.</summary>
public sealed class SimpleQuestsDemoDriver : Behaviour
{
    public int claimAfterFrames = 20;
    public int finishBlocksAfterFrames = 45;
    public int claimBlocksAfterFrames = 65;

    private int shownAt = -1;
    private int coinsBefore;
    private int glamourBefore;
    private int jumpStepsBefore;

    protected override void Update()
    {
        var drawer = GameObject.FindFirstObjectByType<QuestsDrawer>();
        var quests = Manager.Get<QuestManager>();
        if (drawer == null || quests == null) return;
        if (shownAt < 0)
        {
            // Begun once the player stands on the field: the pictures show land under the drawer, not the sky of the fall.
            if (!drawer.IsShowing || Ready(QuestType.JumpXTimes) == null || Tessaly.PlayerMovement.instance?.IsGrounded() != true) return;
            shownAt = Time.FrameCount;
            DemoCheckpoints.Reach("quest ready to claim");
        }
        var since = Time.FrameCount - shownAt;
        var coins = Manager.Get<AbstractSoftCurrencyManager>()?.GetCurrencyAmount() ?? 0;
        var glamour = Manager.Get<ProgressManager>()?.experience ?? 0;
        if (since == claimAfterFrames)
        {
            (coinsBefore, jumpStepsBefore) = (coins, Steps(quests, QuestType.JumpXTimes));
            Ready(QuestType.JumpXTimes)?.claimButton?.OnClick.Invoke();
        }
        if (since > claimAfterFrames && coins > coinsBefore) DemoCheckpoints.Reach("claim paid coins");
        if (since > claimAfterFrames && Steps(quests, QuestType.JumpXTimes) > jumpStepsBefore) DemoCheckpoints.Reach("quest back a level higher");
        if (since == finishBlocksAfterFrames) quests.IncreaseQuestOfType(QuestType.PlaceBlocksAny, Steps(quests, QuestType.PlaceBlocksAny));
        if (since == claimBlocksAfterFrames)
        {
            glamourBefore = glamour;
            Ready(QuestType.PlaceBlocksAny)?.claimButton?.OnClick.Invoke();
        }
        if (since > claimBlocksAfterFrames && glamour > glamourBefore) DemoCheckpoints.Reach("claim paid glamour");
    }

    // The drawer's row of a quest of that kind while it waits to be claimed.
    private static QuestElement? Ready(QuestType type) =>
        GameObject.FindObjectsByType<QuestElement>().FirstOrDefault(e => e.isReadyForClaim && e.GameObject.ActiveInHierarchy && e.claimButton != null && e.GetComponentInParent<QuestsDrawer>() != null
            && Manager.Get<QuestManager>()?.GetCurrentWorldQuests().Any(q => q.type == type && e.titleText?.Value == QuestManager.GetQuestDescription(q.type, q.stepsNeeded)) == true);

    private static int Steps(QuestManager quests, QuestType type) => quests.GetCurrentWorldQuests().FirstOrDefault(q => q.type == type)?.stepsNeeded ?? 0;
}
