/*
 * Runs a dance show in the world, from taking over the player and crowd to giving them back.
 * Construction stores the animator controllers, player speed and camera pose, then swaps in the
 * show's own and turns the camera to the crowd. In between, the rhythm callbacks set animator
 * triggers, play sounds, tame or upset the mobs and switch the view. OnFinish undoes the takeover
 * from those stored values, so it has to run once the show ends, or the player stays unable to
 * move. Subclasses supply the camera offsets.
 */
using Common.Managers;
using Common.Utils;
using GameUI;
using Gameplay.Audio;
using Platform.Animation;
using Platform.Audio;
using Platform.Rendering;
using Tessaly;

namespace Gameplay.RhythmicMinigame;

/// The player performing on a spot in the world while the humans gathered before it dance along: they bounce on the
/// beats, show every blob's move, answer hits and misses, and are won over by the player's good moves.
public abstract class CrowdScene : RhythmReactor
{
    public const string HEARTS_COMBO = PartnerDanceScene.HEARTS_COMBO;
    public static readonly string[] CrowdAnimators = ["show_crowV1_animator", "show_crowV2_animator", "show_crowV3_animator"];

    public RuntimeAnimatorController? playerOldAnimatorController;
    /// <summary>
    /// Filled for mobs that had an animator at the start; one without has no entry and is passed
    /// over when the controllers are put back.
    /// </summary>
    public readonly Dictionary<HumanMob, RuntimeAnimatorController?> mobsOldAnimatorControllers = [];
    public Animator? playerAnimator;
    /// <summary>
    /// One slot per mob of the starting crowd, in its order. A slot is null when the effect could
    /// not be loaded or carries no emitter, so readers check before use.
    /// </summary>
    public ParticleEmitter?[] botHeartComboParticles;
    public Transform? cameraAndHumanPivot;
    public string[] correctTriggers = ["correct1", "correct2", "correct3"];
    public string wrongTrigger = "fail";
    public string beatTrigger = "rhythm";
    public HumanRepresentation playerRepresentation;
    /// <summary>
    /// The rig's pose from before the show first moves it, written back when the show ends.
    /// </summary>
    public Vector3 baseCameraPosition;
    public Vector3 baseCameraRotation;
    public AudioClip[] successClips;
    public Vector3 heartsParticlesOffset = new(0.25f, 1f, 0f);
    public GameObject[] gosToHideInGame;
    public Camera? mainCamera;
    public GameObject? rememberedOverlayCamera;
    /// <summary>
    /// Which way OnBeat last turned the view; it keeps the camera from being set again on each beat
    /// of the same stretch.
    /// </summary>
    public bool lastCameraLookOnPlayer;

    private List<HumanMob> _mobs;
    /// <summary>
    /// Set only when the constructor had to add an animator itself, which tells OnFinish whether
    /// there is one to destroy.
    /// </summary>
    private readonly Animator? addedPlayerAnimator;
    private float oldPlayerSpeed = 1f;

    protected CrowdScene(PlayerGraphic? playerGraphic, RuntimeAnimatorController? newPlayerAnimatorController, Transform? humanPivot,
        IEnumerable<HumanMob> mobs, AudioClip[]? successClips, GameObject[]? gosToHideInGame)
    {
        // A model that walks by code gets an animator for the show only.
        if (playerGraphic?.mainBody is { } body)
            playerAnimator = body.GetComponent<Animator>() ?? (addedPlayerAnimator = body.AddComponent<Animator>());
        // The steps from here depend on their order: the particles are made per mob of this copied
        // list, ReplacedAnimatorsOn needs the representation and records the camera pose, and
        // CameraOnMobs then moves the camera. Turning the camera earlier would record the show's
        // view as the one to return to.
        _mobs = [.. mobs];
        cameraAndHumanPivot = humanPivot;
        this.successClips = successClips ?? [];
        this.gosToHideInGame = gosToHideInGame ?? [];
        mainCamera = Rig?.MainCamera;
        botHeartComboParticles = PrepareParticles();
        PlayerMovement.instance?.EnableMovement(false);
        playerRepresentation = new HumanRepresentation(playerGraphic);
        ReplacedAnimatorsOn(newPlayerAnimatorController);
        // This reaches the subclass's CrowdViewOffset before the subclass's constructor body has
        // run, so an override must not rely on anything set there.
        CameraOnMobs();
        foreach (var hidden in this.gosToHideInGame) hidden?.SetActive(false);
    }

