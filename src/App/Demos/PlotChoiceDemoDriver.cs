using Common.Managers;
using Gameplay;
using Platform.Storage;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the house plot has appeared, builds it, walks to the open plot and opens its blueprint choice with 50 coins in hand.</summary>
public sealed class PlotChoiceDemoDriver : Behaviour
{
    public const int HousePlot = 101;
    public const int OpenPlot = 104;

    private int frame;
    private int builtAt = -1;
    private int celebratedAt = -1;
    private bool opened;
    private int openedAt;
    // The cards are all laid out a moment after the choice opens.
    private const int CardsSettle = 30;
    private const float HouseTurn = 0.64f;

    protected override void Start()
    {
        // Every run starts with unbuilt plots at level 1.
        Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        Prefs.DeleteKey(LevelRequirement.LevelKey);
    }

    protected override void Update()
    {
        frame++;
        var places = Manager.Get<StaticPlaceManager>();
        if (places == null) return;
        if (builtAt < 0)
        {
            if (frame < 30 || !places.spawned.TryGetValue(HousePlot, out var house) || !house || !places.spawned.ContainsKey(OpenPlot)) return;
            var coins = ManagerLookup.Find<AbstractSoftCurrencyManager>();
            if (coins != null) coins.OnCurrencyAmountChange(50 - coins.GetCurrencyAmount());
            if (house.Buy()) builtAt = frame;
            return;
        }
        if (opened && frame >= openedAt + CardsSettle) DemoCheckpoints.Reach(PlotChoiceDemo.Cards);
        if (opened || !places.spawned.TryGetValue(OpenPlot, out var plot) || !plot) return;
        var machine = Manager.Get<StateMachineManager>();
        // The house's blocks may take a while to fill on a busy machine; its celebration follows them.
        if (celebratedAt < 0 && (machine?.currentState is BlueprintAnimationState { cam: not null } || frame > builtAt + DemoCelebration.Wait)) celebratedAt = frame;
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        // Off the house's marker at once, which would offer its upgrade; the house is celebrated first.
        if (player != null && plot.marker != null && (celebratedAt < 0 || frame <= celebratedAt + DemoCelebration.PictureAfter)) player.Transform.Position = plot.marker.Transform.Position + new Vector3(2, 1, 5);
        // Then the player stands where the house is best seen: the cards leave a strip of the view open on the left,
        // and the house stands there.
        else if (player != null && places.spawned.TryGetValue(HousePlot, out var built) && built) DemoHouseView.StepBack(player, built, HouseTurn);
        if (celebratedAt < 0) return;
        // The built house is pictured in its celebration, before the cards cover the view.
        if (frame == celebratedAt + DemoCelebration.PictureAfter) DemoCheckpoints.Reach(PlotChoiceDemo.BuiltHouse);
        if (frame < celebratedAt + DemoCelebration.PictureAfter + 15) return;
        // The house's upgrade offer, should the player have stood on its marker for a frame, is declined.
        if (machine?.currentState is GenericPopupState) machine.PopState();
        plot.EnterMarker();
        opened = machine?.IsCurrentStateA<BlueprintChooseState>() ?? false;
        openedAt = frame;
    }
}
