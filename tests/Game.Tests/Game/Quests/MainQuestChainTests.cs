/*
 * Builds short chains of quests in memory and drives them through MainQuestManager, with a
 * RewardsWorld supplying the managers around it. Progress comes from one named counter shared by
 * the quests that Quest makes, and claims go to CountingRunner, which records how often it ran. A
 * press on Claim runs the runners, but the manager moves its index only on a host step, and only
 * once the amount is reached as well. The HUD test feeds the same chain to a hand-built
 * MainQuestModule and refreshes it by calling OnFactsChanged.
 */
using Common.Facts;
using Game.Tests.Game.Rewards;
using Gameplay;
using Gameplay.QuestsV2;
using Platform.Storage;
using Platform.UI;
using States;

namespace Game.Tests.Game.Quests;

/// The main chain: its stored index, the claim that runs each quest's runners one by one, the step past the end,
/// and the HUD panel that shows the current quest.
public sealed class MainQuestChainTests : IDisposable
{
    private const string Counter = "test.main.count";

    private readonly RewardsWorld world;
    private readonly MainQuestManager chain;

    public MainQuestChainTests()
    {
        MainQuestManager? made = null;
        // The manager has to join the root while the world is being built, so the callback hands
        // it out through a local that is filled once the constructor returns.
        world = new RewardsWorld(extend: root => made = RewardsWorld.AddChild<MainQuestManager>(root));
        chain = made!;
    }

    public void Dispose() => world.Dispose();

    /// Records its runs; one that never calls back stands for a claim cut short.
    private sealed class CountingRunner : MainQuestRewardRuner
    {
        public int runs;
        public bool callsBack = true;

        public override void Claim(Action claimed)
        {
            runs++;
            // Without this call the quest is left in the middle of its claim, with the runners
            // after this one not yet run.
            if (callsBack) claimed();
        }
    }

    private static MainQuest Quest(string name, float amount, params MainQuestRewardRuner[] runners)
    {
        var provider = DataAsset.Create<ProgressCounterDataProvider>();
        // The provider's asset name is the key it counts under, so this is what ties the quest to
        // ProgressCounter.Add(Counter, ...).
        provider.name = Counter;
        var quest = DataAsset.Create<MainQuest>();
        quest.Name = name;
        quest.dataProvider = provider;
        quest.amountToCompleted = amount;
        quest.rewards = [.. runners];
        return quest;
    }

    private static CountingRunner Runner(bool callsBack = true)
    {
        var runner = DataAsset.Create<CountingRunner>();
        runner.callsBack = callsBack;
        return runner;
    }

    private static bool ChainShown => GameplayFacts.get!.FactExists(Fact.MAIN_QUEST);

    [Fact]
    public void AnIndexPastTheChainNamesItsLastQuestAndTheChainStaysInactive()
    {
        chain.quests = [.. Enumerable.Range(0, 5).Select(i => Quest("q" + i, 1))];
        // Index 7 in a chain of five falls back to quests[4] for display, while StartQuest still
        // treats the chain as over.
        chain.currentQuestIndex = 7;
        Assert.Same(chain.quests[4], chain.currentQuest);
        chain.StartQuest();
        Assert.False(chain.questActive);
        Assert.False(ChainShown);

        chain.quests = [];
        chain.currentQuestIndex = 0;
        chain.StartQuest();
        // The step proves that the manager's own update also copes with an empty chain, not just
        // StartQuest.
        world.Host.Step();
        Assert.False(chain.questActive);
        Assert.Null(chain.currentQuest);
    }

    [Fact]
    public void OnePressRunsEveryRunnerThenTheChainMovesOnAndEndsAfterItsLastQuest()
    {
        var (first, second) = (Runner(), Runner());
        chain.quests = [Quest("q0", 3, first, second), Quest("q1", 3)];
        chain.StartQuest();
        Assert.True(ChainShown);
        ProgressCounter.Add(Counter, 2);
        // Pressed at 2 of 3: both runners run now, and the later step must not run them again,
        // hence the run counts of 1 below.
        chain.quests[0].Claim();
        world.Host.Step();
        // Not done yet: a claim pressed early has run the runners, but the chain waits for the amount.
        Assert.Equal(0, chain.currentQuestIndex);
        ProgressCounter.Add(Counter, 1);
        world.Host.Step();
        // The third count alone moves the chain on; no second press is needed, because the early
        // claim is remembered.
        Assert.Equal((1, 1, true), (first.runs, second.runs, chain.quests[0].isClaimed));
        Assert.Equal(1, chain.currentQuestIndex);
        Assert.Same(chain.quests[1], chain.mainQuestContext.currentQuest);

        // The last quest has no runners: its first press claims it, and the chain ends.
        chain.quests[1].Claim();
        world.Host.Step();
        Assert.Equal(2, chain.currentQuestIndex);
        Assert.False(chain.questActive);
        Assert.False(ChainShown);
        // The index stays at 2, one past the last quest, so starting again must not revive a
        // finished chain.
        chain.StartQuest();
        Assert.False(chain.questActive);
    }

