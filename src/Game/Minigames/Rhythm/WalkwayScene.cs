/*
 * Runs one walk, from its creation by a Walkway until OnFinish. The constructor does the set-up:
 * it remembers where body and runway were, puts the body on a carrier under the runway, swaps the
 * animator and starts the parts. SetPosition then brings the runway, body included, before the
 * camera. The hit, fall and sequence callbacks answer with triggers, flashes and pauses, and
 * OnSuccessScene pays out. OnFinish undoes the set-up from the saved fields; without it the
 * player's movement stays switched off.
 */
using Common.Managers;
using Common.Utils;
using Gameplay.Minigames;
using Platform.Animation;
using Platform.Rendering;
using Tessaly;

namespace Gameplay.RhythmicMinigame;

/// The catwalk before the rhythm game's camera: the player's avatar walks down the runway on its endless floor,
/// strikes a pose under camera flashes after a full sequence and stumbles on a miss; a pose or a wrong tap holds
/// the floor for a moment. A won walk pays experience and coins.
public class WalkwayScene : RhythmReactor
{
    /// <summary>
    /// These ids are shared with WalkwayContent, which names its objects by them; one missing from
    /// the dictionary is skipped silently.
    /// </summary>
    public const string RAYS = "rays";
    public const string LIGHTS = "lights";
    public const string FLASHES_LEFT = "FlashesLeft";
    public const string FLASHES_RIGHT = "FlashesRight";
    public const float PAUSE_TIME = 1f;
    public const int EXPERIENCE = 100;
    public const int COINS = 50;

    public Transform? walkWayObject;
    public Vector3 humanBodyOldPosition;
    public Vector3 walkwayOldPosition;
    public Quaternion walkwayOldRotation;
    public Vector3 offset;
    /// <summary>
    /// The controller the body had before the walk, kept for OnFinish; the walk's own is not stored
    /// here.
    /// </summary>
    public RuntimeAnimatorController? playerAnimator;
    public Transform? oldParent;
    public GameObject? newParent;
    public string animatorKeyMiss;
    public string[] animatorKeySequencesOk;
    public Dictionary<string, WalkwayAditionalObject> aditionalObjects;
    public string animatorKeyWalking;
    public string animatorKeyWonGame;
    /// <summary>
    /// Set by OnBlobFall and read by OnSuccessScene: one fallen blob costs the flawless quest, a
    /// wrong tap does not.
    /// </summary>
    public bool playerMissed;

    private readonly PlayerGraphic? graphic;
    private readonly GameObject? body;
    /// <summary>
    /// Kept apart from playerAnimator, since the body's earlier controller may have been null and
    /// must still be put back.
    /// </summary>
    private bool overridden;
    /// <summary>
    /// Filled when the body had no Animator of its own; OnFinish then destroys it.
    /// </summary>
    private Animator? addedAnimator;
    private PlayerMovement? _playerMovement;

