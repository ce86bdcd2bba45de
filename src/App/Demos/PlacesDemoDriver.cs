using Common.Managers;
using Gameplay;
using Platform.Core;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the first plot has appeared, builds it and the garden, turns down the upgrade question a player walking
/// in is asked, steps back to look at the house, and lets the wall clock run to its pay day.</summary>
public sealed class PlacesDemoDriver : Behaviour
{
    public const int FirstPlot = 101;
    public const int Garden = 102;
    public const string BUILT = "plot built";
    public const string PAY_DAY = "pay day shown";

    private int frame;
    private int builtAt = -1;
    private int steppedAt = -1;
    private BlueprintStaticPlace? plot;

    protected override void Start()
    {
        // Every run starts with unbuilt plots.
        Platform.Storage.Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        Platform.Storage.Prefs.DeleteKey(IncomeManager.SaveKey);
        Platform.Storage.Prefs.DeleteKey(TimeManager.SaveKey);
        foreach (var key in Platform.Storage.Prefs.KeysStartingWith("pickup.").ToList()) Platform.Storage.Prefs.DeleteKey(key);
    }

    protected override void Update()
    {
        frame++;
        var places = Manager.Get<StaticPlaceManager>();
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (places == null || machine == null) return;
        if (builtAt < 0)
        {
            if (frame < 30 || DemoSpots.Plot(FirstPlot) is not { } first) return;
            Manager.Get<IncomeManager>()!.onHold = false;
            plot = first;
            if (plot.Build(plot.predefiniedBlueprint, true)) builtAt = frame;
            return;
        }
        // The garden waits for the house; it is put up for free, and grows its first basket a second later.
        if (frame == builtAt + 10 && DemoSpots.Plot(Garden) is { } garden) garden.Build(garden.predefiniedBlueprint, true);
        // The celebration first; then standing in the new house asks for its upgrade, the player says no and steps back
        // to look at it.
        if (machine.currentState is GenericPopupState && steppedAt < 0) machine.PopState();
        if (steppedAt < 0 && machine.IsCurrentStateA<GameplayState>() && frame > builtAt + 20 && StepBack()) steppedAt = frame;
        if (steppedAt < 0) return;
        if (frame == steppedAt + 20) DemoCheckpoints.Reach(BUILT);
        // Then five minutes of the wall clock pass at once.
        if (frame == steppedAt + 30) WallClock.Advance(TimeSpan.FromMinutes(5));
        if (machine.currentState is IncomeState) DemoCheckpoints.Reach(PAY_DAY);
    }

    private bool StepBack()
    {
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        return player != null && plot != null && DemoHouseView.StepBack(player, plot);
    }
}
