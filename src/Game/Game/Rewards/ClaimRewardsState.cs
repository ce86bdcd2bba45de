/*
 * Sorts the rewards handed in with the start parameter by category, then walks rewardsConfig with
 * a counter that only moves forward, showing one panel at a time. StartState fills the dictionary
 * and calls OnClaim, and each press of a panel's OK button calls OnClaim again, which puts up the
 * next panel or pops the state. The rewards are only displayed here, not granted.
 */
using Common.Gameplay;
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// Shows what an opened chest gave, one panel per category in the configured order, and removes the chest at the end.
public class ClaimRewardsState : BrindleUIState<ClaimRewardsStateConnector>
{
    public List<RewardTypeConfig> rewardsConfig = [];
    public Action? OnFinish;
    public ClaimRewardsStateStartParameter? startParameter;
    public GameObject? spawnedChest;
    public readonly Dictionary<ChestRewardType, List<Reward>> chestRewardTypeToRewards = [];
    public int counter;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        startParameter = parameter as ClaimRewardsStateStartParameter ?? new ClaimRewardsStateStartParameter();
        counter = 0;
        spawnedChest = startParameter.spawnedChest;
        chestRewardTypeToRewards.Clear();
        foreach (var reward in startParameter.rewards)
        {
            // A zero amount would yield no tiles, so it must not bring up a panel for its
            // category.
            if (reward.amount == 0) continue;
            var type = CheckRewardType(reward);
            if (!chestRewardTypeToRewards.TryGetValue(type, out var list)) chestRewardTypeToRewards[type] = list = [];
            list.Add(reward);
        }
        // Shows the first panel; with nothing to show, the state is popped from within this call.
        OnClaim();
    }

    public override void FinishState()
    {
        base.FinishState();
        // Cleared before the call, so the callback runs once and may itself set a new OnFinish.
        var callback = OnFinish;
        OnFinish = null;
        callback?.Invoke();
    }

    /// <summary>
    /// Matches by reference: the reward must be the very object listed in the config, and an equal
    /// copy falls into DEFAULT.
    /// </summary>
    public ChestRewardType CheckRewardType(Reward reward) =>
        rewardsConfig.Find(c => c.rewards.Exists(r => ReferenceEquals(r, reward)))?.rewardType ?? ChestRewardType.DEFAULT;

    /// The next panel, or the end; a category with no panel configured further on is dropped instead of shown.
    public void OnClaim()
    {
        if (!InitNewCategory()) Close();
    }

    private bool InitNewCategory()
    {
        var view = connector!;
        if (view.CurrentPanel != null) Destroy(view.CurrentPanel);
        view.CurrentPanel = null;
        while (counter < rewardsConfig.Count && !chestRewardTypeToRewards.ContainsKey(rewardsConfig[counter].rewardType)) counter++;
        // With categories A, B, C configured and rewards for A and C, the start shows A (counter
        // 1), the first press skips B and shows C (counter 3), and the second press ends here.
        if (counter >= rewardsConfig.Count) return false;
        var entry = rewardsConfig[counter];
        var rewards = chestRewardTypeToRewards[entry.rewardType];
        counter++;
        // Taken out once used, so a later config entry of the same type is passed over.
        chestRewardTypeToRewards.Remove(entry.rewardType);
        if (entry.panelTemplate == null) return InitNewCategory();
        var panelObject = Instantiate(entry.panelTemplate, view.Transform);
        view.CurrentPanel = panelObject;
        var panel = panelObject.GetComponent<ClaimRewardsPanel>();
        if (panel?.rewardName != null)
        {
            panel.rewardName.defaultText = entry.defaultName;
            panel.rewardName.translationKey = entry.key;
            panel.rewardName.ForceRefresh();
        }
        ClaimedPictures.AddTiles(rewards, entry.itemTemplate, panel?.itemParent);
        panel?.okButton?.OnClick.AddListener(OnClaim);
        return true;
    }

    private void Close()
    {
        if (spawnedChest != null) Destroy(spawnedChest);
        spawnedChest = null;
        Manager.Get<StateMachineManager>()?.PopState();
    }
}