    protected static CameraRig? Rig => CameraRig.Instance;

    /// The crowd still there: a member that went away drops out for good.
    public List<HumanMob> mobs
    {
        get
        {
            // The filtered result replaces the field with a new list, so a loop over an earlier
            // result is not disturbed by a later read. Positions shift when a member drops out: of
            // mobs A, B, C without B, C moves from index 2 to 1.
            _mobs = [.. _mobs.Where(mob => mob != null && mob && mob.GameObject)];
            return _mobs;
        }
    }

    private ParticleEmitter?[] PrepareParticles()
    {
        var template = Resources.Load<GameObject>(HEARTS_COMBO);
        return [.. _mobs.Select(mob =>
        {
            // Null rather than skipped, so the array keeps the length of the starting crowd.
            if (template == null) return null;
            var hearts = EngineObject.Instantiate(template);
            hearts.Transform.Position = mob.Transform.Position + heartsParticlesOffset;
            hearts.Transform.SetLayerRecursively(LayerMask.NameToLayer("Default"));
            return hearts.GetComponent<ParticleEmitter>();
        })];
    }

    private void ReplacedAnimatorsOn(RuntimeAnimatorController? show)
    {
        playerRepresentation.UIModeOn(holder =>
        {
            if (cameraAndHumanPivot == null) return;
            holder.Transform.Position = cameraAndHumanPivot.Position;
            holder.Transform.Rotation = cameraAndHumanPivot.Rotation;
        }, false);
        if (playerAnimator != null)
        {
            // Controller and speed are read before the show's controller goes in, since
            // ReplacedAnimatorsOff restores from these two fields.
            playerOldAnimatorController = playerAnimator.RuntimeAnimatorController;
            oldPlayerSpeed = playerAnimator.Speed;
            // Unscaled time keeps the dance moving even if the game's time scale is lowered or
            // zero.
            playerAnimator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
            playerAnimator.RuntimeAnimatorController = show;
        }
        var crowd = CrowdAnimators.Select(Resources.Load<RuntimeAnimatorController>).ToArray();
        var facing = playerAnimator != null ? playerAnimator.Transform.Position : cameraAndHumanPivot?.Position ?? Vector3.Zero;
        foreach (var mob in _mobs)
        {
            if (mob.animator is { } animator)
            {
                mobsOldAnimatorControllers[mob] = animator.RuntimeAnimatorController;
                animator.RuntimeAnimatorController = crowd[GlobalRandom.Range(0, crowd.Length)];
                animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
            }
            var towards = facing - mob.Transform.Position;
            // A mob straight above, below or on the facing point has no horizontal direction to
            // turn to, so it keeps its rotation.
            if (towards with { Y = 0f } == Vector3.Zero) continue;
            var angles = mob.Transform.EulerAngles;
            // Just the yaw is replaced; pitch and roll stay, so a mob on higher or lower ground
            // does not tilt towards the player.
            mob.Transform.EulerAngles = new Vector3(angles.X, Quaternion.LookRotation(towards with { Y = 0f }, Vector3.UnitY).EulerAngles().Y, angles.Z);
        }
        if (Rig is { } rig)
        {
            baseCameraPosition = rig.Transform.Position;
            baseCameraRotation = rig.Transform.EulerAngles;
        }
    }

    /// Where the camera stands, from the player, while it looks at the crowd.
    protected abstract Vector3 CrowdViewOffset(Vector3 playerForward);

    /// Where it stands while it looks at the player's front; none in a scene without that view.
    protected virtual Vector3? PlayerViewOffset(Vector3 playerForward) => null;

    protected void CameraOnMobs() => Look(CrowdViewOffset(PlayerForward));

    protected void CameraOnPlayer()
    {
        // Without an offset the camera stays where it is, though OnBeat still flips its flag.
        if (PlayerViewOffset(PlayerForward) is { } offset) Look(offset);
    }

    private Vector3 PlayerForward => playerAnimator != null ? playerAnimator.Transform.Forward : cameraAndHumanPivot?.Forward ?? Vector3.UnitZ;

