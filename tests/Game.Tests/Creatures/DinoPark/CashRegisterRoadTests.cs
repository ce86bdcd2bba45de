using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Creatures.DinoPark;

/// The park's cash register in the main scene: its pay-day popup pays the pool once when it opens, and what the
/// guests earn while it is open waits for the next visit.
public sealed class CashRegisterRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public CashRegisterRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ThePopupPaysThePoolOnceAndLeavingItKeepsWhatCameInMeanwhile()
    {
        var income = Manager.Get<DinoHabitatIncomeManager>()!;
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        var place = new GameObject("Cash register").AddComponent<BlueprintStaticPlace>();
        var register = place.GameObject.AddComponent<ScGeneratingBlueprint>();
        register.Init(place, isFactory: false);
        income.CurrentGeneratedScAmount = 300;
        var before = coins.GetCurrencyAmount();

        register.OnCashRegisterPickup();
        var popup = run.Screen<UniversalPopupState>();
        Assert.Equal(before + 300, coins.GetCurrencyAmount());
        Assert.Equal(0, income.CurrentGeneratedScAmount, 3);
        var view = popup.GameObject.GetComponentInChildren<IncomeStateConnector>(true) ?? GameObject.FindFirstObjectByType<IncomeStateConnector>()!;
        Assert.Equal("300", view.incomeText!.Value);

        income.CurrentGeneratedScAmount = 20;
        view.exitButton!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.Equal(20, income.CurrentGeneratedScAmount, 3);
        Assert.Equal(before + 300, coins.GetCurrencyAmount());
    }
}
