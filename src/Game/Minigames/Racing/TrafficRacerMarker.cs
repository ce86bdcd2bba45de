using Common.Facts;
using Gameplay;
using Tessaly;

namespace Minigames.Racing;

/// A race buoy on the water: while the player is beside it, the HUD's jet-ski button starts the jet-ski race.
public class TrafficRacerMarker : Behaviour
{
    public const float REACH = 3.5f;

    public CustomSceneMinigame? race;
    private readonly OnJetskiTrafficMarkerContext context = new();
    private bool offered;

    protected override void Awake() => context.OnJetskiTrafficMarker = StartRace;

    protected override void Update()
    {
        var player = PlayerMovement.instance;
        var near = player != null && Vector3.Distance(player.Transform.Position, Transform.Position) < REACH;
        if (near == offered) return;
        offered = near;
        GameplayFacts.get?.SetContext(Fact.ON_JETSKI_TRAFFIC_MARKER, context, near);
    }

    protected override void OnDestroy()
    {
        if (offered) GameplayFacts.get?.SetContext(Fact.ON_JETSKI_TRAFFIC_MARKER, context, false);
    }

    public void StartRace()
    {
        if (race == null) return;
        GameplayFacts.get?.SetContext(Fact.ON_JETSKI_TRAFFIC_MARKER, context, false);
        offered = false;
        race.Play(new MinigameStartParameter { minigame = race });
    }
}
