using System.Globalization;
using Common.Managers;
using Common.Managers.States;

namespace States;

/// Tells the player they died and offers an ad to carry on; the caller's actions decide what either button does,
/// and the popup stays until one of them closes it.
public class AdForRespawnState : BrindleUIState<AdForRespawnStateConnector>
{
    public AdForRespawnStartParameter? parameters;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = true, properAdReason = StatsManager.AdReason.BRINDLE_RESPAWN };

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        parameters = startParameter as AdForRespawnStartParameter ?? throw new InvalidOperationException("Wrong start parameter used!");
        SetCustomButtons();
        var view = connector!;
        if (!string.IsNullOrEmpty(parameters.titleTextKey)) view.SetMainText(parameters.titleTextKey);
        view.SetSecondText(parameters.aditionalTexts);
        if (view.secondText == null) return;
        view.secondText.AddVisitor(WithScore);
        view.secondText.RefreshNow();
    }

    public void SetCustomButtons()
    {
        connector!.SetOkButton(parameters!.buttonOkTextKey, parameters.onAccept);
        connector.SetCancelButton(parameters.buttonCancelTextKey, parameters.onRefuse);
    }

    /// The player's survival score in place of "{0}" or after the text; nothing without ranks.
    public static string WithScore(string text)
    {
        if (Manager.GetIfPresent<SurvivalRankManager>() is not { } ranks) return "";
        return GameOverState.WithScore(text, ranks.leaderboardPoints.ToString(CultureInfo.InvariantCulture));
    }
}
