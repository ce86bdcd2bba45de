/*
 * Checks the level rule on bare quests, and the id counter and text form on quests made by the
 * generating constructor.
 */
using Gameplay;

namespace Game.Tests.Game.Quests;

/// Levelled quests stop at their maximum; generated quests take consecutive ids from the stored counter.
public sealed class QuestTests
{
    /// <summary>
    /// False means that no further level is left, not that nothing changed: from 2 of 3 the level
    /// still rises to 3. A maximum of -1 sets no limit, while 0 allows no level at all.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true, 1)]
    [InlineData(3, 2, false, 3)]
    [InlineData(-1, 40, true, 41)]
    [InlineData(0, 0, false, 0)]
    public void TryIncreaseLevel(int maxLevel, int level, bool increased, int after)
    {
        var quest = new Quest { maxLevel = maxLevel, currentLevel = level };
        Assert.Equal(increased, quest.TryIncreaseLevel("w1"));
        Assert.Equal(after, quest.CurrentLevel);
    }

    [Fact]
    public void GeneratedQuestsTakeConsecutiveStoredIds()
    {
        using var world = new QuestWorld([]);
        var first = new Quest(QuestType.WalkDistance, 10, 5, 0);
        var second = new Quest(QuestType.JumpXTimes, 10, 5, 1);
        Assert.Equal(first.id + 1, second.id);
        // The counter holds the next free id, one past the last one handed out.
        Assert.Equal(second.id + 1, Quest.idGenerator);
        Assert.Equal(5, second.stepsNeeded);
        Assert.Equal("[Quest]  type: JumpXTimes, steps 5, pI , pS ", second.ToString());
    }
}
