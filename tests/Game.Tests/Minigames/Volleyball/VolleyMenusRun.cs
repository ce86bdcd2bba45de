using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Volleyball;
using Platform.Storage;

namespace Game.Tests.Minigames.Volleyball;

/// The real game at its title for the volleyball menus, with the given first visits' tutorials taken as seen, and
/// the player's coins to set and read.
public abstract class VolleyMenusRun : IDisposable
{
    protected readonly GameBoot boot = new();

    protected VolleyMenusRun(params string[] tutorialsSeen)
    {
        foreach (var key in tutorialsSeen) Prefs.SetInt(key, 0);
        boot.Play(boot.ToTitle());
    }

    public void Dispose()
    {
        boot.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static VolleyballManager Volleyball => Manager.Get<VolleyballManager>()!;

    protected static AbstractSoftCurrencyManager Wallet => Manager.Get<AbstractSoftCurrencyManager>()!;

    protected static int Coins
    {
        get => Wallet.GetCurrencyAmount();
        set => Wallet.OnCurrencyAmountChange(value - Wallet.GetCurrencyAmount());
    }

    protected T Open<T>(Action open) where T : class
    {
        open();
        Assert.True(boot.StepUntil(() => boot.Current is T, 5), $"{typeof(T).Name} did not open.");
        boot.StepFor(0.3f);
        return (boot.Current as T)!;
    }
}