    [Fact]
    public void AClaimCutShortGoesOnWithTheNextRunner()
    {
        var (stuck, next) = (Runner(callsBack: false), Runner());
        // An amount of 0 makes the quest complete from the start, so only the runners decide when
        // it is claimed.
        chain.quests = [Quest("q0", 0, stuck, next)];
        chain.quests[0].Claim();
        // nextClaim has already moved to 1 although the first runner never called back. The second
        // press therefore starts at the next runner and does not pay the first reward twice.
        Assert.Equal((1, 0, 1), (stuck.runs, next.runs, chain.quests[0].nextClaim));
        Assert.False(chain.quests[0].isClaimed);
        chain.quests[0].Claim();
        Assert.Equal((1, 1, true), (stuck.runs, next.runs, chain.quests[0].isClaimed));
    }

    /// <summary>
    /// A stored 5 counts as on and turns to 0, while a stored 0 and a missing value both count as
    /// off and turn to 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 1)]
    [InlineData(null, 1)]
    public void TheSwitchRunnerTurnsTheStoredSwitchOver(int? stored, int after)
    {
        if (stored is { } value) Prefs.SetInt("test.switch", value);
        var runner = DataAsset.Create<ChangePrefsBoolRewardRuner>();
        runner.prefsKey = "test.switch";
        var called = false;
        runner.Claim(() => called = true);
        // The default of -1 differs from both valid results, so a runner that wrote nothing would
        // fail here.
        Assert.Equal((after, true), (Prefs.GetInt("test.switch", -1), called));
    }

    [Fact]
    public void TheHudPanelShowsLabelBarNumbersAndTheClaimOnceDone()
    {
        var level = DataAsset.Create<ReachLevelQuest>();
        level.Name = "level";
        level.key = "test.no.such.key";
        level.dataProvider = DataAsset.Create<ReachLevelQuestDataProvider>();
        level.amountToCompleted = 10;
        var counted = Quest("count", 10);
        chain.quests = [counted, level];
        chain.StartQuest();
        var module = new GameObject("MainQuest").AddComponent<MainQuestModule>();
        module.mainObject = new GameObject("Panel");
        module.claimObject = new GameObject("Claim");
        module.label = new GameObject("Label").AddComponent<Text>();
        module.value = new GameObject("Value").AddComponent<Text>();
        module.slider = new GameObject("Bar").AddComponent<Slider>();
        ProgressCounter.Add(Counter, 3);

        // The panel is refreshed by hand with an empty change list, so it has to read the current
        // facts and counter itself and not rely on what changed.
        module.OnFactsChanged([]);
        Assert.True(module.mainObject.ActiveSelf);
        Assert.False(module.claimObject.ActiveSelf);
        Assert.Equal("3/10", module.value.Value);
        Assert.Equal((10f, 3f), (module.slider.MaxValue, module.slider.Value));

        ProgressCounter.Add(Counter, 7);
        module.OnFactsChanged([]);
        Assert.True(module.claimObject.ActiveSelf);
        // A block more while the claim waits: the quest stays done at its amount.
        ProgressCounter.Add(Counter, 1);
        module.OnFactsChanged([]);
        Assert.Equal("10/10", module.value.Value);

        // Being in range of a blueprint hides the whole panel even though a claim is waiting. The
        // fact is removed again so that the label checks below run without it.
        GameplayFacts.get!.AddFact(Fact.IN_BLUEPRINT_RANGE, new FactContext());
        module.OnFactsChanged([]);
        Assert.False(module.mainObject.ActiveSelf);
        GameplayFacts.get.RemoveFact(Fact.IN_BLUEPRINT_RANGE);

        // Swaps the displayed quest in the context only; the chain's index still points at the
        // counted quest.
        chain.mainQuestContext.currentQuest = level;
        level.showProgressText = false;
        module.OnFactsChanged([]);
        Assert.Equal("Reach level 10!", module.label.Value);
        // With showProgressText off the number text is disabled, while the label still carries the
        // amount of 10.
        Assert.False(module.value.Enabled);
    }
}
