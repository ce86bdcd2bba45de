/*
 * Checks how quest claims and kills feed the survival ranks, using a quest world with a rank
 * manager added during set-up. Claims go through the quest manager, and the results are read from
 * the stored rank progress, the rank points and the player's quest record. A separate test covers
 * the global kill counter raised by EnemyKill.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Game.Quests;

/// In a survival world every claimed world quest counts for the ranks, once, and kills count for the ranks alone.
public sealed class SurvivalQuestClaimTests : IDisposable
{
    private SurvivalRankManager? ranks;
    private readonly QuestWorld world;

    /// <summary>
    /// The callback runs during construction of the quest world and fills the ranks field on the
    /// way. JumpXTimes is the one weighted type, so the first quest drawn has a known type.
    /// </summary>
    public SurvivalQuestClaimTests() => world = new QuestWorld([], setUp: manager =>
    {
        manager.useManagerQuests = true;
        manager.questsWithWeights = [new QuestManager.QuestWithWeight { questType = QuestType.JumpXTimes, questWeight = 1 }];
        ranks = global::Scenes.SurvivalContent.AddRanks(manager.Transform.Parent!.GameObject);
    });

    public void Dispose() => world.Dispose();

    [Fact]
    public void AClaimedQuestAddsToTheQuestRankOnce()
    {
        var quest = world.Quests.GetCurrentWorldQuests()[0];
        // Brings the quest to its full step count, so the claim that follows is due.
        world.Quests.IncreaseQuestOfType(quest.type, quest.stepsNeeded);

        Assert.True(world.Quests.ClaimQuest(quest));
        // A refused second claim must leave the rank progress at 1.
        Assert.False(world.Quests.ClaimQuest(quest));

        Assert.Equal(1f, Prefs.GetFloat(SurvivalRankManager.ProgressKey("AnyQuest")));
        Assert.Equal(3f, ranks!.currentPoints);
    }

    [Fact]
    public void AKillCountsForTheKillRankAndAdvancesNoKillQuest()
    {
        var kills = world.Quests.GetCurrentWorldQuests()[0];
        // Retypes a listed quest, so that there is a kill quest the kill could wrongly advance.
        // Its progress id is generated after this change.
        kills.type = QuestType.KillX;

        world.Quests.OnEnemyKilled();

        Assert.Equal(1f, Prefs.GetFloat(SurvivalRankManager.ProgressKey("Kill")));
        Assert.Equal(0, PlayerData.get.playerQuests.GetWorldQuestProgress(kills.GenerateWorldId()));
    }

    // The rank tab and the kills leaderboard show this count.
    [Fact]
    public void AnEnemyKilledAddsOneToTheKillCount()
    {
        // Compared with a starting value, so the test does not depend on the counter being at
        // zero.
        var before = ProgressCounter.GetCountFor(EnemyKill.COUNTER);

        EnemyKill.Report();

        Assert.Equal(before + 1, ProgressCounter.GetCountFor(EnemyKill.COUNTER));
    }
}
