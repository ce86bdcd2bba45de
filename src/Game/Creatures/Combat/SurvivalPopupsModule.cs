/*
 * Shows a fight or explore banner when the survival phase has flipped, and hides it again after a
 * set time. A fact change leads to CheckPopups, which weighs the current phase against
 * previouslyWasCombat and two static flags, while OnUpdate does the hiding. Init has to set
 * previouslyWasCombat before the first check.
 */
using Common.Facts;
using Gameplay;
using Platform.Diagnostics;

namespace States;

/// The short fight and explore banners when the survival phase changes; they alternate, never one twice running.
public class SurvivalPopupsModule : GameplayModule
{
    public const float SHOWN_FOR = 3f;

    private static readonly Fact[] Facts = [Fact.SURVIVAL_DEFAULT_POPUPS_ALLOWED, Fact.SURVIVAL_PHASE];

    // Shared by every copy of the module for the whole run, so a new screen does not repeat the last banner.
    private static bool hasShownExplorePopup;
    private static bool hasShownFightPopup;

    public GameObject? explorePopup;
    public GameObject? fightPopup;
    public bool previouslyWasCombat;
    public float popupDisableTime;

    static SurvivalPopupsModule() => EngineLoop.ShuttingDown += () => hasShownExplorePopup = hasShownFightPopup = false;

    public override Fact[] listenedFacts => Facts;

    public override void Init()
    {
        // Storing the opposite of the present phase makes the first check see a change: a start in
        // combat stores false, so the fight banner shows unless it was the last one shown.
        if (Phase() is { } phase) previouslyWasCombat = !phase.isCombat;
        base.Init();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts) => CheckPopups();

    public void CheckPopups()
    {
        var facts = GameplayFacts.get;
        // Leaving here changes no state, so a banner held back now can still show at a later fact
        // change.
        if (facts == null || !facts.FactExists(Fact.SURVIVAL_DEFAULT_POPUPS_ALLOWED) || Phase() is not { } phase) return;
        Log.Info($"Survival banners: fight {hasShownFightPopup}, explore {hasShownExplorePopup}");
        if (phase.isCombat)
        {
            if (previouslyWasCombat || hasShownFightPopup) return;
            ShowFightPopup();
            previouslyWasCombat = true;
        }
        else if (previouslyWasCombat && !hasShownExplorePopup)
        {
            ShowExplorePopup();
            previouslyWasCombat = false;
        }
    }

    public void ShowFightPopup()
    {
        fightPopup?.SetActive(true);
        popupDisableTime = Time.Elapsed + SHOWN_FOR;
        hasShownFightPopup = true;
        hasShownExplorePopup = false;
    }

    public void ShowExplorePopup()
    {
        explorePopup?.SetActive(true);
        popupDisableTime = Time.Elapsed + SHOWN_FOR;
        hasShownExplorePopup = true;
        hasShownFightPopup = false;
    }

    protected override void OnUpdate()
    {
        // Both banners share one deadline: one shown at 10 s stays through 13 s and goes on the
        // first update after it.
        if (Time.Elapsed <= popupDisableTime) return;
        fightPopup?.SetActive(false);
        explorePopup?.SetActive(false);
    }

    private static SurvivalPhaseContext? Phase() => GameplayFacts.get?.GetFactContext<SurvivalPhaseContext>(Fact.SURVIVAL_PHASE);
}
