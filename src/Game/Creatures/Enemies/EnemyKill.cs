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
    }
}
