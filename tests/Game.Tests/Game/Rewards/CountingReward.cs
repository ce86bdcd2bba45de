namespace Game.Tests.Game.Rewards;

/// A reward that remembers the amount of every claim, also of its run-time copies; it can be set to fail or to count as
/// claimed for good.
public sealed class CountingReward : global::Common.Gameplay.Reward
{
    public readonly List<int> claims = [];
    public bool fails;
    public bool once;

    // Copies take this delegate as it is, so their claims land in the original's list.
    public Action<int> record;

    public CountingReward() => record = claims.Add;

    public override void ClaimReward()
    {
        if (fails) throw new InvalidOperationException("the claim failed");
        record(amount);
    }

    public override bool Claimed() => once && claims.Count > 0;
}
