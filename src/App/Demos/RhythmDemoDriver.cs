using Common.Managers;
using Gameplay;
using Gameplay.RhythmicMinigame;
using Platform.Physics;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Stands a dance floor before the grounded player, waits for the villagers on it to dance, looks at one and
/// takes the talk action's dance with it (for pony, the host's dance minigame), or puts a launcher there and uses it;
/// then taps every blob once it sits in the circle.</summary>
public sealed class RhythmDemoDriver : Behaviour
{
    public const string Dance = "dance";
    public const string Ancient = "ancient";
    /// The dance as a quick minigame of the frame, with the party's host in front of the camera.
    public const string Pony = "pony";
    /// A guitar played before villagers, who dance along.
    public const string Show = "show";
    /// A dance stage with villagers before it.
    public const string Crowd = "crowd";
    /// A duck stand, its ducks shot down to the beat.
    public const string Ducks = "ducks";
    /// A catwalk, walked down to the beat.
    public const string Catwalk = "catwalk";
    /// The pad beside the dance floor, walked onto: its partner dances with the player.
    public const string Pad = "pad";
    /// The pad's partner, used.
    public const string Partner = "partner";

    public string scene = Dance;
    public float dancerAhead = 2.5f;
    /// How far ahead the dance floor's middle is, so that it is seen whole; the host, in the middle, is used only from
    /// within the aim's reach.
    public float partyAhead = 7f;
    public float hostAhead = 3.5f;
    /// Game seconds the dancer is looked at before the dance is asked for.
    public float danceAfterSeconds = 1f;

    private DanceParty? party;
    private Mob? dancer;
    private InteractiveObject? launcher;
    private float placedAt;
    private bool asked;
    private bool started;

