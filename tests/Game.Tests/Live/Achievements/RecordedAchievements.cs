using Common.Managers;

namespace Game.Tests.Live.Achievements;

/// An achievements manager that only writes down what the game reports to it.
public sealed class RecordedAchievements : AbstractAchievementManager
{
    public readonly List<(string Key, double Amount)> events = [];

    public override void Init()
    {
    }

    public override void RegisterEvent(string key, double amount, Action<double>? action) => events.Add((key, amount));
}
