/*
 * Drives the quest manager in simple mode, where a fixed set of authored quests is offered by type
 * and each claim raises that type's level. The helpers build quests and prizes, and a QuestWorld
 * made from them supplies the manager, the coin balance and the progress record. Tests fetch the
 * current quests again after each claim or world change, because the steps asked for depend on the
 * level reached in the current world. Coin checks compare with a balance read beforehand.
 */
using Game.Tests.Game.Rewards;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Game.Quests;

/// The simple mode: the authored quests one per type, levelled up by their claims, paying prizes that grow with
/// the level.
public sealed class SimpleQuestsTests
{
    /// <summary>
    /// The payout is baseAmount plus multiplier times the level index, which starts at zero:
    /// Coins(100, 10) pays 100, then 110, then 120.
    /// </summary>
    private static Prizes Coins(int baseAmount, int multiplier)
    {
        var prizes = DataAsset.Create<Prizes>();
        prizes.prizes = [new PrizeContainer { prizeBase = DataAsset.Create<PrizeCash>(), baseAmount = baseAmount, multiplier = multiplier }];
        return prizes;
    }

    /// <summary>
    /// A quest can carry a plain coin prize, a Prizes asset, or both left out; the tests rely on
    /// the two being told apart.
    /// </summary>
    private static Quest Authored(QuestType type, int steps, int maxLevel = -1, Prizes? prizes = null, int prize = 0) =>
        new() { type = type, stepsNeeded = steps, maxLevel = maxLevel, specialPrizes = prizes, prize = prize };

    private static List<Quest> Current(QuestWorld world) => world.Quests.GetCurrentWorldQuests();

    private static Quest Jump(QuestWorld world) => Current(world).Single(q => q.type == QuestType.JumpXTimes);

    [Fact]
    public void AWorldOffersTheAuthoredTypesInOrderAndFillsUpWithNothingQuests()
    {
        // Two authored quests for three places: the third is filled with a quest of type None that
        // asks for one step.
        using var world = new QuestWorld([Authored(QuestType.JumpXTimes, 4, prize: 30), Authored(QuestType.FallX, 2, prizes: Coins(5, 1))], simple: true);

        var offered = Current(world);
        Assert.Equal([QuestType.JumpXTimes, QuestType.FallX, QuestType.None], offered.Select(q => q.type));
        // Coins for a quest without prizes of its own; a quest with them pays nothing else.
        Assert.Equal([30, 0, 0], offered.Select(q => q.prize));
        Assert.Equal([4, 2, 1], offered.Select(q => q.stepsNeeded));
    }

    [Fact]
    public void EachClaimPaysTheLevelItWasClaimedAtUpToTheLastLevelThenTheTypeIsGone()
    {
        // The number of active quests is static, so it is lowered in the set-up callback and has
        // to be put back in the finally block. With two places and two authored types, no filler
        // quest is needed.
        using var world = new QuestWorld([Authored(QuestType.JumpXTimes, 5, maxLevel: 3, prizes: Coins(100, 10)), Authored(QuestType.FallX, 1, prizes: Coins(1, 0))],
            simple: true, setUp: _ => WorldsQuests.numberOfActiveQuests = 2);
        try
        {
            var coins = world.World.Coins;
            // Steps are 5 times the level (5, 10, 15), while the prize adds 10 for each level
            // above the first (100, 110, 120).
            foreach (var (steps, paid) in new[] { (5, 100), (10, 110), (15, 120) })
            {
                // Looked up anew in each round, since the claim puts a quest of the next level in
                // the place of the claimed one.
                var jump = Current(world).Find(q => q.type == QuestType.JumpXTimes)!;
                Assert.Equal(steps, jump.stepsNeeded);
                Assert.True(world.Quests.ClaimQuest(jump));
                Assert.Equal(coins + paid, world.World.Coins);
                coins = world.World.Coins;
            }
            // The jumps reached their last level: nothing takes their place, and the list keeps one quest.
            Assert.Equal([QuestType.FallX], Current(world).Select(q => q.type));
            Assert.DoesNotContain("JumpXTimes", Prefs.GetString(WorldsQuests.questListWorldKey(""), ""), StringComparison.Ordinal);
        }
        finally
        {
            // Other tests expect three places, and the static value would outlive this test.
            WorldsQuests.numberOfActiveQuests = 3;
        }
    }