    /// The scenes whose partner dances on a dance floor.
    public static bool OnFloor(string scene) => scene is Dance or Ancient or Pony or Pad or Partner;

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine || PlayerMovement.instance is not { } player) return;
        if (dancer == null && launcher == null)
        {
            if (party != null) FindDancer();
            else if (machine.IsCurrentStateA<GameplayState>() && player.IsGrounded()) Place(player);
            return;
        }
        if (machine.currentState is RhythmicMinigameState run)
        {
            Play(run);
            return;
        }
        if (started && machine.IsCurrentStateA<GameplayState>()) DemoCheckpoints.Reach("back in the world");
        if (asked) return;
        DemoAim.LookAt(player.GameObject, (dancer != null ? dancer.Transform : launcher!.Transform).Position + Vector3.UnitY * 1.2f);
        if (Time.Elapsed < placedAt + danceAfterSeconds) return;
        if (party != null && !DemoCheckpoints.Reached.Contains("dancers on the floor"))
        {
            DemoCheckpoints.Reach("dancers on the floor");
            // The floor with its villagers dancing, seen from where the player stands.
            DemoPicture.Take();
            return;
        }
        if (scene == Pony && player.GetComponent<CameraEventsSender>()?.inFrontObject.Collider?.AttachedRigidbody?.GameObject != dancer?.GameObject) return;
        asked = true;
        if (machine.GetStateInstance<RhythmicMinigameState>() is { } state) state.configBehaviour = ShortConfig(GameObject);
        if (scene == Pony)
        {
            dancer?.GetComponent<MinigameInteractiveObject>()?.OnUse();
            return;
        }
        if (scene == Partner)
        {
            dancer?.GetComponent<DancingMob>()?.OnUse();
            return;
        }
        if (scene == Pad)
        {
            StepOnto(player, party!.pad!);
            return;
        }
        if (launcher != null)
        {
            launcher.OnUse();
            return;
        }
        var talk = new TalkHoverAction(new HoverActionsConnector(null)) { hitMobGraphic = dancer?.GetComponentInChildren<PlayerGraphic>() };
        talk.OnDance();
    }

    private void Place(PlayerMovement player)
    {
        var ahead = Vector3.Normalize(player.Transform.Forward with { Y = 0f });
        // The catwalk a little farther, so that it is seen whole.
        var distance = scene == Catwalk ? dancerAhead + 2.5f : scene == Pony ? hostAhead : OnFloor(scene) ? partyAhead : dancerAhead;
        if (!SurvivalCamp.TryFindGround(player.Transform.Position + ahead * distance, out var ground)) return;
        if (!OnFloor(scene))
        {
            PlaceShow(ground, ahead);
            return;
        }
        party = PartyContent.Add();
        party.offset = ground - (Engine.EngineInstance?.startPlayerPosition ?? player.Transform.Position);
        party.style = scene == Ancient ? DanceConfig.DanceStyle.ancient : DanceConfig.DanceStyle.modern;
    }

    // The host for the dance minigame, the pad's partner for the pad, else a villager dancing beside it, once the floor
    // has set them dancing.
    private void FindDancer()
    {
        if (party!.floor == null || party.guests.Count < 2 || !party.guests.TrueForAll(g => g.GetComponent<Danceable>()?.isDancing == true)) return;
        if (scene is Pad or Partner && party.partner?.GetComponent<Danceable>()?.isDancing != true) return;
        dancer = (scene is Pad or Partner ? party.partner! : party.guests[scene == Pony ? 0 : 1]).GetComponent<Mob>();
        placedAt = Time.Elapsed;
        DemoCheckpoints.Reach("dancer placed");
    }

    // As a player walks onto the pad: the controller is set down there.
    private static void StepOnto(PlayerMovement player, GameObject pad)
    {
        var body = player.GetComponent<CharacterController>();
        if (body != null) body.Enabled = false;
        player.Transform.Position = pad.Transform.Position + Vector3.UnitY * 0.2f;
        if (body != null) body.Enabled = true;
    }

    // The launcher where the dancer would stand, facing away from the player, and but for the catwalk a few
    // villagers before it.
    private void PlaceShow(Vector3 ground, Vector3 ahead)
    {
        var side = Vector3.Cross(Vector3.UnitY, ahead);
        var template = scene switch { Show => ShowContent.GUITAR, Crowd => ShowContent.STAGE, Catwalk => WalkwayContent.CATWALK, _ => DuckContent.STAND };
        // The catwalk runs across the view, clear of the player.
        var facing = scene == Catwalk ? side : ahead;
        launcher = Instantiate(Resources.Load<GameObject>(template)!, ground, Quaternion.LookRotation(facing, Vector3.UnitY)).GetComponent<InteractiveObject>();
        for (var i = 0; i < (scene == Catwalk ? 0 : 5); i++)
        {
            var at = ground + ahead * (3.5f + i % 2) + side * (i - 2) * 1.2f;
            if (!SurvivalCamp.TryFindGround(at, out var spot)) continue;
            var villager = Instantiate(Resources.Load<GameObject>(CreatureTemplates.Villager)!, spot, Quaternion.LookRotation(-ahead, Vector3.UnitY)).GetComponent<Mob>();
            dancer ??= villager;
        }
        placedAt = Time.Elapsed;
        if (dancer != null || scene == Catwalk) DemoCheckpoints.Reach("dancer placed");
    }

    private void Play(RhythmicMinigameState run)
    {
        if (!started)
        {
            started = true;
            DemoCheckpoints.Reach("dance started");
        }
        if (run.waitingToReturn && run.levelProgress >= run.levelProgressMax) DemoCheckpoints.Reach("run won");
        if (run.blobsController?.IsFirstBlobInPerfectPlace() != true) return;
        run.OnTap();
        if (!run.anyBlobHit || DemoCheckpoints.Reached.Contains("blob hit")) return;
        DemoCheckpoints.Reach("blob hit");
        // The dancers mid-run, the next blob on its way to the circle.
        DemoPicture.Take();
    }

    /// A short run: one difficulty won in two sequences, so the win comes within the demo.
    public static RhythmicMinigameConfigBehaviour ShortConfig(GameObject holder)
    {
        var config = holder.AddComponent<RhythmicMinigameConfigBehaviour>();
        config.sequencesPerDifficulty = [RhythmViews.Difficulty(2.5f, 6, "10100000", "10001000")];
        return config;
    }
}
