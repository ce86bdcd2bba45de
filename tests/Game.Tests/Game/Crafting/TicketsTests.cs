/*
 * Plays the main scene with a tickets manager added and checks what tickets pay for: entrance fees
 * and the opening of blueprints. Fees go through TakeEntranceFeeIfPossible, which ends in a popup
 * and calls back only when the fee is paid. Blueprints go through LockStatus, which also records
 * what it decides, so the order of the questions matters. The count of free blueprints is static
 * and the unlock records lie in the preferences, so both reach beyond a single page.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Game.Crafting;

/// Tickets as a resource: entrance fees, the free blueprints of each run, and unlocking one for tickets.
public sealed class TicketsTests : IDisposable
{
    /// <summary>
    /// The manager is hung under the root while the scene is being set up, so that Manager.Get can
    /// find it in the tests.
    /// </summary>
    private readonly MainSceneRun run = new(extend: root =>
    {
        var holder = new GameObject(nameof(TicketsManager));
        holder.Transform.SetParent(root.Transform, false);
        holder.AddComponent<TicketsManager>();
    });

    /// <summary>
    /// The counter is static and would carry the free blueprints used up by one test into the next.
    /// </summary>
    public TicketsTests() => TicketsRecipesFragment.unlockedBlueprintsCounter = 0;

    public void Dispose() => run.Dispose();

    private static TicketsManager Tickets => Manager.Get<TicketsManager>()!;

    private void ToGameplay()
    {
        run.Machine.SetState<GameplayState>();
        run.Step(0.2f);
    }

    [Fact]
    public void WhereTicketsAreAResourceTheCraftingTabHasNoResourcesPanel()
    {
        ToGameplay();
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = PauseState.CraftingTab, disableAds = true });
        run.Step(0.2f);
        var pause = run.Machine.GetStateInstance<PauseState>()!;
        var page = pause.fragments.Find(f => f.fragmentName == PauseState.CraftingTab)!.instance!.GetComponent<CraftingFragment>()!;

        Assert.NotNull(page.GetView(CraftingFragment.State.Recipes));
        // The recipes view is there as usual; only the resources panel is missing.
        Assert.Null(page.resourcesInstance);
    }

    [Fact]
    public void WithoutATicketResourceEveryFeeIsPaidAndNothingIsWritten()
    {
        // With this id the tickets are not tied to a resource: reading gives int.MaxValue and
        // writing changes nothing.
        Tickets.ticketResourceId = TicketsManager.unlimitedTickets;
        var before = PlayerData.get.playerItems.GetResourcesList().Count;

        // Reads int.MaxValue and writes back five less; the next read gives int.MaxValue again
        // because the write is dropped.
        Tickets.ownedTickets -= 5;

        Assert.Equal(int.MaxValue, Tickets.ownedTickets);
        Assert.Equal(before, PlayerData.get.playerItems.GetResourcesList().Count);
        Assert.Equal(0, PlayerData.get.playerItems.GetResourcesCount(-1));
    }

    [Fact]
    public void AFeeWithoutTicketsOffersAnAdAndDoesNotStartTheMachine()
    {
        ToGameplay();
        var started = false;

        // No tickets were given in this test, so the fee cannot be paid and the callback must stay
        // uncalled.
        TicketsManager.TakeEntranceFeeIfPossible(() => started = true);
        run.Step(0.2f);

        Assert.False(started);
        Assert.IsType<WatchXAdsPopUpState>(run.Machine.currentState);
    }

    [Fact]
    public void PayingTheLastTicketStartsTheMachineOnceThePopupCloses()
    {
        ToGameplay();
        // Exactly one ticket, the edge case: it is enough, and paying takes the count to 0.
        Tickets.ownedTickets = 1;
        var started = false;

        TicketsManager.TakeEntranceFeeIfPossible(() => started = true);
        run.Step(0.2f);
        // A popup stands between paying and starting; the callback waits until its right button is
        // pressed.
        Assert.False(started);
        var popup = Assert.IsType<GenericPopupState>(run.Machine.currentState);
        popup.connector!.rightButton.OnClick.Invoke();
        run.Step(0.2f);

        Assert.True(started);
        Assert.Equal(0, Tickets.ownedTickets);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }

    [Fact]
    public void ALevelUpPostsTheLevelToTheParkLevelLeaderboardOfThePlatform()
    {
        var ranking = new global::Game.Tests.Activities.Dating.RecordingRanking();
        // Replaces the platform's social service with a recorder, so the posted score can be read
        // back. It must be in place before the level rises.
        Manager.Get<SocialPlatformManager>()!.instantiatedSocial = ranking;
        var progress = Manager.Get<ProgressManager>()!;

        // Gives just the experience that is missing, enough for a level-up; the new level is then
        // the score expected.
        progress.IncreaseExperience(progress.experienceNeededToNextLevel);

        Assert.Contains((Tickets.leaderboardName, (long)progress.level), ranking.scores);
    }

    [Fact]
    public void TheFirstThreeBlueprintsShownInARunAreFreeAndTheRestOpenForTickets()
    {
        var page = new GameObject("Page").AddComponent<TicketsRecipesFragment>();

        // The select asks in the order 1 to 4, and each first question uses up a free place until
        // three are gone, so the fourth comes out locked.
        Assert.Equal([CraftableStatus.Craftable, CraftableStatus.Craftable, CraftableStatus.Craftable, CraftableStatus.Locked],
            new[] { 1, 2, 3, 4 }.Select(id => page.LockStatus(id, null)));
        // Asking again about a known blueprint gives the saved answer, though no free place is
        // left.
        Assert.Equal(CraftableStatus.Craftable, page.LockStatus(2, null));

        // The next run opens up to three more newly shown ones; the fourth stays as it was saved.
        TicketsRecipesFragment.unlockedBlueprintsCounter = 0;
        // The record wins over the reset counter: 4 was saved as locked and stays so, while 5 has
        // no record yet and takes a free place.
        Assert.Equal(CraftableStatus.Locked, page.LockStatus(4, null));
        Assert.Equal(CraftableStatus.Craftable, page.LockStatus(5, null));

        Tickets.ownedTickets = 7;
        // Opens blueprint 4 for 5 tickets: 7 - 5 leaves 2, and the saved record changes to
        // unlocked.
        TicketCraftItem.Unlock(4, 5);
        Assert.Equal(CraftableStatus.Craftable, page.LockStatus(4, null));
        Assert.Equal(2, Tickets.ownedTickets);
        Assert.Contains("{\"id\":4,\"unlocked\":true}", Prefs.GetString(TicketsFragment.unlockListKey), StringComparison.Ordinal);
    }

    /// <summary>
    /// The price is 5 tickets: with 4 the cell asks for more and takes nothing, with 9 it opens the
    /// blueprint and leaves 4. An open blueprint shows no button at all.
    /// </summary>
    [Theory]
    [InlineData(CraftableStatus.Craftable, 9, "hidden")]
    [InlineData(CraftableStatus.Locked, 4, "more tickets")]
    [InlineData(CraftableStatus.Locked, 9, "opened")]
    public void AListCellOfALockedBlueprintOpensForTicketsOrAsksForMore(CraftableStatus status, int owned, string outcome)
    {
        ToGameplay();
        Tickets.ownedTickets = owned;
        var cell = new GameObject("Cell").AddComponent<TicketCraftItemConnector>();
        cell.buyWithTicketsButton = new GameObject("Buy").AddComponent<Platform.UI.Button>();
        var asked = false;
        cell.onAddTickets = () => asked = true;

        cell.Init(4, 0, status, null, "{0}", true);
        Assert.Equal(outcome != "hidden", cell.buyWithTicketsButton.GameObject.ActiveSelf);
        // Without a button there is nothing to press, so the checks on payment below do not apply.
        if (outcome == "hidden") return;
        cell.buyWithTicketsButton.OnClick.Invoke();
        run.Step(0.2f);
        // If a popup follows the press, its right button is pressed to carry on; the callback for
        // more tickets is checked only after that.
        if (run.Machine.currentState is GenericPopupState popup) popup.connector!.rightButton.OnClick.Invoke();
        run.Step(0.2f);

        Assert.Equal(outcome == "more tickets", asked);
        Assert.Equal(outcome == "opened" ? owned - 5 : owned, Tickets.ownedTickets);
        // The record is compared in the refused case too, so a press without enough tickets must
        // not leave an unlocked entry.
        Assert.Equal(outcome == "opened", TicketsFragment.GetBlueprintsUnlockList().Exists(r => r.id == 4 && r.unlocked));
    }

    [Fact]
    public void OpeningEveryBlueprintWritesNoRecords()
    {
        var page = new GameObject("Page").AddComponent<TicketsRecipesFragment>();
        // With -1 the answer is craftable without a look at the counter or the records, so the
        // preferences key is never created.
        page.blueprintsInitiallyUnlocked = -1;

        Assert.Equal(CraftableStatus.Craftable, page.LockStatus(9, null));
        Assert.False(Prefs.HasKey(TicketsFragment.unlockListKey));
    }
}
