using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using ModernUI.States;
using States;

namespace Game.Tests.Economy.Hud;

/// The HUD's counters in the real game when a screen comes over play in the frame that pays, as a pay day's does:
/// hidden, the number cannot count; back on the HUD it must show the balance, not go on from where it stopped.
public sealed class CountersUnderAScreenRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheGemCounterShowsTheBalanceAtOnceWhenAScreenOverItCloses()
    {
        boot.Play(boot.ToTitle());
        boot.StepFor(1);
        var gems = Manager.Get<HardCurrencyManager>()!;
        var counter = boot.Machine.GetStateInstance<GameplayState>()!.GetModules().OfType<HardCurrencyModule>().Single();

        gems.OnCurrencyAmountChange(233);
        boot.Env.Host.Step(0.05f);
        boot.Machine.PushState<PauseState>();
        boot.StepFor(1);
        Assert.NotEqual(gems.GetCurrencyAmount(), counter.textCounter!.current);

        boot.Machine.PopStatesUntil<GameplayState>();
        boot.Env.Host.Step(0.05f);
        boot.Env.Host.Step(0.05f);

        Assert.Equal(gems.GetCurrencyAmount().ToString(System.Globalization.CultureInfo.InvariantCulture), counter.textCounter.text!.Value);
    }
}
