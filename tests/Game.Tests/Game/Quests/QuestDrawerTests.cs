/*
 * Opens the real drawer prefab in a world that has no quests and presses its buttons through
 * OnClick. A RecordingMachine notes the states that are asked for, so leaving for the world shop
 * is checked without entering it.
 */
using Game.Tests.Activities.Dating;
using Gameplay;
using Platform.Core;
using Scenes;
using States;

namespace Game.Tests.Game.Quests;

/// The HUD's quest drawer: a world without quests left sends the player on to the other worlds, and a tap on the open
/// drawer closes it.
public sealed class QuestDrawerTests : IDisposable
{
    private RecordingMachine? machine;
    private readonly QuestWorld world;
    private readonly QuestsDrawer drawer;

    public QuestDrawerTests()
    {
        // The machine joins the managers' root during set-up, since the world is still being built
        // then; the field keeps it for the later check.
        world = new QuestWorld([], setUp: manager => machine = Game.Rewards.RewardsWorld.AddChild<RecordingMachine>(manager.Transform.Parent!.GameObject));
        QuestViews.Register();
        var module = EngineObject.Instantiate(Resources.Load<GameObject>(ModuleLoader.FOLDER_PATH + QuestViews.DRAWER_MODULE)!);
        drawer = module.GetComponentInChildren<QuestsDrawer>(true)!;
        // One step lets the new drawer start up before a test touches it.
        world.World.Host.Step();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void AWorldWithoutQuestsOffersTheOtherWorlds()
    {
        drawer.ShowIfHidden();
        Assert.True(drawer.noMoreQuestContent!.ActiveSelf);
        Assert.True(drawer.goToWorldsButton!.GameObject.ActiveInHierarchy);

        drawer.goToWorldsButton.OnClick.Invoke();

        Assert.Equal(1, machine!.Count<WorldShopState>());
    }

    [Fact]
    public void ATapOnTheOpenDrawerClosesItAndASecondOpensIt()
    {
        // Opened first so that the starting state is known: the same catcher closes an open drawer
        // and opens a closed one.
        drawer.ShowIfHidden();

        drawer.openCloseCatcher!.OnClick.Invoke();
        Assert.False(drawer.IsShowing);
        drawer.openCloseCatcher.OnClick.Invoke();
        Assert.True(drawer.IsShowing);
    }
}
