/*
 * Puts two known quests into the current world list, one to collect item 3 and one to craft item
 * 5, and asks a CraftItem cell whether its mark shows. The cell passes a flag for resource or
 * recipe, so the same id can match one kind of quest and not the other.
 */
using Common.Managers;
using Gameplay;

namespace Game.Tests.Game.Quests;

/// A resource or recipe cell wears the quest mark while an active world quest names its item, and only while world
/// quests are on.
public sealed class QuestMarksTests : IDisposable
{
    private readonly QuestWorld world = new([]);

    public QuestMarksTests()
    {
        world.Quests.ReRollWorldQuest();
        var quests = world.Quests.GetCurrentWorldQuestsObject()!;
        quests.CurrentList!.quests.Clear();
        quests.CurrentList.quests.AddRange([
            new Quest { type = QuestType.CollectResourcesX, stepsNeeded = 5, paramatersInt = [3] },
            new Quest { type = QuestType.CraftOfX, stepsNeeded = 5, paramatersInt = [5] },
        ]);
        // Needed after editing the list by hand, so that the marks follow the new quests and not
        // the ones rolled before.
        quests.RecreateNotificationInformation();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Item 5 is marked as a recipe but not as a resource, item 3 the other way round. The last row
    /// is a match that stays unmarked because world quests are off.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, true)]
    [InlineData(5, true, true, false)]
    [InlineData(5, false, true, true)]
    [InlineData(3, false, true, false)]
    [InlineData(3, true, false, false)]
    public void TheCellOfAnItemAQuestNamesWearsTheMark(int id, bool resource, bool worldQuestsOn, bool marked)
    {
        world.World.Model.GetModule<WorldsSettingsModule>()!.settings.SetBool("worlds.quest.enabled", worldQuestsOn);
        var cell = new GameObject("Cell").AddComponent<CraftItem>();
        cell.questNotification = new GameObject("Mark");
        cell.id = id;

        cell.ShowQuestMark(resource);

        Assert.Equal(marked, cell.questNotification.ActiveSelf);
    }
}
