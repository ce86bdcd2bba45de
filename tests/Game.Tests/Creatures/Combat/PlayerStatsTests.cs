/*
 * Tests how PlayerStats folds its modifiers into one number and when it tells its listeners. Each
 * test creates a fresh stat, so modifiers and listeners do not carry over between them.
 */
using Gameplay;

namespace Game.Tests.Creatures.Combat;

public sealed class PlayerStatsTests
{
    private static PlayerStats.Modifier DoubleDamage() =>
        new() { value = 2f, priority = PlayerStats.Modifier.BoostPriority, Action = PlayerStats.Modifier.Multiplies };

    [Fact]
    public void ModifiersFoldInPriorityOrderWhateverOrderTheyCameIn()
    {
        var stat = DataAsset.Create<PlayerStats>();
        Assert.Equal(0f, stat.GetStats());
        var boost = DoubleDamage();
        stat.Add(boost);
        stat.Add(new PlayerStats.Modifier { value = 2f, priority = PlayerStats.Modifier.LevelPriority });
        stat.Add(PlayerStats.Modifier.Base(10f));
        // By priority this is 10 as the base, plus 2 for the level, times 2 for the boost: 24.
        // Folded in the order of adding it would be 0 * 2 + 2 + 10 = 12.
        Assert.Equal(24f, stat.GetStats());

        // Removal matches by content, since this is a new object equal to the boost added above.
        stat.Remove(DoubleDamage());
        Assert.Equal(12f, stat.GetStats());
    }

    [Fact]
    public void AddingTheSameObjectTwiceKeepsOneButTellsTwice()
    {
        var stat = DataAsset.Create<PlayerStats>();
        var told = 0;
        void Heard() => told++;
        stat.Register(Heard);
        stat.Register(Heard);
        var level = new PlayerStats.Modifier { value = 2f };

        stat.Add(level);
        stat.Add(level);
        stat.Add(new PlayerStats.Modifier { value = 2f });
        stat.Remove(new PlayerStats.Modifier { value = 9f });

        Assert.Equal(2, stat.modifiers.Count);
        // The handler registered twice is called once per change. Three adds and one removal that
        // matches nothing make 4, so calls without effect are told too.
        Assert.Equal(4, told);
    }

    [Fact]
    public void ResetTellsNoOne()
    {
        var stat = DataAsset.Create<PlayerStats>();
        stat.Add(PlayerStats.Modifier.Base(3f));
        var told = 0;
        stat.Register(() => told++);

        stat.Reset();

        Assert.Equal((0f, 0), (stat.GetStats(), told));
    }
}