    // The offset is the camera's place from the player's feet in the world; the look goes to its chest.
    private void Look(Vector3 offset)
    {
        if (Rig is not { } rig) return;
        rig.ApplyPreset(CameraPreset.LookAt);
        // The preset is applied first because the settings below belong to the motor it makes
        // active; with any other motor there is nothing to set.
        if (rig.ActiveMotor is not LookAtMotor look) return;
        var target = playerAnimator != null ? playerAnimator.Transform : cameraAndHumanPivot;
        look.Target = target;
        look.UseAnchor = false;
        look.OffsetInPlaceFrame = true;
        // The motor reads the offset in the target's own frame, so the world offset is turned back
        // by the target's rotation. For a player facing +X, a world offset of (-2.5, 2.4, 0)
        // becomes (0, 2.4, -2.5): still behind and above.
        look.Offset = target != null ? Quaternion.Inverse(target.Rotation).Rotate(offset) : offset;
        look.TargetOffset = ChestHeight;
        look.UseCurrentPosition = false;
    }

    protected static readonly Vector3 ChestHeight = new(0f, 1.2f, 0f);

    private static void LookBack()
    {
        if (Rig is not { } rig) return;
        if (rig.ActiveMotor is LookAtMotor look)
        {
            // The motor is cleaned while it is still the active one; after the default preset is
            // applied, ActiveMotor may no longer give access to it.
            look.Target = null;
            look.UseAnchor = true;
            look.OffsetInPlaceFrame = false;
            look.TargetOffset = Vector3.Zero;
        }
        rig.ApplyDefaultPreset();
    }

    /// Almost done with its move: not blending, and past nine tenths of it.
    public static bool IsDanceAnimatorIdle(Animator? animator) =>
        animator != null && !animator.IsInTransition(0) && animator.GetCurrentAnimatorStateInfo(0).NormalizedTime > 0.9f;

    private IEnumerable<Animator> CrowdAnimatorsNow => mobs.Select(mob => mob.animator).OfType<Animator>();

    public void OnBeat(int beatIndex)
    {
        // Dancers still in the middle of a move are left out, so a beat does not cut a shown move
        // short.
        if (IsDanceAnimatorIdle(playerAnimator)) playerAnimator!.SetTrigger(beatTrigger);
        foreach (var animator in CrowdAnimatorsNow.Where(IsDanceAnimatorIdle)) animator.SetTrigger(beatTrigger);
        Log.Warning("Beat Index: " + beatIndex);
        // Counting up from 0, beat 8 turns the view to the player and sets the flag, beats 9 to 14
        // match neither branch, and beat 15 turns it back to the crowd and clears the flag for
        // another round.
        if (beatIndex >= 8 && !lastCameraLookOnPlayer)
        {
            lastCameraLookOnPlayer = true;
            CameraOnPlayer();
        }
        else if (beatIndex >= 15 && lastCameraLookOnPlayer)
        {
            CameraOnMobs();
            lastCameraLookOnPlayer = false;
        }
    }

    private void Show(Animator? animator, int beatType)
    {
        if (animator == null) return;
        // A trigger stays set until a transition uses it, so a bounce still waiting is cleared;
        // otherwise it could fire right after the move.
        animator.ResetTrigger(beatTrigger);
        animator.SetTrigger(RhythmSceneSound.CorrectTrigger(correctTriggers, beatType));
    }

    public void OnSpawnBlob(int beatType)
    {
        // The crowd demonstrates the move while the player stands by; the player's animator gets
        // the same trigger in OnCorrectHit.
        foreach (var animator in CrowdAnimatorsNow) Show(animator, beatType);
        RhythmSceneSound.Play(GameSound.DANCE_GOOD, RhythmSceneSound.BeatTypeToPitch(beatType));
    }

    public void OnBlobInShootZone(int beatType)
    {
    }

    private void Tame(HumanMob mob) => mob.GetComponent<PettableHuman>()?.DanceTame(mob.Transform, heartsParticlesOffset, "Mobs");

    public void OnCorrectHit(int beatType)
    {
        Show(playerAnimator, beatType);
        foreach (var mob in mobs)
        {
            Show(mob.animator, beatType);
            Tame(mob);
        }
        // The remainder wraps the beat type round the clips: with 3 clips, type 4 plays clip 1.
        // Beat types must not be negative, and with no clips the hit is silent.
        if (successClips.Length > 0) PlayClip(successClips[beatType % successClips.Length], RhythmSceneSound.BeatTypeToPitch(beatType));
    }

    /// One of the run's own clips, as the game's sounds play.
    private static void PlayClip(AudioClip? clip, float pitch)
    {
        if (clip == null) return;
        new Common.Managers.Audio.Sound { clip = clip, volume = 1f, pitch = pitch, mixerGroup = Manager.GetIfPresent<MixersManager>()?.musicMixerGroup }.Play(null);
    }

