/*
 * Runs the main scene against a test backend and follows a quest's end outwards. The first test
 * claims a world quest, steps until the statistics post arrives and compares its record with the
 * game's state. The second ends a recipe's unlocking quest and looks at the statistics queue and
 * the banner of the gameplay state.
 */
using System.Text.Json;
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Game.Quests;

/// A world quest claimed in the real game reaches the statistics server with its world, type, count and coins.
public sealed class QuestStatisticsRoadTests : IDisposable
{
    private const string Path = "stats/trackMultipleStats";

    private readonly MainSceneRun run = new(serverDown: false);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The stats field of a post is itself JSON text whose body array holds the records. The method
    /// is lazy, so each enumeration reads the posts received by then, which lets it serve as a
    /// waiting condition.
    /// </summary>
    private IEnumerable<JsonElement> Posted(string id)
    {
        foreach (var post in run.Env.Backend.To(Path).ToList())
        {
            using var document = JsonDocument.Parse(post.Field("stats")!);
            // Cloned because the element would be unusable once its document is disposed.
            foreach (var record in document.RootElement.GetProperty("body").EnumerateArray())
                if (record.GetProperty("serversideId").GetString() == id) yield return record.Clone();
        }
    }

    [Fact]
    public void AClaimedWorldQuestIsPostedWithTheWorldItsTypeTheCountAndTheCoinsAfter()
    {
        run.ToGameplay();
        var quests = Manager.Get<QuestManager>()!;
        var quest = quests.GetCurrentWorldQuests()[0];
        // Adds the full number of steps at once, since a claim needs a finished quest.
        quests.IncreaseQuestOfType(quest.type, quest.stepsNeeded);
        Assert.True(quests.ClaimQuest(quest));
        // Read after the claim, because the record must carry the balance that includes its
        // reward.
        var coins = Manager.Get<ShopManager>()!.GetCurrency("soft")!.GetCurrencyAmount();
        var passed = PlayerData.get.playerQuests.totalWorldQuestPassed;
        Assert.True(passed > 0);

        Assert.True(run.Env.StepUntil(() => Posted("worldQuestFinished").Any(), 20), "No claim reached the server.");
        var record = Posted("worldQuestFinished").Single();
        Assert.Equal(quest.type.ToString(), record.GetProperty("questType").GetString());
        Assert.Equal(passed, record.GetProperty("numberOfQuest").GetInt32());
        Assert.Equal(coins, record.GetProperty("currency").GetInt32());
        Assert.False(string.IsNullOrEmpty(record.GetProperty("worldId").GetString()));
    }

    [Fact]
    public void ARecipeUnlockedByItsLastQuestIsReportedAndAnnouncedOverTheWorld()
    {
        run.ToGameplay();
        var recipe = Manager.Get<CraftingManager>()!.GetCraftableList()[0];
        // With 9001 as the only condition, finishing that one quest is enough to unlock the
        // recipe.
        recipe.unlockingQuestId = [9001];

        PlayerData.get.playerQuests.OnQuestFinish(9001);
        // Gives the game a moment to turn the unlock into a banner before it is read.
        run.Step(0.1f);

        var stat = Manager.Get<StatsManager>()!.statsQueue!.OfType<StatsManager.ItemUnlockedStat>().Single();
        Assert.Equal((recipe.GetStatsCategory(), recipe.GetStatsName()), (stat.itemCategory, stat.itemName));
        var banner = ((GameplayState)run.Machine.currentState!).notificationInstance!;
        Assert.Equal(recipe.id, banner.current?.id);
        Assert.Equal("Block unlocked!", banner.text!.Value);
    }
}
