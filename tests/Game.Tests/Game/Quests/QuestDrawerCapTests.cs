/*
 * Claims quests from the real drawer prefab until the daily cap is reached, then checks that the
 * rows give way to the waiting text. QuestWorld is set up with the limit on and with the authored
 * quest weights, so a new quest can take the place of each claimed one. Time moves only through
 * WallClock, which makes the remaining time exact.
 */
using Gameplay;
using Platform.Core;
using Scenes;
using States;

namespace Game.Tests.Game.Quests;

/// The HUD's quest drawer under the daily cap: the tenth claim swaps the rows for the time left until the window ends.
public sealed class QuestDrawerCapTests : IDisposable
{
    private readonly QuestWorld world = new([], limitQuests: true, setUp: manager =>
    {
        manager.useManagerQuests = true;
        manager.questsWithWeights = QuestContent.WorldQuestWeights();
    });

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheTenthClaimShowsWhenToComeBackInPlaceOfTheRows()
    {
        QuestViews.Register();
        var module = EngineObject.Instantiate(Resources.Load<GameObject>(ModuleLoader.FOLDER_PATH + QuestViews.DRAWER_MODULE)!);
        var drawer = module.GetComponentInChildren<QuestsDrawer>(true)!;
        world.World.Host.Step();

        // The rows have to be visible before each of the ten claims. The clock moves a minute
        // after each, ten in all, so 24 hours from the first claim leave 23h 50min.
        for (var claim = 0; claim < 10; claim++)
        {
            Assert.True(drawer.questContainer!.ActiveSelf);
            var quest = world.Quests.GetCurrentWorldQuests()[0];
            // Adds the full amount at once, so that the quest is complete when it is claimed.
            world.Quests.IncreaseQuestOfType(quest.type, quest.stepsNeeded);
            drawer.OnClaimQuest(quest);
            WallClock.Advance(TimeSpan.FromMinutes(1));
        }
        world.World.Host.Step();

        Assert.False(drawer.questContainer!.ActiveSelf);
        Assert.True(drawer.comeBackLater!.GameObject.ActiveSelf);
        Assert.Equal("No more quests today. Come back in\n23h 50min", drawer.comeBackLater.Value);
    }
}
