/*
 * Takes and releases SurvivalManager's combat semaphore by hand and watches what follows: saves,
 * the broadcast combat context, the enemies and the banners. SaveOrder and the heard list are
 * hooked up in the constructor, before a test touches the semaphore, so the first change is caught
 * too. Tests about banners call Banners first, because the manager shows them through its
 * missionPopups.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Game.Tests.Creatures.Combat;

namespace Game.Tests.Creatures.Survival;

/// The combat semaphore: nightfall and the tutorials each hold combat, and only the last release ends it.
public sealed class SurvivalManagerTests : IDisposable
{
    /// <summary>
    /// Both kinds of save go into one list, so their order can be checked; the empty methods are
    /// there for the interface.
    /// </summary>
    private sealed class SaveOrder : Behaviour, IGameCallbacksListener
    {
        public readonly List<string> saves = [];

        public void OnGameSavedFrequent() => saves.Add("frequent");

        public void OnGameSavedInfrequent() => saves.Add("infrequent");

        public void OnGameplayStarted() { }

        public void OnGameplayRestarted() { }
    }

    private readonly CombatArena arena = new();
    private readonly SaveOrder saves;
    private readonly List<(bool IsCombat, bool Restarted)> heard = [];

    public SurvivalManagerTests()
    {
        saves = new GameObject("Saves").AddComponent<SaveOrder>();
        arena.Callbacks.RegisterListener(saves);
        // Copies the two flags at the moment of each broadcast. The context object goes on
        // changing, so reading it at the end would not show what the listeners saw.
        SurvivalContextsBroadcaster.instance.Register<CombatTimeContext>(() =>
        {
            var combat = SurvivalContextsBroadcaster.instance.GetContext<CombatTimeContext>()!;
            heard.Add((combat.isCombat, combat.becauseRestarted));
        });
    }

    public void Dispose() => arena.Dispose();

    private SurvivalManager Survival => arena.Survival;

    [Fact]
    public void OnlyTheLastOfTwoReleasesEndsCombatAndSaves()
    {
        Survival.TakeCombatSemaphore();
        // The count is now 2, so the first release leaves 1 and combat goes on without a save.
        Survival.TakeCombatSemaphore();
        Survival.ReleaseCombatSemaphore();

        Assert.True(Survival.IsCombatTime());
        Assert.Empty(saves.saves);

        Survival.ReleaseCombatSemaphore();

        Assert.False(Survival.IsCombatTime());
        Assert.Equal(["frequent", "infrequent"], saves.saves);
        // Four calls give two broadcasts: only the steps from 0 to 1 and from 1 to 0 are
        // announced.
        Assert.Equal([(true, false), (false, false)], heard);
        // The flag was false during the last broadcast, as the list shows, and is true again once
        // the release is over.
        Assert.True(Survival.combatTimeContext!.becauseRestarted);
    }

    [Fact]
    public void AReleaseWithoutAHolderChangesNothing()
    {
        Survival.ReleaseCombatSemaphore();

        // The count stays at 0 and does not fall to -1; from -1 the next take would reach only 0
        // and combat would not begin.
        Assert.Equal(0, Survival.combatSemaphore);
        Assert.Empty(saves.saves);
        Assert.Empty(heard);

        Survival.TakeCombatSemaphore();
        Assert.True(Survival.IsCombatTime());
    }

    [Fact]
    public void DaybreakRemovesTheEnemiesLeft()
    {
        var zombie = new GameObject("Zombie").AddComponent<Zombie>();
        Survival.TakeCombatSemaphore();
        Survival.ReleaseCombatSemaphore();
        // One frame lets the removal take effect before the zombie is looked at.
        arena.Host.Step();

        Assert.False(zombie);
    }

    /// <summary>
    /// Gives the manager a banner template with the three texts Title, Quote and Author and returns
    /// the popups made for it.
    /// </summary>
    private SurvivalMissionPopups Banners()
    {
        var popups = Survival.GameObject.AddComponent<SurvivalMissionPopups>();
        popups.popupTemplate = Templates.Build("Banner", banner =>
        {
            foreach (var name in new[] { "Title", "Quote", "Author" })
                new GameObject(name) { Transform = { Parent = banner.Transform } }.AddComponent<Platform.UI.Text>();
        });
        Survival.missionPopups = popups;
        return popups;
    }

    /// <summary>
    /// Counts the texts in the scene that are exactly this title, so a banner shown twice would
    /// count as two.
    /// </summary>
    private static int BannersSaying(string title) => GameObject.FindObjectsByType<Platform.UI.Text>().Count(t => t.Value == title);

    [Fact]
    public void WithoutBannersTheHudsOwnPopupsSpeak() => Assert.True(GameplayFacts.get!.FactExists(Fact.SURVIVAL_DEFAULT_POPUPS_ALLOWED));

    [Fact]
    public void NightfallAndDaybreakEachShowTheirBanner()
    {
        Banners();

        Survival.TakeCombatSemaphore();
        Survival.ReleaseCombatSemaphore();

        Assert.Equal(1, BannersSaying(SurvivalMissionPopups.FIGHT_TITLE));
        Assert.Equal(1, BannersSaying(SurvivalMissionPopups.EXPLORE_TITLE));
    }

    [Fact]
    public void ATutorialFightShowsNoBanner()
    {
        Banners();
        // The fact has to stand before combat is taken, since the banner is decided at that
        // moment.
        GameplayFacts.get!.AddFact(Fact.IN_TUTORIAL, null);

        Survival.TakeCombatSemaphore();
        Survival.ReleaseCombatSemaphore();

        // Counts cannot be negative, so a sum of zero means neither banner was shown.
        Assert.Equal(0, BannersSaying(SurvivalMissionPopups.FIGHT_TITLE) + BannersSaying(SurvivalMissionPopups.EXPLORE_TITLE));
    }
}