    public WalkwayScene(PlayerGraphic? playerGraphic, Transform? walkWayObject, Transform? walkwayStartPoint, Vector3 startOffset,
        RuntimeAnimatorController? overridePlayerAnimator, Dictionary<string, WalkwayAditionalObject>? aditionalObjects)
    {
        animatorKeyMiss = "DressupClickMiss";
        animatorKeySequencesOk = ["DressupSequenceOk1", "DressupSequenceOk2", "DressupSequenceOk3"];
        animatorKeyWalking = "DressupStartWalking";
        animatorKeyWonGame = "DressupMinigameSuccess";
        PlayerMovement?.EnableMovement(false);
        playerMissed = false;
        this.walkWayObject = walkWayObject;
        graphic = playerGraphic;
        body = playerGraphic?.mainBody;
        // World position, read before the body is moved to the start point below.
        if (body != null) humanBodyOldPosition = body.Transform.Position;
        if (walkWayObject != null) (walkwayOldPosition, walkwayOldRotation) = (walkWayObject.Position, walkWayObject.Rotation);
        offset = startOffset;
        if (body != null && walkwayStartPoint != null)
        {
            oldParent = body.Transform.Parent;
            newParent = new GameObject("Catwalk walker");
            // The carrier hangs under the start point, so moving the runway in SetPosition takes
            // the body along.
            newParent.Transform.SetParent(walkwayStartPoint, false);
            newParent.Transform.Position = walkwayStartPoint.Position;
            body.Transform.Position = walkwayStartPoint.Position;
            body.Transform.SetParent(newParent.Transform, true);
            // Facing back down the runway, which is turned to the camera later on.
            body.Transform.Rotation = (walkWayObject != null ? walkWayObject.Rotation : Quaternion.Identity) * Quaternion.Euler(0f, 180f, 0f);
        }
        // Seen from outside, whole, also by one who plays in first person.
        if (playerGraphic?.playerGraphicController != null) playerGraphic.ShowBodyAndLegs();
        playerGraphic?.GetOldPlayerGraphicController()?.TryToEnableHeadThings(true);
        // The swap comes before the trigger, because the walking trigger belongs to the walk's
        // controller.
        if (overridePlayerAnimator != null) OverrideStandardAnimator(overridePlayerAnimator);
        SendTriggerToAnimator(animatorKeyWalking);
        // Parts and Named read this field, so it must be set before they are used below.
        this.aditionalObjects = aditionalObjects ?? [];
        foreach (var part in Parts)
        {
            part.Init();
            part.Move();
        }
        if (Named(RAYS) is { } rays) rays.GetComponent<ParticleEmitter>()?.Play();
        Named(LIGHTS)?.GameObject.SetActive(true);
    }

    private PlayerMovement? PlayerMovement => _playerMovement ??= PlayerMovement.instance;

    private Transform? Named(string name) => aditionalObjects.TryGetValue(name, out var entry) ? entry.aditionalObject : null;

    /// <summary>
    /// Evaluated anew on each loop. Entries without a WalkWayPart, such as the lights, give null
    /// and OfType drops them.
    /// </summary>
    private IEnumerable<WalkWayPart> Parts =>
        aditionalObjects.Values.Select(entry => entry.aditionalObject != null ? entry.aditionalObject.GetComponent<WalkWayPart>() : null).OfType<WalkWayPart>();

    private Animator? BodyAnimator => body != null ? body.GetComponent<Animator>() : null;

    /// The walk's own moves in place of the body's; a model that walks by code gets an animator for the walk only.
    private void OverrideStandardAnimator(RuntimeAnimatorController controller)
    {
        if (body == null)
        {
            Log.Warning("No animator found!");
            return;
        }
        var animator = BodyAnimator ?? (addedAnimator = body.AddComponent<Animator>());
        // Must be read before the next line overwrites it.
        playerAnimator = animator.RuntimeAnimatorController;
        animator.RuntimeAnimatorController = controller;
        // The rhythm game stops game time; on scaled time the walker would stand frozen.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        overridden = true;
    }

    private void SendTriggerToAnimator(string key) => BodyAnimator?.SetTrigger(key);

    /// <summary>
    /// Places the runway, unrotated, at the camera's position plus offset, or uses the preview spot
    /// when there is no camera. With a camera at (10, 20, 30) and WalkwayContent's offset (0, -1,
    /// 5.5) the root lands at (10, 19, 35.5), and the deck, 0.5 higher, at 19.5.
    /// </summary>
    public void SetPosition(Camera? camera)
    {
        if (camera != null) camera.CullingMask = ~0;
        if (walkWayObject == null) return;
        walkWayObject.Position = (camera != null ? camera.Transform.Position : ModelPreviewCamera.Spot) + offset;
        walkWayObject.Rotation = Quaternion.Identity;
    }

    public void SetTempo(float tempo)
    {
    }

    public void OnBeat(int beatIndex)
    {
    }

    public void OnSpawnBlob(int beatType)
    {
    }

    public void OnBlobInShootZone(int beatType) => Log.Info("On Blob In Shoot Zone!");

