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
    private int housePicturedAt = -1;
    private int facingFrames;
    private bool opened;
    private int openedAt;
    // The cards are all laid out a moment after the choice opens.
    private const int CardsSettle = 30;
    private const float HouseTurn = 0.64f;
    // Frames for the camera to follow the player to where the house is seen.
    private const int FacingSettle = 15;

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
            if (frame < 30 || DemoSpots.Plot(HousePlot) is not { } house || DemoSpots.Plot(OpenPlot) == null) return;
            var coins = ManagerLookup.Find<AbstractSoftCurrencyManager>();
            if (coins != null) coins.OnCurrencyAmountChange(50 - coins.GetCurrencyAmount());
            if (house.Build(house.predefiniedBlueprint, true)) builtAt = frame;
            return;
        }
        if (opened && frame >= openedAt + CardsSettle) DemoCheckpoints.Reach(PlotChoiceDemo.Cards);
        if (opened || DemoSpots.Plot(OpenPlot) is not { } plot) return;
        var machine = Manager.Get<StateMachineManager>();
        // The house's blocks may take a while to fill on a busy machine; its celebration follows them.
        var celebrating = machine?.currentState is BlueprintAnimationState { cam: not null };
        if (celebratedAt < 0 && (celebrating || frame > builtAt + DemoCelebration.Wait)) celebratedAt = frame;
        var pictured = housePicturedAt >= 0;
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        // Off the house's marker at once, which would offer its upgrade; the house is celebrated first.
        if (player != null && plot.Marker != null && (celebratedAt < 0 || celebrating && !pictured)) player.Transform.Position = plot.Marker.Transform.Position + new Vector3(2, 1, 5);
        // Then the player stands where the house is best seen: facing it while it waits for its picture, and
        // once pictured turned so that the cards leave a strip of the view open on the left, the house there.
        else if (player != null && DemoSpots.Plot(HousePlot) is { } built)
        {
            DemoHouseView.StepBack(player, built, pictured && frame > housePicturedAt + DemoPicture.Settle ? HouseTurn : 0f);
            if (!pictured) facingFrames++;
        }
        if (celebratedAt < 0) return;
        // The house's upgrade offer, should the player have stood on its marker for a frame, is declined.
        if (machine?.currentState is GenericPopupState)
        {
            machine.PopState();
            facingFrames = 0;
        }
        if (!pictured)
        {
            // The celebration's camera circles the house, for a few seconds of real time: its picture is this very
            // frame, as a busy machine's next frames may come after it ended.
            if (celebrating && frame >= celebratedAt + DemoPicture.Settle) DemoCheckpoints.Reach(PlotChoiceDemo.BuiltHouse, 0);
            // Ended, or never come: the house as the player sees it, stepped back and facing it.
            else if (facingFrames >= FacingSettle) DemoCheckpoints.Reach(PlotChoiceDemo.BuiltHouse);
            else return;
            housePicturedAt = frame;
            return;
        }
        if (frame < housePicturedAt + 15) return;
        plot.EnterMarker();
        opened = machine?.IsCurrentStateA<BlueprintChooseState>() ?? false;
        openedAt = frame;
    }
}
