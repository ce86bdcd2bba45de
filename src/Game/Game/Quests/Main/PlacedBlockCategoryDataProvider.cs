/*
 * Waits for a placed block whose category name matches categoryName exactly. The first GetProgress
 * call that finds a QuestManager subscribes, so blocks placed before that do not count. The first
 * match sets done and unsubscribes.
 */
using Common.Managers;

namespace Gameplay.QuestsV2;

/// Whether a block of the named category has been placed since the game started.
public class PlacedBlockCategoryDataProvider : MainQuestDataProvider
{
    public string categoryName = "";
    public bool done;
    public bool subscribed;

    public override bool supportEvents => false;

    public override float GetProgress()
    {
        if (!subscribed && Manager.GetIfPresent<QuestManager>() is { } quests)
        {
            // Removing an absent handler does nothing, so this pair leaves one subscription even
            // if the flag was reset.
            quests.placedCategory -= OnPlaced;
            quests.placedCategory += OnPlaced;
            subscribed = true;
        }
        return done ? 1 : 0;
    }

    public override void RegisterCallback(Action<int> callback)
    {
    }

    private void OnPlaced(BlocksCategories.Category? category)
    {
        if (category == null || category.name != categoryName) return;
        if (Manager.GetIfPresent<QuestManager>() is { } quests) quests.placedCategory -= OnPlaced;
        done = true;
    }
}
