/*
 * Opens the pay-day screen in a small world of ads and states, presses its double-income button
 * and ends the ad by hand. The world is built with a soft-currency manager and the income state
 * added to it, and a scripted step takes the place of the rewarded ad steps. The test then
 * compares the balance and the current screen for a finished and an unfinished ad.
 */
using Common.Managers;
using Common.Waterfall;
using Game.Tests.Economy.Ads;
using Gameplay;
using Scenes;
using States;

namespace Game.Tests.Game.BuildingPlaces;

/// The pay-day screen pays its income once more only for a rewarded ad watched to the end.
public sealed class IncomeStateTests : IDisposable
{
    private readonly AdsWorld world = new(
        s => AdsWorld.UseSteps(s, "ironsource"),
        extendManagers: root =>
        {
            var obj = new GameObject(nameof(CraftSoftCurrencyManager));
            obj.Transform.SetParent(root.Transform, false);
            obj.AddComponent<CraftSoftCurrencyManager>();
        },
        extendStates: machine =>
        {
            var obj = new GameObject(nameof(IncomeState));
            obj.Transform.SetParent(machine.Transform, false);
            // The state is given its screen template here, before any test pushes it.
            obj.AddComponent<IncomeState>().uiTemplateResource = BlueprintViews.INCOME_SCREEN;
        });

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 233)]
    public void TheIncomeIsPaidAgainOnlyForAnAdWatchedToTheEnd(bool watched, int paidAgain)
    {
        var step = new ScriptedStep("silent", true);
        // The registered steps are cleared first, so the scripted one is the only step that can
        // answer the rewarded request.
        AdWaterfall.get!.ClearSteps();
        AdWaterfall.get.RegisterSteps(AdWaterfallType.REWARDED, new AdWaterfallStepList { steps = [step.Info(AdWaterfallType.REWARDED)] });
        var coins = Manager.Get<CraftSoftCurrencyManager>()!;
        world.Machine.PushState<IncomeState>(new IncomeStateParameter { icome = 233 });
        world.Wait(0.5f);
        var screen = Assert.IsType<IncomeState>(world.Machine.currentState);
        // The balance is taken with the screen already open, so only what the ad adds is measured.
        var before = coins.GetCurrencyAmount();

        screen.connector!.doubleIncomeButton!.OnClick.Invoke();
        world.Step();
        // The completion is there only once the button press has started the step, so the world is
        // stepped before it is called.
        step.Completion!(watched);
        world.Wait(0.5f);

        Assert.Equal(paidAgain, coins.GetCurrencyAmount() - before);
        // A watched ad closes the screen, while an unfinished one leaves it open with nothing
        // paid.
        Assert.Equal(watched, world.Machine.currentState is not IncomeState);
    }
}
