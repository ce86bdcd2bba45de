/*
 * Fills the level-up popup from its start parameter: StartState adds one copy of contentElement
 * per stat under the view's contentParent and writes the title. OnOkButton removes those lines and
 * returns to gameplay. StartState only ever adds lines, so the clearing on close keeps old stats
 * out of the next showing.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;

namespace States;

/// Lists the stats a new level raised; the game stands still under it, as under every screen, until it is closed.
public class LevelUpWithStatsPopupState : BrindleUIState<LevelUpWithStatsPopupStateConnector>
{
    public GameObject? contentElement;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override bool canShowBanner => false;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false };

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // The caller must pass this parameter type; another type fails at the cast, and null at
        // the first read below.
        var parameter = (LevelUpWithStatsPopupStartParameter)startParameter!;
        var view = connector!;
        if (view.okButton != null)
        {
            view.okButton.OnClick.RemoveAllListeners();
            view.okButton.OnClick.AddListener(OnOkButton);
        }
        if (parameter.topDecor != null && view.topDecor != null) view.topDecor.Sprite = parameter.topDecor;
        foreach (var stat in parameter.statsConfigs)
        {
            if (contentElement == null || view.contentParent == null) break;
            var line = Instantiate(contentElement, view.contentParent, false).GetComponent<LevelUpStatElement>();
            // A copy without a LevelUpStatElement stays in the list, just unfilled.
            if (line == null) continue;
            if (line.ico != null) line.ico.Sprite = stat.statIco;
            if (line.text != null) line.text.Value = stat.statText;
        }
        if (view.levelupText != null)
        {
            var format = Manager.Get<TranslationsManager>()?.GetText("level.up.state.text", "You levelup to {0}") ?? "You levelup to {0}";
            view.levelupText.Value = string.Format(CultureInfo.InvariantCulture, format, parameter.level);
        }
    }

    public void OnOkButton()
    {
        // Counting down keeps the remaining indices valid even if a child leaves its parent at
        // once.
        if (connector?.contentParent is { } parent)
            for (var i = parent.ChildCount - 1; i >= 0; i--) Destroy(parent.GetChild(i).GameObject);
        Manager.Get<StateMachineManager>()?.PopStatesUntil<GameplayState>();
    }
}
