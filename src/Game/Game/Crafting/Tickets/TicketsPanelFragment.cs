/*
 * Shows the player's level, tickets and activity counts in a side panel. Init stores the start
 * parameter, wires the two buttons and fills the texts, while UpdateFragment only fills them
 * again. The values are read from the managers and ProgressCounter at each fill, so a change
 * appears after the next refresh and not by itself.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The park's panel beside the tickets screen: level and its progress, tickets, and what the player has done.
public class TicketsPanelFragment : Fragment
{
    public Slider? prestigeProgress;
    public Text? prestigeLevel;
    public Text? ticketsNumber;
    public Text? minigamesPlayed;
    public Text? blueprintsFilled;
    public Text? craftedItems;
    public Button? leaderboardsButton;
    public Button? addTicketsButton;
    public CraftingFragment.CrafttStartParameter? startParam;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        Transform.LocalScale = Vector3.One;
        // A parameter of another type leaves the earlier one in place.
        if (parameter is CraftingFragment.CrafttStartParameter start) startParam = start;
        if (leaderboardsButton != null)
        {
            // Hidden when the manager or the rankings module is absent, the same as when rankings
            // are switched off.
            leaderboardsButton.GameObject.SetActive(Manager.GetIfPresent<ModelManager>()?.GetModule<RankingsModule>()?.RankingsEnabled ?? false);
            // Init may run again on the same panel; clearing first keeps one click from opening
            // the rankings twice.
            leaderboardsButton.OnClick.RemoveAllListeners();
            leaderboardsButton.OnClick.AddListener(OnLeaderboards);
        }
        // The click is handled by the hosting page, so under any other kind of page the button is
        // left unwired.
        if (addTicketsButton != null && startParam?.parentFragment is TicketsFragment host)
        {
            addTicketsButton.OnClick.RemoveAllListeners();
            addTicketsButton.OnClick.AddListener(host.OnAddTickets);
        }
        Fill();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        Fill();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Widgets left unassigned are skipped, so a layout may omit any of them.
    /// </summary>
    private void Fill()
    {
        var progress = Manager.GetIfPresent<ProgressManager>();
        if (prestigeLevel != null) prestigeLevel.Value = Number(progress?.level ?? 1);
        // 30 of 120 points fills a quarter of the bar; the cast keeps the division from rounding
        // down to 0. A need of zero or less shows a full bar instead of dividing by it. Without a
        // progress manager the bar keeps its value while the level reads 1.
        if (prestigeProgress != null && progress != null)
            prestigeProgress.Value = progress.experienceNeededToNextLevel > 0 ? (float)progress.experience / progress.experienceNeededToNextLevel : 1f;
        if (ticketsNumber != null) ticketsNumber.Value = Number(Manager.GetIfPresent<TicketsManager>()?.ownedTickets ?? 0);
        if (minigamesPlayed != null) minigamesPlayed.Value = Number(ProgressCounter.GetCountFor(ProgressCounter.Countables.MINIGAMES_PLAYED));
        if (craftedItems != null) craftedItems.Value = Number(ProgressCounter.GetCountFor(ProgressCounter.Countables.ITEMS_CRAFTED));
        if (blueprintsFilled != null) blueprintsFilled.Value = Number(ProgressCounter.GetCountFor(ProgressCounter.Countables.BLUEPRINTS_FINISHED));
    }

    /// The game's own rankings tab when its ranking client runs, else the platform's leaderboards.
    public void OnLeaderboards()
    {
        // The ranking manager's presence alone decides: if it exists but the state machine or
        // pause state does not, nothing opens.
        if (Manager.GetIfPresent<RankingManager>() != null) Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<PauseState>()?.TrySwitchFragmenTo(RankingTabFragment.TAB);
        else SocialPlatformManager.social.ShowRankings();
    }
}
