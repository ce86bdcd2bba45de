using Common.Managers;

namespace Gameplay;

/// Tells the quests and the kill counter that an enemy fell.
public static class EnemyKill
{
    public const string COUNTER = "EnemyKill";

    public static void Report()
    {
        Manager.GetIfPresent<QuestManager>()?.OnEnemyKilled();
        ProgressCounter.Increment(COUNTER);
        Manager.GetIfPresent<AbstractAchievementManager>()?.RegisterEvent("enemies.killed", 1, null);
    }
}
