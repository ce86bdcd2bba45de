/*
 * Tests the restaurant's play screen with its special bar, its ad refill and the way out through
 * pause. The constructor sets up the flour box and gives the controller a wave, and Open then
 * switches to the screen. Tests call the screen or controller directly and step frames, since the
 * bar and the state changes need time to take effect.
 */
using Cooking;
using Gameplay;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The restaurant's play screen over a kitchen of one flour box: the special customer's bar and the refill of the
/// boxes for an ad.
public sealed class GameplayScreenTests : IDisposable
{
    private readonly KitchenWorld world = new(null, KitchenWorld.AddScreens, "Flour");
    private readonly BaseIngredientDevice flour;

    public GameplayScreenTests()
    {
        flour = world.Device<BaseIngredientDevice>("Flour");
        flour.unlockedFromBeginning = true;
        flour.portionsMax = 10;
        // The wave is in place before any test opens the play screen.
        world.Controller.wave = new Wave { customers = [new CustomerConfig()], timeLimit = 600f };
    }

    public void Dispose() => world.Dispose();

    private CookingGameplayState Open()
    {
        world.Machine.SetState<CookingGameplayState>();
        world.Host.StepFrames(2);
        return (CookingGameplayState)world.Machine.currentState!;
    }

    /// A wave of four customers: each served customer but the last adds a third, over 31 frames, times 31/30.
    [Theory]
    [InlineData(2, 2 * 31f / 90f, false)]
    [InlineData(3, 1f, true)]
    public void TheSpecialBarGrowsOverFramesAndLooksReadyOnlyWhenFull(int served, float value, bool full)
    {
        var screen = Open();
        var view = screen.connector!;
        // Each fill of 1/3 adds 1/90 a frame for 31 frames. Two fills reach 62/90, about 0.689,
        // and three would reach 93/90, so the bar stops at 1. The 35 frames stepped per round let
        // one fill finish before the next starts.
        for (var i = 0; i < served; i++)
        {
            screen.FillContinouslySlider(1f / 3f);
            world.Host.StepFrames(5);
            Assert.True(view.specialProgressSlider!.Value < Math.Min(1f, (i + 1) / 3f), "The bar jumped instead of growing.");
            world.Host.StepFrames(30);
        }

        Assert.Equal(value, view.specialProgressSlider!.Value, 4);
        Assert.Equal(full, view.ActivateOnSliderFill!.ActiveSelf);
        Assert.Equal(full, view.borderSprite!.Color == screen.SpecialDoneColor);
    }

    [Fact]
    public void AnEmptyBoxPausesTheKitchenAndOffersAnAdThatFillsEveryBox()
    {
        Open();
        flour.portionsLeft = 0;

        world.Controller.ShowFillIngredients();
        world.Host.StepFrames(2);

        var popup = Assert.IsType<WatchXAdsPopUpState>(world.Machine.currentState);
        // The pause lies under the offer, so the kitchen stands still while the player decides.
        Assert.True(world.Machine.IsStateInStack<CookingPauseState>());
        Assert.Equal(global::Common.Managers.StatsManager.AdReason.COOKING_RENEW_ITEMS, popup.startParameter.reason);
        // Calling the success callback takes the place of watching the ad; flour must then be back
        // at its maximum of 10.
        popup.startParameter.onSuccess!(true);
        Assert.Equal(10, flour.portionsLeft);
    }

    [Fact]
    public void LeavingFromThePauseEndsTheLevelAndLeavesOnlyTheLevelListNothingOfThePlay()
    {
        Open();
        // The pause is pushed over the play screen, so leaving has two states to clear from the
        // stack, not one.
        world.Machine.PushState<CookingPauseState>();
        world.Host.StepFrames(2);

        ((CookingPauseState)world.Machine.currentState!).OnLeave();
        world.Host.StepFrames(2);

        Assert.IsType<CookingChooseLevelState>(world.Machine.currentState);
        Assert.False(world.Machine.IsStateInStack<CookingGameplayState>(), "The level's play screen stayed under the level list.");
    }
}
