using Common.Gameplay;

namespace States;

/// One claim panel of a chest: its category, templates, title and the rewards that belong to it.
public class RewardTypeConfig
{
    public ChestRewardType rewardType;
    public GameObject? panelTemplate;
    public GameObject? itemTemplate;
    public string defaultName = "";
    public string key = "";
    public List<Reward> rewards = [];
}
