using Common.Facts;
using Common.Managers;
using Common.Utils;
using Gameplay;
using Tessaly;

namespace Minigames.Racing;

/// A racer's marker in the world. A race buoy on the water offers the jet-ski race on the HUD's jet-ski button while
/// the player is beside it; a car marker starts the car racer as the player walks or drives onto it, then rests a
/// moment before it can start it again.
public class TrafficRacerMarker : Behaviour
{
    public const float REACH = 3.5f;

    public CustomSceneMinigame? race;
    public float timeBetweenOpenings = 2;
    public bool canOpen = true;
    public bool isJetSkiMarker = true;
    private readonly OnJetskiTrafficMarkerContext context = new();
    private bool offered;
    private PlayerMovement? lastPlayer;
    private Vector3? lastPosition;

    protected override void Awake() => context.OnJetskiTrafficMarker = StartRace;

    protected override void Update()
    {
        var player = PlayerMovement.instance;
        var position = player?.Transform.Position;
        var near = position is { } at && Vector3.Distance(at, Transform.Position) < REACH;
        // A player set down on the car marker, as the world loads or by a jump no step covers, did not walk onto it.
        var setDown = player != lastPlayer || position is { } now && lastPosition is { } was && Vector3.Distance(now, was) > REACH;
        (lastPlayer, lastPosition) = (player, position);
        if (near == offered) return;
        offered = near;
        if (isJetSkiMarker) GameplayFacts.get?.SetContext(Fact.ON_JETSKI_TRAFFIC_MARKER, context, near);
        else if (near && !setDown) Enter();
    }

    /// The car marker's contact: once, then again only after the rest.
    public void Enter()
    {
        if (!canOpen) return;
        canOpen = false;
        this.Invoke(() => canOpen = true, timeBetweenOpenings, false);
        Manager.GetIfPresent<TrafficRacerManager>()?.StartDefault();
    }

    protected override void OnDestroy()
    {
        if (offered && isJetSkiMarker) GameplayFacts.get?.SetContext(Fact.ON_JETSKI_TRAFFIC_MARKER, context, false);
    }

    public void StartRace()
    {
        if (race == null) return;
        GameplayFacts.get?.SetContext(Fact.ON_JETSKI_TRAFFIC_MARKER, context, false);
        offered = false;
        race.Play(new MinigameStartParameter { minigame = race });
    }
}