    public void OnIncorrectHit(int beatType)
    {
        playerAnimator?.SetTrigger(wrongTrigger);
        foreach (var mob in mobs)
        {
            mob.animator?.SetTrigger(wrongTrigger);
            mob.GetComponent<PettableHuman>()?.DanceFail();
        }
        RhythmSceneSound.Play(GameSound.DANCE_WRONG, 1f);
    }

    public void OnBlobFall(int beatType) => OnIncorrectHit(beatType);

    public void OnCorrectSequence()
    {
        var crowd = mobs;
        for (var i = 0; i < botHeartComboParticles.Length; i++)
        {
            if (botHeartComboParticles[i] is { } hearts && hearts)
            {
                // Stopping first makes a burst that is still running start over with the delay.
                hearts.Stop();
                hearts.StartDelay = 0.4f;
                hearts.Play();
            }
            // The crowd may have shrunk since the particles were made, so the index is checked
            // against its present size.
            if (i < crowd.Count) Tame(crowd[i]);
        }
        RhythmSceneSound.Play(GameSound.DANCE_CHEER, 1f);
    }

    public void SetTempo(float tempo)
    {
        if (playerAnimator != null) playerAnimator.Speed = tempo;
        foreach (var animator in CrowdAnimatorsNow) animator.Speed = tempo;
    }

    public void SetPosition(Camera? camera)
    {
        // The camera is remembered as well as hidden, because Update goes on moving it; with null,
        // Update does nothing.
        rememberedOverlayCamera = camera != null ? camera.GameObject : null;
        rememberedOverlayCamera?.SetActive(false);
    }

    // The hidden preview camera keeps the main camera's view; the rig's look-at motor places the camera by itself.
    public void Update()
    {
        if (rememberedOverlayCamera == null || mainCamera == null) return;
        rememberedOverlayCamera.Transform.Position = mainCamera.Transform.Position;
        rememberedOverlayCamera.Transform.Rotation = mainCamera.Transform.Rotation;
    }

    public void OnSuccessScene()
    {
        RhythmSceneSound.Play(GameSound.DANCE_CHEER, 1f);
        foreach (var animator in CrowdAnimatorsNow) animator.SetTrigger("success");
        rememberedOverlayCamera?.SetActive(false);
    }

    public void OnFailureScene()
    {
        foreach (var animator in CrowdAnimatorsNow) animator.SetTrigger("failure");
        rememberedOverlayCamera?.SetActive(false);
    }

    public virtual void OnFinish()
    {
        foreach (var hidden in gosToHideInGame) hidden?.SetActive(true);
        DestroyParticles();
        // This comes before the added animator is destroyed, because it still writes to the
        // player's animator.
        ReplacedAnimatorsOff();
        if (playerAnimator != null) playerAnimator.Transform.LocalEulerAngles = Vector3.Zero;
        if (addedPlayerAnimator != null) EngineObject.Destroy(addedPlayerAnimator);
        PlayerMovement.instance?.EnableMovement(true);
    }

    private void DestroyParticles()
    {
        foreach (var hearts in botHeartComboParticles)
            if (hearts != null && hearts) EngineObject.Destroy(hearts.GameObject);
    }

    /// Everyone's own animations back, and the camera where the show found it.
    private void ReplacedAnimatorsOff()
    {
        if (playerAnimator != null)
        {
            playerAnimator.RuntimeAnimatorController = playerOldAnimatorController;
            playerAnimator.UpdateMode = AnimatorUpdateMode.Normal;
            playerAnimator.Speed = oldPlayerSpeed;
            // Sent after the old controller is back, so that the trigger reaches that controller
            // and not the show's.
            playerAnimator.SetTrigger("locomotionChange");
        }
        foreach (var mob in mobs)
        {
            if (mob.animator is not { } animator || !mobsOldAnimatorControllers.TryGetValue(mob, out var old)) continue;
            animator.RuntimeAnimatorController = old;
            animator.UpdateMode = AnimatorUpdateMode.Normal;
            // SetTempo changed the mobs' speed too, but their earlier speeds were not recorded, so
            // they return to 1; the player returns to the remembered speed.
            animator.Speed = 1f;
        }
        if (Rig is { } rig)
        {
            rig.Transform.Position = baseCameraPosition;
            rig.Transform.EulerAngles = baseCameraRotation;
        }
        LookBack();
        playerRepresentation.UIModeOff();
    }

    public StatsManager.MinigameType GetGameType() => StatsManager.MinigameType.INSTRUMENTS;
}
