/*
 * Follows manager-drawn world quests from counted play to the claim and on to the drawer row that
 * displays them. The quest world is set up with weighted types, and progress is read from the
 * player's record by each quest's world id. The row tests build a QuestElement by hand and feed it
 * a quest, a progress value and a claim callback, without going through the manager.
 */
using Gameplay;
using Platform.UI;

namespace Game.Tests.Game.Quests;

/// World quests through the quest manager: play counts them, a claim pays and draws the next, and a drawer row shows it.
public sealed class WorldQuestClaimsTests : IDisposable
{
    /// <summary>
    /// Four types for three places, so a type outside the list is at hand when a claimed quest is
    /// replaced.
    /// </summary>
    private static readonly QuestManager.QuestWithWeight[] Weights =
    [
        new() { questType = QuestType.PlaceBlocksAny, questWeight = 1 },
        new() { questType = QuestType.JumpXTimes, questWeight = 1 },
        new() { questType = QuestType.DestroyX, questWeight = 1 },
        new() { questType = QuestType.FallX, questWeight = 1 },
    ];

    private readonly QuestWorld world = new([], setUp: manager =>
    {
        manager.useManagerQuests = true;
        manager.questsWithWeights = Weights;
    });

    public void Dispose() => world.Dispose();

    private static int Progress(Quest quest) => QuestWorld.Record.GetWorldQuestProgress(quest.GenerateWorldId());

    [Fact]
    public void PlayCountsTheWorldsQuestsAndAClaimPaysAndDrawsTheNext()
    {
        var list = world.Quests.GetCurrentWorldQuests();
        Assert.Equal(3, list.Count);
        var first = list[0];
        // Progress is reported by type, not by quest. The other quests stay at zero because a list
        // does not hold the same type twice.
        world.Quests.IncreaseQuestOfType(first.type, first.stepsNeeded);
        Assert.Equal(first.stepsNeeded, Progress(first));
        Assert.All(list.Skip(1), other => Assert.Equal(0, Progress(other)));

        var coins = world.World.Coins;
        Assert.True(world.Quests.ClaimQuest(first));
        Assert.Equal(coins + first.prize, world.World.Coins);
        // Compared by id, since the replacement may well have the type of the quest just claimed.
        Assert.DoesNotContain(world.Quests.GetCurrentWorldQuests(), q => q.id == first.id);
        Assert.Equal(3, world.Quests.GetCurrentWorldQuests().Count);
        Assert.False(world.Quests.ClaimQuest(first));
    }

    [Fact]
    public void PassingFinishesEveryVisibleQuest()
    {
        world.Quests.PassCurrentQuests();
        // Passing puts the progress ten beyond the goal: a quest of 2 steps ends at 12.
        Assert.All(world.Quests.GetCurrentWorldQuests(), quest => Assert.Equal(quest.stepsNeeded + 10, Progress(quest)));
    }

    private static QuestElement Row()
    {
        // Wires up the parts the row writes to. The claim button sits on the holder object, so
        // showing or hiding the holder does the same to the button.
        var row = new GameObject("Row").AddComponent<QuestElement>();
        row.progressText = new GameObject("Progress").AddComponent<Text>();
        row.buttonCoinText = new GameObject("Prize").AddComponent<Text>();
        row.buttonHolder = new GameObject("Claim");
        row.progressBarHolder = new GameObject("Bar");
        row.claimButton = row.buttonHolder.AddComponent<Button>();
        return row;
    }

    /// <summary>
    /// Percentages round a half to the even neighbour: 1/8 is 12.5 and shows 12, 3/8 is 37.5 and
    /// shows 38. Progress beyond the goal is not capped, so 10/8 shows 125.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "1/3 (33%)", false)]
    [InlineData(1, 8, "1/8 (12%)", false)]
    [InlineData(3, 8, "3/8 (38%)", false)]
    [InlineData(10, 8, "10/8 (125%)", true)]
    public void ARowShowsProgressAndOnceDoneTheClaimWithThePrize(int progress, int steps, string shown, bool ready)
    {
        var row = Row();
        Quest? claimed = null;
        var quest = new Quest { type = QuestType.JumpXTimes, stepsNeeded = steps, prize = 150 };
        row.InitializeWithData(quest, progress, q => claimed = q);
        Assert.Equal(shown, row.progressText!.Value);
        // Exactly one of the two holders is active: the bar while the quest runs, the claim button
        // once progress reaches the steps.
        Assert.Equal((ready, !ready), (row.buttonHolder!.ActiveSelf, row.progressBarHolder!.ActiveSelf));
        Assert.Equal("150", row.buttonCoinText!.Value);
        // Invoking the event directly reaches the callback even where the holder is hidden, so
        // each case checks that the row hands back its own quest.
        row.claimButton!.OnClick.Invoke();
        Assert.Same(quest, claimed);
    }
}
