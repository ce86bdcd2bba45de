using Common.Managers;
using Common.Managers.States;
using Platform.Diagnostics;
using States;
using Tessaly;

namespace Gameplay;

/// Places the baby once on this device, beside the player in the first world played, and opens its minigame when
/// it is used: for now, dressing the baby.
public class BabyManager : Manager, IGameCallbacksListener
{
    /// Where the baby stands from the player's start, and which way it faces: towards the player.
    public static readonly Vector3 BabyOffset = new(3.26172f, 0f, -2.419194f);
    public const float BabyYaw = -44.153f;
    private const float GroundRetrySeconds = 0.5f;

    public bool initDone;
    public GameObject? playerGO;
    public Baby? baby;
    public BabyDataSaver? babyValues;
    public GameObject? babyTemplate;

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(this);
        babyValues = GetComponent<BabyDataSaver>();
        babyValues?.Init(this);
    }

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted()
    {
        playerGO = PlayerMovement.instance?.GameObject;
        if (babyValues == null) return;
        Log.Info("is spawned is " + babyValues.Data.isSpawned);
        if (babyValues.Data.isSpawned) return;
        StartRoutine(Spawn());
        babyValues.InitSpawn();
    }

    public void OnGameplayRestarted()
    {
    }

    /// The baby's own minigame is still to come; until then using the baby dresses it.
    public void EnterMinigame() => Get<StateMachineManager>()?.PushState<BabyCustomizationState>();

    // Our worlds are generated, so the baby goes beside the player's start, on the ground there, rather than at a
    // fixed spot that may lie inside a hill; the player stays where the world put them.
    private IEnumerator Spawn()
    {
        yield return null;
        if (babyTemplate == null || playerGO == null) yield break;
        var player = playerGO.Transform.Position;
        Log.Info("Player position " + player);
        // The ground beside the start may still be on its way: placed before it, the baby would float where the
        // player was dropped in, and be kept with the empty air there.
        Vector3 ground;
        while (!SurvivalCamp.TryFindGround(player + BabyOffset, out ground)) yield return new WaitForSeconds(GroundRetrySeconds);
        Instantiate(babyTemplate, ground, Quaternion.Euler(0f, BabyYaw, 0f));
        Log.Info("Player position " + playerGO.Transform.Position);
        initDone = true;
    }
}
