using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// Shows a finished level's stars and earnings and sends the prestige level to the leaderboard.
public class CookingAfterStageState : BrindleUIState<CookingAfterStageStateConnector>
{
    public const string LEADERBOARD = "leaderboardPrestige";

    public override bool hasBackground => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var manager = Manager.Get<CookingManager>();
        manager?.ShowTopBar();
        var kitchen = manager?.workController;
        if (connector != null && kitchen != null)
        {
            var stars = kitchen.choosenLevel?.numberOfStars ?? 0;
            for (var k = 0; k < connector.stars.Length; k++) connector.stars[k].SetActive(stars > k);
            if (kitchen.wave is { } wave)
            {
                if (connector.earnings != null) connector.earnings.Value = wave.moneyCollected.ToString(CultureInfo.InvariantCulture);
                if (connector.goal != null) connector.goal.Value = wave.bonusGoal.moneyRequired.ToString(CultureInfo.InvariantCulture);
            }
            connector.onContinueButton = OnContinue;
        }
        if (kitchen?.workData is { } data) SocialPlatformManager.social.SaveScore(GooglePlayConstants.GetIDFor(LEADERBOARD, false), data.prestigeLevel);
    }

    public void OnContinue() => Manager.Get<StateMachineManager>()?.SetState<CookingChooseLevelState>();
}
