using Common.Gameplay;
using Common.Managers;

namespace Game.Tests.Live.Achievements;

/// An achievements manager that only writes down what the game reports to it.
public sealed class RecordedAchievements : AbstractAchievementManager
{
    public readonly List<(string Key, double Amount)> events = [];

    public override void Init()
    {
    }

    public override void RegisterEvent(string key, double amount, Action? action) => events.Add((key, amount));

    public override void RaiseAchievement(List<AchievementStep> steps)
    {
    }

    public override Reward? GetReward(int rewardIndex) => null;
}
