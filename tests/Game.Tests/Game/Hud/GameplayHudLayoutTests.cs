/*
 * Boots the whole game to the walking HUD and checks its layout and its daily reward button and
 * minimap. Layout tests turn buttons into screen rectangles with Corners and look for overlaps, on
 * several screen sizes or with the train's throttle showing. The reward tests change the settings
 * held by the running game through MakeTodaysRewardDue, and the HUD must be shown again afterwards
 * for its button to appear. Clicks are made by invoking a button's OnClick, so these tests do not
 * cover whether a pointer reaches it.
 */
using Common.Managers;
using Gameplay;
using Platform.Core;
using Platform.UI;
using States;

namespace Game.Tests.Game.Hud;

/// The walking HUD of the game as a player sees it, on screens of several shapes.
public sealed class GameplayHudLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        // The screen size is static state, so it is put back for the tests that follow.
        Screen.SetSize(1280, 1024);
        boot.Dispose();
    }

    private GameplayState Gameplay => boot.Machine.GetStateInstance<GameplayState>()!;

    private static (float Left, float Bottom, float Right, float Top) Corners(Component piece)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)piece.Transform).GetWorldCorners(corners);
        // Corner 0 is bottom left and corner 2 top right, which is enough for a rectangle that is
        // not rotated.
        return (corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void NoTwoButtonsOfTheHudOverlap(int width, int height)
    {
        boot.Play(boot.ToTitle());
        MakeTodaysRewardDue();
        // Hidden and shown again so that the daily button takes note of the reward just made due.
        Gameplay.HideUI();
        Gameplay.ShowUI();
        Screen.SetSize(width, height);
        boot.StepFor(0.5f);
        // Due today, the reward opens by itself; closed unclaimed, it waits behind the HUD's button.
        if (boot.Current is DailyRewardsState)
        {
            boot.Machine.PopState();
            boot.StepFor(0.5f);
        }
        var buttons = Gameplay.connector!.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        // Without this the test could pass on a HUD that lacks the daily button, the one that
        // needs the extra setup.
        Assert.Contains(buttons, b => b.GetComponentInParent<DailyRewardsButtonModule>() != null);
        // Starting j after i compares each pair once and no button with itself.
        for (var i = 0; i < buttons.Count; i++)
        for (var j = i + 1; j < buttons.Count; j++)
        {
            var (a, b) = (Corners(buttons[i]), Corners(buttons[j]));
            // Strict comparisons let buttons touch: spans of 0 to 100 and 100 to 200 share an edge
            // and do not overlap.
            var overlap = a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
            Assert.False(overlap, $"{buttons[i].Transform.Parent?.GameObject.Name}/{buttons[i].GameObject.Name} overlaps {buttons[j].Transform.Parent?.GameObject.Name}/{buttons[j].GameObject.Name}.");
        }
    }

    [Fact]
    public void TheTrainsThrottleLeavesEveryButtonOfTheRidingHudFree()
    {
        boot.Play(boot.ToTitle());
        // The substate is set directly, so no train has to be found and boarded.
        Gameplay.SetSubstate(GameplayState.Substates.TRAIN_VEHICLE);
        boot.StepFor(0.5f);
        var lever = Corners(Gameplay.GetModules().OfType<TrainInputGameplayModule>().Single().inputSlider!);
        var buttons = Gameplay.connector!.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        // Makes sure the riding HUD is up with its move mode button, or the loop could pass with
        // little to compare.
        Assert.Contains(buttons, b => b.GetComponentInParent<MoveModeModule>() != null);
        foreach (var button in buttons)
        {
            var b = Corners(button);
            Assert.False(lever.Left < b.Right && b.Left < lever.Right && lever.Bottom < b.Top && b.Bottom < lever.Top, $"The throttle {lever} lies over {button.Transform.Parent?.GameObject.Name}/{button.GameObject.Name} {b}.");
        }
    }

    // Today's reward switched on in the settings the game holds, and the day started again with them.
    private static void MakeTodaysRewardDue()
    {
        var daily = Manager.Get<AbstractModelManager>()!.GetModule<DailyRewardsModule>()!;
        daily.settings.SetBool(DailyRewardsModule.KeyEnable, true);
        daily.settings.SetString(DailyRewardsModule.KeyDays, "1");
        daily.settings.SetString(daily.keysRewardsConfigs[0], "8;100");
        // The manager is initialised again because the settings were changed after it had started.
        Manager.Get<DailyRewardsManager>()!.Init(daily);
    }

    [Fact]
    public void TheDailyButtonShowsWhileTodaysRewardWaitsAndLeavesWithTheHudUnderThePauseMenu()
    {
        boot.Play(boot.ToTitle());
        // Looked up at each call, so that the checks after the pause do not rest on a module found
        // before it.
        DailyRewardsButtonModule Daily() => Gameplay.GetModules().OfType<DailyRewardsButtonModule>().Single();
        Assert.False(Daily().GameObject.ActiveSelf);

        MakeTodaysRewardDue();
        Gameplay.GetPauseButton()!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The menu button did not open the pause menu.");
        // Holds both when the module is inactive and when it has left the list.
        Assert.DoesNotContain(Gameplay.GetModules().OfType<DailyRewardsButtonModule>(), module => module.GameObject.ActiveInHierarchy);
        ((PauseState)boot.Current!).connector!.returnButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Return did not resume play.");

        // The reward became due during play, and returning from the pause is what brings the
        // button up.
        Assert.True(Daily().GameObject.ActiveInHierarchy);
        Daily().button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is DailyRewardsState, 2), "The daily button did not open the daily rewards.");
    }

    [Fact]
    public void TheMinimapShowsTheMapScreensPicture()
    {
        boot.Play(boot.ToTitle());
        var minimap = Gameplay.GetModules().OfType<MiniMapModule>().Single();
        Assert.True(minimap.GameObject.ActiveInHierarchy);
        // Same compares references, so the minimap must use the map screen's own sprite and not a
        // lookalike.
        Assert.Same(boot.Machine.GetStateInstance<MapDisplayState>()!.MapSprite, minimap.mapImage!.Sprite);
    }
}
