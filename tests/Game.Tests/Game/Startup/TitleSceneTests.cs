/*
 * Both tests start from a title reached through GameBoot and look at the view its connector holds.
 * One compares a block's position before and after half a second of steps; the other hands the
 * title a button of its own and enters the state again to get a view built with it.
 */
using Common.Managers;
using Gameplay;
using GameUI;
using Platform.UI;
using States;

namespace Game.Tests.Game.Startup;

/// The title's moving scene in place of its picture, and buttons the title can be given in place of its own.
public sealed class TitleSceneTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheTitleMovesOverNoSharedBackgroundWhileTheGameClockStands()
    {
        var title = boot.ToTitle();
        var view = (TitleStateCommonConnector)title.connector!;
        boot.StepFor(0.2f);
        var scene = view.animatedTitle!.injectedInstance!;
        var block = (RectTransform)scene.GetComponentInChildren<AnimatedTitleBlocks>()!.Transform.GetChild(0);
        var before = block.AnchoredPosition;
        boot.StepFor(0.5f);

        Assert.True(scene.ActiveInHierarchy);
        Assert.False(view.titleImage!.GameObject.ActiveSelf);
        Assert.False(Manager.Get<CommonUIManager>()!.backgroundVisible);
        Assert.Equal(0f, Time.TimeScale);
        // With the time scale at zero, the block can only have moved on a clock that ignores the
        // scale.
        Assert.NotEqual(before, block.AnchoredPosition);
    }

    [Fact]
    public void AGivenPlayButtonTakesTheSlotOfTheOwnOneAndStartsTheGame()
    {
        var title = boot.ToTitle();
        var custom = new GameObject("BigPlay");
        custom.SetActive(false);
        new GameObject("Face").AddComponent<Button>().Transform.SetParent(custom.Transform, false);
        title.playLayoutCustomButton = custom;
        var first = title.connector;
        // Entering the title again replaces its connector, so the wait below looks for one that
        // differs from the old.
        boot.Machine.SetState<TitleState>();
        Assert.True(boot.StepUntil(() => title.connector != null && title.connector != first, 5));
        var slot = title.connector!.startButtonSceneObject!.Transform;

        // A child count of one shows that the title's own button is gone and not merely covered by
        // the clone.
        Assert.Equal(("BigPlay(Clone)", 1), (slot.GetChild(0).GameObject.Name, slot.ChildCount));
        // Passing true includes inactive objects, and the template was inactive when it was handed
        // over.
        Assert.Same(slot.GetChild(0).GetComponentInChildren<Button>(true), title.connector.startButton);
        boot.Play(title);
    }
}
