using Common.Facts;
using Common.Managers;
using Common.Utils;
using Gameplay;
using States;
using Tessaly;

namespace Minigames.Racing;

/// A racer's marker in the world. The race buoy at the water's edge opens the jet-ski garage as the player walks or
/// rides a jet ski onto it; a car marker starts the car racer as the player walks or drives onto it, then rests a
/// moment before it can start it again.
public class TrafficRacerMarker : Behaviour
{
    public const float REACH = 3.5f;

    public float timeBetweenOpenings = 2;
    public bool canOpen = true;
    public bool isJetSkiMarker = true;
    /// The jet ski found at the last check.
    public GameObject? jetToHide;
    private bool entered;
    private PlayerMovement? lastPlayer;
    private Vector3? lastPosition;
    private PlayerMovement? arrived;

    // Only a step onto the marker counts: standing on it, or set down on it, the player is not sent in. Looked at each
    // physics step, as the player moves: a fall or a run covers a step's length whatever the frame rate, while a
    // frame of a slow machine may carry it further than the reach.
    protected override void FixedUpdate()
    {
        var player = PlayerMovement.instance;
        var position = player?.Transform.Position;
        var inside = position is { } at && Vector3.Distance(at, Transform.Position) < REACH;
        // A player set down on a marker, as the world loads (and coming down from there) or by a jump no step covers,
        // did not walk onto it.
        var setDown = player != lastPlayer || player?.ComingDownFromReturn == true || position is { } now && lastPosition is { } was && Vector3.Distance(now, was) > REACH;
        (lastPlayer, lastPosition) = (player, position);
        if (inside == entered) return;
        entered = inside;
        arrived = inside && !setDown ? player : null;
    }

    // Sent in between frames, never while the physics steps: the world may be torn down for the race.
    protected override void Update()
    {
        if (arrived is not { } player) return;
        arrived = null;
        if (player && player == PlayerMovement.instance) Enter(player.GameObject);
    }

    public void Enter(GameObject entering)
    {
        ArgumentNullException.ThrowIfNull(entering);
        var ridden = IsJetSki(entering, out var jet);
        if (isJetSkiMarker)
        {
            if (ridden || entering.Transform.ContainsTag("Player")) OpenGarage(ridden ? jet! : entering);
            return;
        }
        if (!canOpen || !entering.Transform.ContainsTag("Player")) return;
        canOpen = false;
        this.Invoke(() => canOpen = true, timeBetweenOpenings, false);
        Manager.GetIfPresent<TrafficRacerManager>()?.StartDefault();
    }

    /// Whether the object or one above it is a jet ski being ridden: the first boat up the chain, kept in
    /// `jetToHide`, and whether it is switched on.
    public bool IsJetSki(GameObject go, out GameObject? jet)
    {
        ArgumentNullException.ThrowIfNull(go);
        var boat = go.GetComponentInParent<Boat>(true);
        jetToHide = jet = boat?.GameObject;
        return boat != null && boat.Enabled;
    }

    // Never over another screen: a player walking onto the buoy with a popup open is not sent in.
    private void OpenGarage(GameObject entering)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine?.currentState is not GameplayState || !machine.ContainsState<WorldspaceGarageState>()) return;
        var marker = Transform.Parent?.GameObject ?? GameObject;
        machine.PushState<WorldspaceGarageState>(new WorldspaceStateStartParameter
        {
            categoryToOpen = JetskiGarageHoverAction.GarageCategory,
            objectsToDisable = [marker, entering],
            fact = Fact.ON_JETSKI_TRAFFIC_MARKER,
        });
    }
}
