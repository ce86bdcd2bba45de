/*
 * Checks that StatsProgressManager turns the saved level into stat gains when the arena starts,
 * gives them once however often the game restarts, and adds one more gain on a level up. The level
 * is saved before the manager is added, so that it is there to be read at start-up.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Creatures.Combat;

public sealed class StatsProgressTests
{
    [Fact]
    public void ASavedLevelFiveGivesFourGainsOfEachStatAndARestartDoesNotDoubleThem()
    {
        var health = DataAsset.Create<PlayerStats>();
        var damage = DataAsset.Create<PlayerStats>();
        health.Add(PlayerStats.Modifier.Base(10f));
        StatsProgressManager? levels = null;
        using var arena = new CombatArena(addManagers: root =>
        {
            Prefs.SetInt(ProgressManager.LevelKey, 5);
            var holder = new GameObject(nameof(StatsProgressManager));
            holder.Transform.SetParent(root.Transform, false);
            levels = holder.AddComponent<StatsProgressManager>();
            levels.stats =
            [
                new StatsProgressManager.StatsProgressConfig { stats = health, toAdd = 2f },
                new StatsProgressManager.StatsProgressConfig { stats = damage, toAdd = 0.5f },
            ];
        });
        // Level 5 means four gains, as level 1 gives none: 10 + 4 * 2 = 18 for health and 4 * 0.5
        // = 2 for damage, which has no base.
        Assert.Equal((18f, 2f), (health.GetStats(), damage.GetStats()));

        arena.Callbacks.Restart();
        Assert.Equal((18f, 2f), (health.GetStats(), damage.GetStats()));

        levels!.OnLevelUp();
        Assert.Equal((20f, 2.5f), (health.GetStats(), damage.GetStats()));
    }
}
