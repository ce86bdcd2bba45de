using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Model;
using Gameplay;
using States;

namespace Minigames.Racing;

/// The prize and bonuses of a finished drag race: paid, and the race completed or failed, as soon as it opens;
/// the race's other rewards follow once the world is back.
public class RaceSummaryState : BrindleUIState<RaceSummaryStateConnector>
{
    /// What the screen shows; a lost race shows zeros.
    public readonly record struct Prize(int prize, int startBonus, int shiftBonus)
    {
        public int total => prize + startBonus + shiftBonus;
    }

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var parameter = startParameter as RaceSummaryStateStartParameter;
        var view = connector!;
        var race = parameter?.race;
        var game = parameter?.dragGameManager;
        var win = parameter?.win == true;
        var module = Manager.GetIfPresent<ModelManager>()?.GetModule<MinigameModule>();
        List<MinigameReward> others = [];
        var prize = new Prize();
        if (race != null)
            prize = Book(race, win, game?.perfectStart ?? 0, game?.perfectShiftCount ?? 0,
                module?.GetMinigamePerfectStartMultiplier() ?? 0, module?.GetMinigamePerfectShiftMultiplier() ?? 0, out others);
        Write(view.racePrize, prize.prize);
        Write(view.startBonus, prize.startBonus);
        Write(view.shiftBonus, prize.shiftBonus);
        Write(view.totalReward, prize.total);
        if (view.backButton != null)
        {
            view.backButton.OnClick.RemoveAllListeners();
            view.backButton.OnClick.AddListener(() => Leave(game, others));
        }
        if (race?.raceSummaryStateCustomGraphics != null && view.customSummaryWindowParent != null)
            Instantiate(race.raceSummaryStateCustomGraphics, view.customSummaryWindowParent)
                .GetComponent<RaceSummaryStateCustomGraphics>()?.SetupRaceInfo(win, game, view);
    }

    /// Pays a won race's prize with its bonuses and completes it, or fails a lost one. The rewards are those of the
    /// stage that was run, taken before completing moves a series on; the others are returned for later.
    public static Prize Book(Race race, bool win, int perfectStarts, int perfectShifts, float startMultiplier, float shiftMultiplier,
        out List<MinigameReward> otherRewards)
    {
        otherRewards = [];
        if (!win)
        {
            race.FailRace();
            return new Prize();
        }
        var money = race.GetMoneyReward();
        var rewards = race.GetRaceRewards();
        var prize = new Prize(money.amount, (int)(startMultiplier * perfectStarts * money.amount),
            (int)(shiftMultiplier * perfectShifts * money.amount));
        race.CompleteRace();
        money.reward?.ClaimReward(prize.total);
        otherRewards = OtherRewards(rewards, money.reward);
        return prize;
    }

    // The money is already paid: every other entry, and any second one of the money's asset, keeps its own amount.
    private static List<MinigameReward> OtherRewards(List<MinigameReward> rewards, Common.Gameplay.Reward? money)
    {
        var first = money == null ? -1 : rewards.FindIndex(r => r.reward == money);
        return [.. rewards.Where((_, i) => i != first)];
    }

    private static void Leave(DragMinigame.DragRacingGameManager? game, List<MinigameReward> others)
    {
        Action grant = () => others.ForEach(r => r.reward?.ClaimReward(r.amount));
        if (game != null) game.ExitGame(grant);
        else grant();
    }

    private static void Write(Platform.UI.Text? text, int value)
    {
        if (text != null) text.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