    [Fact]
    public void EachWorldKeepsItsOwnLevelsAndAWorldChangeLoadsThatWorldsList()
    {
        // The world manager is added beside the quest manager during set-up, which gives the quest
        // lists a current world to follow.
        using var world = new QuestWorld([Authored(QuestType.JumpXTimes, 5, maxLevel: 3, prizes: Coins(10, 0))], simple: true,
            setUp: manager => RewardsWorld.AddChild<SavedWorldManager>(manager.Transform.Parent!.GameObject));
        var worlds = global::Common.Managers.Manager.Get<SavedWorldManager>()!;
        var first = worlds.currentWorldDataIndex;
        Assert.True(world.Quests.ClaimQuest(Jump(world)));
        // One claim takes this world to level two: 2 times 5 steps.
        Assert.Equal(10, Jump(world).stepsNeeded);

        var other = worlds.AddNewUserWorld("Other");
        worlds.currentWorldDataIndex = worlds.worlds!.FindIndex(w => w.uniqueId == other);
        // The new world starts at level one with 5 steps, whatever was claimed in the first.
        // Changing the index is enough; no explicit load is called.
        Assert.Equal(5, Jump(world).stepsNeeded);
        Assert.NotEqual("", Prefs.GetString(WorldsQuests.questListWorldKey(other), ""));

        worlds.currentWorldDataIndex = first;
        // Going back finds the level reached earlier, so the visit to the other world did not
        // overwrite it.
        Assert.Equal(10, Jump(world).stepsNeeded);
    }

    [Theory]
    [InlineData(0, 40)]
    [InlineData(-4, 40)]
    [InlineData(2, 46)]
    public void PrizesGrowByTheLevelIndex(int index, int paid)
    {
        // Each index pays 40 + 3 * index, with a negative index counted as zero: 2 gives 46, and
        // -4 gives 40 rather than 28.
        using var world = new QuestWorld([], simple: true);
        var before = world.World.Coins;
        var told = 0;
        using var log = new global::Game.Tests.Common.LogCapture();
        Coins(40, 3).Grant(() => told++, index);
        Assert.Equal((before + paid, 1), (world.World.Coins, told));
        // A claim grants without a callback: that is no error.
        Coins(40, 3).Grant(null, index);
        // Both grants add to the same balance, hence twice the amount over the starting coins.
        Assert.Equal(before + 2 * paid, world.World.Coins);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void GainedExperienceCountsAsGlamourForTheGlamourQuests()
    {
        using var world = new QuestWorld([Authored(QuestType.GetXWardrobeValue, 100, prizes: Coins(1, 0)), Authored(QuestType.JumpXTimes, 100, prizes: Coins(1, 0))], simple: true);
        var glamour = Current(world).Find(q => q.type == QuestType.GetXWardrobeValue)!;
        var jumps = Current(world).Find(q => q.type == QuestType.JumpXTimes)!;

        // Experience is carried over one to one, so 40 points are 40 steps for the glamour quest,
        // and the jump quest stays at zero.
        global::Common.Managers.Manager.Get<ProgressManager>()!.IncreaseExperience(40);

        Assert.Equal(40, QuestWorld.Record.GetWorldQuestProgress(glamour.GenerateWorldId()));
        Assert.Equal(0, QuestWorld.Record.GetWorldQuestProgress(jumps.GenerateWorldId()));
    }

    [Fact]
    public void AClaimMatchingNoQuestWithPrizesChangesNothing()
    {
        using var world = new QuestWorld([Authored(QuestType.JumpXTimes, 3, prize: 20)], simple: true);
        var before = Current(world).Select(q => q.id).ToList();
        // The quest has a plain prize but no Prizes asset, so the claim is refused and the list
        // keeps the same ids in the same order.
        Assert.False(world.Quests.ClaimQuest(Current(world)[0]));
        Assert.Equal(before, Current(world).Select(q => q.id));
    }
}
