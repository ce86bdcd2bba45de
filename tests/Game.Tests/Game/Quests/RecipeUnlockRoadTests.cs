/*
 * Runs the main scene up to gameplay, ties one craftable to a single quest and finishes that quest
 * through the player's quest record. The outcome is then read in two places: the notification
 * banner held by the gameplay state, and the queue of the stats manager. Each test instance owns
 * its scene run and disposes it.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Game.Quests;

/// A recipe whose last unlocking quest the player finishes in play is announced on the top banner, counted and reported.
public sealed class RecipeUnlockRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void FinishingTheLastUnlockingQuestAnnouncesTheRecipeAndReportsIt()
    {
        run.ToGameplay();
        var quests = Manager.Get<QuestManager>()!;
        var (id, quest) = quests.questById!.First();
        var recipe = Manager.Get<CraftingManager>()!.GetCraftableList()[0];
        // With this quest as the sole entry, finishing it leaves no other quest to wait for.
        recipe.unlockingQuestId = [id];
        var stats = Manager.Get<StatsManager>()!;
        // Empties the queue, so that the later dequeue shows what finishing the quest added.
        stats.DequeueToJSON();

        PlayerData.get.playerQuests.InformOnQuestIncrease(id, quest.stepsNeeded);

        var banner = ((GameplayState)run.Machine.currentState!).notificationInstance!;
        Assert.True(banner.showing);
        Assert.Equal("Block unlocked!", banner.current!.information);
        Assert.Equal(recipe.id, banner.current.id);
        var queued = stats.DequeueToJSON();
        Assert.Contains("itemUnlocked", queued, StringComparison.Ordinal);
        Assert.Contains(recipe.GetStatsName(), queued, StringComparison.Ordinal);
    }
}
