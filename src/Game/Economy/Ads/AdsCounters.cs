namespace States;

/// <summary>What a watch-ads popup unlocks: it picks the ad tag, the remove-ads button and the counters raised.</summary>
public enum AdsCounters
{
    Blocks = 0,
    Clothes = 1,
    Currency = 2,
    Pets = 3,
    Upgrades = 4,
    None = 5,
}
