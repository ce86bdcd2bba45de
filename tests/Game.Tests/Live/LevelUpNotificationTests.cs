using Common.Managers;
using Game.Tests.Game.Rewards;
using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Live;

/// A tap on the level-up banner opens the classic pause menu only where the game does not use the modern one.
public sealed class LevelUpNotificationTests
{
    [Theory]
    [InlineData(false, typeof(PauseState))]
    [InlineData(true, typeof(GameplayState))]
    public void ATapOpensTheClassicMenuAtItsTabUnlessTheModernMenuIsUsed(bool modern, Type after)
    {
        using var world = new RewardScreensWorld(extend: root =>
        {
            var machine = root.GetComponentInChildren<StateMachineManager>()!.GameObject;
            PauseViews.Register();
            PauseViews.AddMenu<PauseState>(machine);
            if (modern) ModernMenuFixture.AddMenu(machine, "Progress");
        });
        world.Step(2);
        var banner = new GameObject("LevelUp").AddComponent<LevelUpNotification>();
        banner.categoryToOpen = "Progress";

        banner.OnClick();
        world.Step(2);

        Assert.Equal(after, world.Machine.currentState!.GetType());
    }
}
