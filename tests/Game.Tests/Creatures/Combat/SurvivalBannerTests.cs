/*
 * Drives SurvivalPopupsModule through changes of the survival phase and looks at which banner
 * object is active. The constructor sets up one module with both banners hidden; Phase then sets
 * the flag, announces the fact and steps a frame, and StepFor lets the display time run out. All
 * of it works on the arena's survival and the shared GameplayFacts, so a second module sees the
 * same phase as the first.
 */
using Common.Facts;
using Gameplay;
using States;

namespace Game.Tests.Creatures.Combat;

/// The fight and explore banners at the survival phase changes: shown for three seconds, alternating.
public sealed class SurvivalBannerTests : IDisposable
{
    private readonly CombatArena arena = new();
    private readonly SurvivalPopupsModule banners;

    public SurvivalBannerTests()
    {
        banners = new GameObject("Banners").AddComponent<SurvivalPopupsModule>();
        banners.fightPopup = new GameObject("Fight");
        banners.explorePopup = new GameObject("Explore");
        banners.fightPopup.SetActive(false);
        banners.explorePopup.SetActive(false);
        // Init comes after the popups are assigned and hidden, so that a banner seen later was
        // shown by a phase change.
        banners.Init();
    }

    public void Dispose() => arena.Dispose();

    private void Phase(bool combat)
    {
        // The flag is set before the notification, so that a listener finds the new phase when it
        // is told.
        arena.Survival.survivalPhase!.isCombat = combat;
        GameplayFacts.get!.NotifyFactChanged(Fact.SURVIVAL_PHASE);
        // Fact changes reach their listeners at the next frame.
        arena.Host.Step(0.02f);
    }

    private void StepFor(float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.1f) arena.Host.Step(0.1f);
    }

    [Fact]
    public void EachPhaseChangeShowsItsBannerForThreeSeconds()
    {
        Phase(true);
        Assert.True(banners.fightPopup!.ActiveSelf);
        // The extra 0.2 s carries the steps of 0.1 s clearly past the three seconds, whatever the
        // rounding.
        StepFor(3.2f);
        Assert.False(banners.fightPopup.ActiveSelf);

        Phase(false);
        Assert.True(banners.explorePopup!.ActiveSelf);
        Assert.False(banners.fightPopup.ActiveSelf);

        // The explore banner has not had its three seconds yet, so a new phase must not wait for
        // the old banner to end.
        Phase(true);
        Assert.True(banners.fightPopup.ActiveSelf);
    }

    [Fact]
    public void ANewScreenDoesNotRepeatTheLastBanner()
    {
        Phase(true);
        StepFor(3.2f);

        var next = new GameObject("NextScreen").AddComponent<SurvivalPopupsModule>();
        next.fightPopup = new GameObject("Fight");
        next.fightPopup.SetActive(false);
        // The combat phase is still on here, and Init must not take it for a change.
        next.Init();

        Assert.False(next.fightPopup.ActiveSelf);
    }

    [Fact]
    public void WithoutTheSurvivalsOwnPopupsNothingShows()
    {
        GameplayFacts.get!.RemoveFact(Fact.SURVIVAL_DEFAULT_POPUPS_ALLOWED);
        arena.Host.Step(0.02f);

        Phase(true);

        Assert.False(banners.fightPopup!.ActiveSelf);
    }
}
