/*
 * Checks adventure quest records without scene objects or dialogs. Quest and Set build records
 * directly, and the tests then call their methods and compare states with what the player's items
 * hold. The saving tests go through Prefs: a set is saved, and a second QuestsData on a new loader
 * reads the stored text back. The test class is created anew for each case, so each one gets its
 * own headless host and drops the player data afterwards.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using QuestSystems.Adventure;

namespace Game.Tests.Game.Quests;

/// Adventure quest records: their states, what they ask and pay, the set's numbering and the saved form.
public sealed class AdventureQuestRecordsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // The player data goes first, while the host it was used under still exists.
        PlayerData.get.Dispose();
        host.Dispose();
    }

    private static PlayerItems Items => PlayerData.get.playerItems;

    private static QuestDataItem Quest(int id, EQuestState state = EQuestState.started, int needId = 7, int needQty = 3) =>
        new(id, "quest" + id, 1, new RewardBase(ERewardType.ItemReward, 9, 1), new RequirementBase(ERequirementType.gatherItems, needId, needQty))
        {
            questState = state,
        };

    /// <summary>
    /// Writes into the dictionary directly, past AddNewQuest, so that gaps and negative ids can be
    /// arranged without being refused or renumbered. The quests it makes are started and ask for
    /// three of resource 7.
    /// </summary>
    private static QuestsData Set(params int[] ids)
    {
        var set = new QuestsData(new QuestLoader());
        foreach (var id in ids) set.quests![id] = Quest(id);
        return set;
    }

    /// <summary>
    /// Numbers are filled from zero upwards: {0, 2, 5} gives 1, {3, 4} gives 0, and in {-1, 0, 1}
    /// the negative id takes no place, so 2 is next. A quest added with id -1 receives that number.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0, 1, 2 }, 3)]
    [InlineData(new[] { 0, 2, 5 }, 1)]
    [InlineData(new[] { -1, 0, 1 }, 2)]
    [InlineData(new[] { 3, 4 }, 0)]
    public void ANewQuestTakesTheSmallestFreeNumber(int[] ids, int expected)
    {
        var set = Set(ids);
        Assert.Equal(expected, set.GetNewId());
        var added = Quest(-1);
        Assert.True(set.AddNewQuest(added));
        Assert.Equal(expected, added.QuestId);
    }

    [Fact]
    public void ATakenNumberIsRefused()
    {
        var set = Set(4);
        // An id that is not negative is kept as given, so a clash is refused and not moved to a
        // free number; the count stays at 1.
        Assert.False(set.AddNewQuest(Quest(4)));
        Assert.Equal(1, set.QuestCount);
    }

    /// <summary>
    /// The need is three: owning none is notDone, two is partiallyDone, and five, more than enough,
    /// is done.
    /// </summary>
    [Theory]
    [InlineData(0, EQuestState.notDone)]
    [InlineData(2, EQuestState.partiallyDone)]
    [InlineData(5, EQuestState.done)]
    public void RunningQuestsFollowWhatThePlayerOwns(int owned, EQuestState expected)
    {
        Items.AddToResources(7, owned);
        var quest = Quest(0);
        quest.CheckRequirements();
        Assert.Equal(expected, quest.QuestState);
    }

    [Fact]
    public void ADialogEndStartsANewQuestAndPaysADoneOneAtOnce()
    {
        var quest = Quest(0, EQuestState.notStarted);
        quest.UpdateLine(3);
        quest.UpdateState();
        Assert.Equal(EQuestState.started, quest.QuestState);
        Assert.Equal(0, quest.CurrentLine);

        Items.AddToResources(7, 5);
        // A single call carries the started quest past done to afterDone: 5 owned minus 3 taken
        // leaves 2, and one of resource 9 is paid.
        quest.UpdateState();
        Assert.Equal(EQuestState.afterDone, quest.QuestState);
        Assert.Equal(2, Items.GetResourcesCount(7));
        Assert.Equal(1, Items.GetResourcesCount(9));
    }

    [Theory]
    [InlineData(EQuestState.afterDone, EQuestState.disabled)]
    [InlineData(EQuestState.disabled, EQuestState.notStarted)]
    [InlineData(EQuestState.done, EQuestState.afterDone)]
    public void ForcingTheStateStepsRoundTheCycle(EQuestState from, EQuestState to)
    {
        var quest = Quest(0, from);
        quest.ForceNewState();
        Assert.Equal(to, quest.QuestState);
    }

    /// <summary>
    /// A gathering quest hands over 450 but not 12; a quest with the non-questable need hands over
    /// 12 as well. An item that is withheld marks the prize as announced instead.
    /// </summary>
    [Theory]
    [InlineData(false, 450, 1)]
    [InlineData(false, 12, 0)]
    [InlineData(true, 12, 1)]
    public void ItemsNamedInADialogAreGivenOnlyWhenTheyAreQuestItemsOrTheQuestOnlyTalks(bool talkOnly, int item, int given)
    {
        var quest = Quest(0, needId: talkOnly ? RequirementBase.NON_QUESTABLE_ID : 7);
        quest.GivePlayeritem(item);
        Assert.Equal(given, Items.GetResourcesCount(item));
        // What is not given is only announced by the quest's own prize.
        Assert.Equal(given == 0, quest.reward!.playerInformedOfReward);
    }

    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(501, 1, false)]
    [InlineData(9, 1, true)]
    public void APrizeIsAnnouncedOnceAndNeverForSilentItemsOrNothing(int id, int count, bool announced)
    {
        var reward = new RewardBase(ERewardType.ItemReward, id, count);
        reward.InformPlayer(-1);
        Assert.Equal(announced, reward.playerInformedOfReward);
    }

    /// <summary>
    /// Of four quests just 0 qualifies: 1 is not started, 2 is disabled and 3, though started, has
    /// the non-questable need. Ending the returned quest must leave the stored one started.
    /// </summary>
    [Fact]
    public void ActiveQuestsAreCopiesOfTheOnesUnderWay()
    {
        var set = Set(0, 1, 2, 3);
        set.quests![1].questState = EQuestState.notStarted;
        set.quests[2].questState = EQuestState.disabled;
        set.quests[3] = Quest(3, needId: RequirementBase.NON_QUESTABLE_ID);
        var active = set.GetActiveQuests();
        Assert.Equal([0], active.Select(q => q.QuestId));
        active[0].End();
        Assert.Equal(EQuestState.started, set.GetQuest(0)!.QuestState);
    }

    [Fact]
    public void TheSetSurvivesARestartWithoutItsDialogPlaceAndAMergeKeepsProgress()
    {
        var set = Set(0, 2);
        set.GetQuest(2)!.UpdateLine(4);
        set.GetQuest(2)!.UpdateChoosedOption(1);
        set.Save();
        // The stored text is a JSON array of strings, each holding one quest's own JSON, which is
        // why the inner quotes appear escaped.
        Assert.StartsWith("[\"{\\u0022questId\\u0022:0", Prefs.GetString(QuestLoader.PREFS_ADVENTURE_QUESTS_KEY), StringComparison.Ordinal);

        var again = new QuestsData(new QuestLoader());
        Assert.Equal([0, 2], again.QuestIds);
        var read = again.GetQuest(2)!;
        Assert.Equal((EQuestState.started, 0, 0, 9, 3), (read.QuestState, read.CurrentLine, read.LastChoosedOption, read.reward!.rewardId, read.Requirement!.RequirementQty));

        var downloaded = new QuestDataItem(2, "renamed", 1, new RewardBase(ERewardType.ItemReward, 11, 2), new RequirementBase(ERequirementType.gatherItems, 8, 1));
        // The merge updates the existing record in place, so the reference read earlier sees the
        // new name and prize while its state stays started. Quest 6 was unknown and is added.
        again.Merge([downloaded, Quest(6)]);
        Assert.Equal(("renamed", EQuestState.started, 11), (read.QuestName, read.QuestState, read.reward!.rewardId));
        Assert.True(again.HasQuest(6));
    }

    [Fact]
    public void ABadSavedQuestIsSkippedAndTheStoredTextKeptAside()
    {
        var set = Set(0, 1);
        set.Save();
        var stored = Prefs.GetString(QuestLoader.PREFS_ADVENTURE_QUESTS_KEY);
        // Breaks the inner text of quest 1 alone and leaves the outer array readable, so quest 0
        // still loads and the whole damaged text is kept under the second key. Text that is no
        // array at all gives an empty set without throwing.
        var damaged = stored.Replace("\"{\\u0022questId\\u0022:1", "\"{not a quest", StringComparison.Ordinal);
        Prefs.SetString(QuestLoader.PREFS_ADVENTURE_QUESTS_KEY, damaged);

        var again = new QuestsData(new QuestLoader());
        Assert.Equal([0], again.QuestIds);
        Assert.Equal(damaged, Prefs.GetString(QuestLoader.DAMAGED_KEY));

        Prefs.SetString(QuestLoader.PREFS_ADVENTURE_QUESTS_KEY, "not json");
        Assert.Equal(0, new QuestsData(new QuestLoader()).QuestCount);
    }
}