    public void OnCorrectHit(int beatType) => Log.Info("Correct Hit!");

    public void OnIncorrectHit(int beatType)
    {
        Log.Info("On INCorrect Hit!");
        SendTriggerToAnimator(animatorKeyMiss);
        PauseWalkWay(PAUSE_TIME);
    }

    /// <summary>
    /// Unlike a wrong tap, a fallen blob leaves the floor running.
    /// </summary>
    public void OnBlobFall(int beatType)
    {
        playerMissed = true;
        SendTriggerToAnimator(animatorKeyMiss);
    }

    public void OnCorrectSequence()
    {
        Log.Info("OnCorrectSequence");
        ShowFlashes();
        // WalkwayContent's controller returns to the walk by itself after the pose, so no further
        // trigger is sent.
        SendTriggerToAnimator(GetRandomOkAnimation());
        PauseWalkWay(PAUSE_TIME);
    }

    /// One of the first two poses; the third is kept for a pose of its own.
    public string GetRandomOkAnimation() => animatorKeySequencesOk[GlobalRandom.Value < 0.5f ? 0 : 1];

    /// The right side flashes only with the left.
    private void ShowFlashes()
    {
        Log.Info("Flash!");
        if (Named(FLASHES_LEFT)?.GetComponent<ParticleEmitter>() is not { } left) return;
        left.Play();
        Named(FLASHES_RIGHT)?.GetComponent<ParticleEmitter>()?.Play();
    }

    /// <summary>
    /// WalkWayPart.Pause is empty, so the stairs ignore this, while the endless floor stops and
    /// restarts itself after the time.
    /// </summary>
    private void PauseWalkWay(float time)
    {
        foreach (var part in Parts) part.Pause(time);
    }

    /// <summary>
    /// A manager that is not present is skipped, and the other rewards are still paid.
    /// </summary>
    public void OnSuccessScene()
    {
        Log.Info("Adding money to player!!!!");
        Manager.GetIfPresent<ProgressManager>()?.IncreaseExperience(EXPERIENCE);
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(COINS);
        if (!playerMissed) Manager.GetIfPresent<QuestManager>()?.IncreaseQuestOfType(QuestType.WinCatWalkFlawlessy, 1);
    }

    public void OnFailureScene() => Log.Info("OnFailureScene");

    public void OnFinish()
    {
        if (body != null)
        {
            // The body must leave the carrier before that is destroyed at the end, or it would go
            // with it. Reparenting also comes before the rotation, which is relative to the old
            // parent.
            body.Transform.SetParent(oldParent, true);
            body.Transform.LocalRotation = Quaternion.Identity;
            body.Transform.Position = humanBodyOldPosition;
        }
        graphic?.GetOldPlayerGraphicController()?.TryToEnableHeadThings(!OldPlayerGraphicController.IsFirstPersonView());
        if (walkWayObject != null)
        {
            walkWayObject.Position = walkwayOldPosition;
            walkWayObject.Rotation = walkwayOldRotation;
        }
        if (overridden && BodyAnimator is { } animator)
        {
            animator.RuntimeAnimatorController = playerAnimator;
            // Set to Normal whatever the mode was before the walk, as the earlier one is not
            // saved.
            animator.UpdateMode = AnimatorUpdateMode.Normal;
        }
        if (addedAnimator != null) EngineObject.Destroy(addedAnimator);
        PlayerMovement?.EnableMovement(true);
        PlayerMovement?.ChangeMoveMode(PlayerMovement.Mode.WALKING);
        // Undoes Init: the floor's tile copies are destroyed and the stairs shown again.
        foreach (var part in Parts) part.CleanUp();
        Named(LIGHTS)?.GameObject.SetActive(false);
        // The carrier served this walk only.
        if (newParent != null) EngineObject.Destroy(newParent);
    }

    public void Update()
    {
    }

    public StatsManager.MinigameType GetGameType() => StatsManager.MinigameType.WALKWAY;
}
