/*
 * Gathers the reward lines for one level from the configs whose pony flag matches, and hands them
 * to the connector, which draws them. The OK button runs through the connector's onOk: first this
 * state's own handler, which closes the popup and raises the offer pack event, then the caller's
 * additional action, if one was given.
 */
using Common.Managers.States;
using Gameplay;
using UEM;

namespace States;

/// Lists what a new level brings; a level with nothing to show closes at once.
public class LevelUpWithRewardsState : ButtonPopupState<LevelUpWithRewardsStateConnector>
{
    public List<LevelupRewardConfig> rewardConfigs = [];

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        // A missing parameter, or one of another type, counts as level 0 of the player's own
        // levels.
        var start = parameter as LevelUpWithRewardsStartParameter ?? new LevelUpWithRewardsStartParameter();
        var items = GetRewards(start.level, start.ponyLevel);
        if (items.Count == 0) Close();
        // Assigned, not added, so handlers from before are dropped; the caller's action is added
        // next and so runs after Close.
        connector!.onOk = OnOkButton;
        if (start.onOkButtonAdditional != null) connector.onOk += start.onOkButtonAdditional;
        connector.Init(items);
    }

    public List<LevelUpRewardItemData> GetRewards(int level, bool ponyLevel = false) =>
        [.. rewardConfigs.Where(c => c.forPonyLevels == ponyLevel).SelectMany(c => c.GetRewards(level))];

    private void OnOkButton()
    {
        Close();
        UniversalEventsMagistral.Instance.RaiseEvent(new Events.TryShowNewOfferpackStateEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }
}
