/*
 * Stages two existing characters as a dancing pair before a camera and puts them back afterwards.
 * The constructor loads controllers, spawns hearts and props and locks the player's movement;
 * SetPosition switches both models to UI mode, remembers their animator settings and starts the
 * dance controllers. Beat, blob and hit callbacks then only set animator triggers, play sounds and
 * restart hearts. OnFinish undoes all of it from the remembered fields, so SetPosition should run
 * once before it. Subclasses add props through SpawnProps, SetPropsTempo and DestroyProps.
 */
using Common.Managers;
using Common.Utils;
using GameUI;
using Gameplay.Audio;
using Platform.Animation;
using Platform.Rendering;
using Tessaly;

namespace Gameplay.RhythmicMinigame;

/// The player's avatar and a partner dancing face to face before the rhythm HUD's camera: the partner shows the move
/// of every blob, the player answers every hit, hearts rise and a human partner is won over by full sequences.
public abstract class PartnerDanceScene : RhythmReactor
{
    public const string PLAYER_ANIMATOR = "dance_player_animator";
    public const string MOB_ANIMATOR = "dance_mob_animator";
    public const string HEARTS = "dance_heart_1";
    public const string HEARTS_COMBO = "dance_heart_combo";
    public const string ACHIEVEMENT = "npc.dance";

    public RuntimeAnimatorController? playerDanceAnimator;
    public RuntimeAnimatorController? botDanceAnimator;
    public RuntimeAnimatorController? playerOldAnimator;
    public RuntimeAnimatorController? botOldAnimator;
    public HumanRepresentation playerHumanRep;
    public HumanRepresentation botHumanRep;
    public Animator? playerAnimator;
    public Animator? botAnimator;
    public float oldPlayerSpeed;
    public float oldMobSpeed;
    /// <summary>
    /// These offsets are added to the camera's position along the world axes, without regard to its
    /// rotation: the player 1.4 to one side, the partner 1.4 to the other, both 3.4 ahead.
    /// </summary>
    public Vector3 playerOffset = new(-1.4f, -0.2f, 3.4f);
    public Vector3 mobOffset = new(1.4f, -0.2f, 3.4f);
    public Vector3 discoBallOffset = new(0f, 1.2f, 3.5f);
    public Vector3 botScale;
    public Vector3 playerScale;
    public ParticleEmitter? botHeartParticles;
    public ParticleEmitter? botHeartComboParticles;
    public string[] correctTriggers = ["correct1", "correct2", "correct3"];
    public string wrongTrigger = "fail";
    public string beatTrigger = "rhythm";

    protected readonly PlayerGraphic? playerGraphic;
    protected readonly PlayerGraphic? mobGraphic;
    protected readonly Pettable? mobPettable;
    /// <summary>
    /// Set only when a model had no animator and was given one; StopDancing destroys exactly these.
    /// </summary>
    private Animator? addedPlayerAnimator;
    private Animator? addedBotAnimator;

    protected PartnerDanceScene(PlayerGraphic? playerGraphic, PlayerGraphic? mobGraphic, Pettable? mobPettable,
        string playerAnimatorPath = PLAYER_ANIMATOR, string botAnimatorPath = MOB_ANIMATOR, string heartsPath = HEARTS, string heartComboPath = HEARTS_COMBO,
        string? propsPath = null)
    {
        this.playerGraphic = playerGraphic;
        this.mobGraphic = mobGraphic;
        this.mobPettable = mobPettable;
        playerHumanRep = new HumanRepresentation(playerGraphic);
        if (playerGraphic?.playerGraphicController != null) playerGraphic.ShowBodyAndLegs();
        botHumanRep = new HumanRepresentation(mobGraphic);
        botDanceAnimator = Resources.Load<RuntimeAnimatorController>(botAnimatorPath);
        playerDanceAnimator = Resources.Load<RuntimeAnimatorController>(playerAnimatorPath);
        // A virtual call from the constructor: an override runs before its own class's constructor
        // body, so it can rely only on its argument, field initialisers and what is set above.
        SpawnProps(propsPath);
        botHeartParticles = Spawn(heartsPath)?.GetComponent<ParticleEmitter>();
        botHeartComboParticles = Spawn(heartComboPath)?.GetComponent<ParticleEmitter>();
        // Movement stays off until OnFinish, so a scene that is built but never finished leaves
        // the player locked.
        PlayerMovement.instance?.EnableMovement(false);
    }

    /// The props a scene adds besides the dancers, spawned after the controllers are loaded.
    protected virtual void SpawnProps(string? path)
    {
    }

    /// <summary>
    /// A resource that does not load gives null, which the callers carry on as a missing effect or
    /// prop.
    /// </summary>
    protected static GameObject? Spawn(string path) => Resources.Load<GameObject>(path) is { } template ? EngineObject.Instantiate(template) : null;

    private static GameObject? Model(PlayerGraphic? graphic) => graphic?.playerGraphicController?.graphicRepresentation;

    public virtual void SetPosition(Camera? camera)
    {
        var spot = camera != null ? camera.Transform.Position : ModelPreviewCamera.Spot;
        // Must come before the partner's position is read below, because this call moves the
        // dancers to their places.
        UIRepresentationsOn(spot);
        var partner = Model(mobGraphic);
        // Hearts float 1.25 above the partner. Without a partner model they use its intended
        // place, so the default offset gives 1.05 above the camera's height.
        var above = (partner != null ? partner.Transform.Position : spot + mobOffset) + new Vector3(0f, 1.25f, 0f);
        foreach (var hearts in new[] { botHeartParticles, botHeartComboParticles })
        {
            if (hearts == null) continue;
            hearts.Transform.Position = above;
            hearts.Transform.SetLayerRecursively(HumanRepresentation.PreviewLayerNumber);
        }
    }

    private void UIRepresentationsOn(Vector3 spot)
    {
        // A yaw of 180 would face straight back at the camera. 143 and 217 are each 37 degrees off
        // that, turning the two dancers inwards to each other.
        playerHumanRep.UIModeOn(holder => Place(holder, spot + playerOffset, 143f), true);
        botHumanRep.UIModeOn(holder => Place(holder, spot + mobOffset, 217f), true);
        playerAnimator = TakeAnimator(Model(playerGraphic), out addedPlayerAnimator);
        botAnimator = TakeAnimator(Model(mobGraphic), out addedBotAnimator);
        // Controllers and speeds are read before StartDancing replaces them. Running this twice
        // would record the dance controllers as the old ones, and OnFinish would then leave the
        // characters with them.
        playerOldAnimator = playerAnimator?.RuntimeAnimatorController;
        botOldAnimator = botAnimator?.RuntimeAnimatorController;
        // The fallback of 1 only fills the field when there is no animator; OnFinish then has
        // nothing to apply it to.
        oldPlayerSpeed = playerAnimator?.Speed ?? 1f;
        oldMobSpeed = botAnimator?.Speed ?? 1f;
        StartDancing(playerAnimator, playerDanceAnimator);
        StartDancing(botAnimator, botDanceAnimator);
        playerScale = Model(playerGraphic)?.Transform.LocalScale ?? Vector3.One;
        botScale = Model(mobGraphic)?.Transform.LocalScale ?? Vector3.One;
    }

    private static void Place(GameObject holder, Vector3 position, float yaw)
    {
        holder.Transform.Position = position;
        holder.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
    }

    // A model that moves without an animator (the player's, walking by code) gets one for the dance only.
    private static Animator? TakeAnimator(GameObject? model, out Animator? added)
    {
        added = null;
        if (model == null) return null;
        // Only the model object itself is searched, not its children.
        if (model.GetComponent<Animator>() is { } animator) return animator;
        return added = model.AddComponent<Animator>();
    }

    private static void StartDancing(Animator? animator, RuntimeAnimatorController? dance)
    {
        if (animator == null) return;
        animator.RuntimeAnimatorController = dance;
        // Unscaled time lets the dance go on when the game's time scale is slowed or stopped.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }

    private void UIRepresentationsOff()
    {
        // The animators and scales recorded in UIRepresentationsOn are put back before UI mode is
        // switched off.
        StopDancing(botAnimator, botOldAnimator, addedBotAnimator);
        StopDancing(playerAnimator, playerOldAnimator, addedPlayerAnimator);
        if (Model(mobGraphic) is { } partner) partner.Transform.LocalScale = botScale;
        if (Model(playerGraphic) is { } player) player.Transform.LocalScale = playerScale;
        playerHumanRep.UIModeOff();
        botHumanRep.UIModeOff();
    }

    private static void StopDancing(Animator? animator, RuntimeAnimatorController? old, Animator? added)
    {
        if (animator == null) return;
        animator.UpdateMode = AnimatorUpdateMode.Normal;
        // For an added animator the old controller is whatever it held when created; the component
        // itself is then removed.
        animator.RuntimeAnimatorController = old;
        if (added != null) EngineObject.Destroy(added);
    }

    /// <summary>
    /// Idle here means only that layer 0 is not blending between states; a move may still be
    /// playing. A null animator gives false, which is why OnBeat can use the animator without a
    /// further check.
    /// </summary>
    public static bool IsDanceAnimatorIdle(Animator? animator) => animator != null && !animator.IsInTransition(0);

    public void SetTempo(float tempo)
    {
        if (playerAnimator != null) playerAnimator.Speed = tempo;
        if (botAnimator != null) botAnimator.Speed = tempo;
        SetPropsTempo(tempo);
    }

    protected virtual void SetPropsTempo(float tempo)
    {
    }

    public virtual void OnBeat(int beatIndex)
    {
        // A beat that falls during a transition is dropped for that dancer, and each dancer is
        // checked separately.
        if (IsDanceAnimatorIdle(playerAnimator)) playerAnimator!.SetTrigger(beatTrigger);
        if (IsDanceAnimatorIdle(botAnimator)) botAnimator!.SetTrigger(beatTrigger);
    }

    public void OnSpawnBlob(int beatType)
    {
        // Only the partner moves when a blob appears, showing the move; the player's model follows
        // in OnCorrectHit.
        Show(botAnimator, beatType);
        PlaySound(GameSound.DANCE_GOOD, RhythmSceneSound.BeatTypeToPitch(beatType));
    }

    public void OnBlobInShootZone(int beatType)
    {
    }

    public void OnCorrectHit(int beatType)
    {
        Show(playerAnimator, beatType);
        Show(botAnimator, beatType);
        if (botHeartParticles != null)
        {
            // Stopped first so that hearts still playing from the previous hit start over.
            botHeartParticles.Stop();
            botHeartParticles.Play();
        }
        PlaySound(GameSound.DANCE_GOOD, RhythmSceneSound.BeatTypeToPitch(beatType));
    }

    private void Show(Animator? animator, int beatType)
    {
        if (animator == null) return;
        // A beat trigger still waiting would otherwise compete with the move set next.
        animator.ResetTrigger(beatTrigger);
        animator.SetTrigger(RhythmSceneSound.CorrectTrigger(correctTriggers, beatType));
    }

    public void OnIncorrectHit(int beatType)
    {
        playerAnimator?.SetTrigger(wrongTrigger);
        PlaySound(WrongSound, 1f);
        (mobPettable as PettableHuman)?.DanceFail();
    }

    protected virtual GameSound WrongSound => GameSound.DANCE_WRONG;

    /// <summary>
    /// A blob left to fall costs the same as a wrong press: the fail move, the wrong sound and the
    /// human partner's DanceFail.
    /// </summary>
    public void OnBlobFall(int beatType) => OnIncorrectHit(beatType);

    public void OnCorrectSequence()
    {
        // Only a human pettable is tamed. Scenes made with a null pettable, as DanceTrigger and
        // DancingMob do, still get the hearts and the cheer.
        if (mobPettable is PettableHuman human && mobGraphic != null)
            human.DanceTame(mobGraphic.Transform.Parent ?? mobGraphic.Transform, new Vector3(0f, 0.8f, 0f), HumanRepresentation.PreviewLayer);
        if (botHeartComboParticles != null)
        {
            botHeartComboParticles.Stop();
            botHeartComboParticles.Play();
        }
        PlaySound(GameSound.DANCE_CHEER, 1f);
    }

    public void OnSuccessScene()
    {
        playerAnimator?.SetTrigger("success");
        botAnimator?.SetTrigger("success");
        PlaySound(GameSound.DANCE_CHEER, 1f);
    }

    public void OnFailureScene()
    {
        playerAnimator?.SetTrigger("failure");
        botAnimator?.SetTrigger("failure");
    }

    public virtual void OnFinish()
    {
        // Goes first, while the remembered controllers and scales still match the models; the
        // speeds follow, as SetTempo changed them during play.
        UIRepresentationsOff();
        if (playerAnimator != null) playerAnimator.Speed = oldPlayerSpeed;
        if (botAnimator != null) botAnimator.Speed = oldMobSpeed;
        DestroyProps();
        // The hearts belong to this run only.
        if (botHeartParticles != null) EngineObject.Destroy(botHeartParticles.GameObject);
        if (botHeartComboParticles != null) EngineObject.Destroy(botHeartComboParticles.GameObject);
        PlayerMovement.instance?.EnableMovement(true);
        // Registered on finishing without a look at the result, so a failed dance counts as well.
        // The Contains check skips it when no achievement manager is registered.
        if (Manager.Contains<AbstractAchievementManager>()) Manager.Get<AbstractAchievementManager>()?.RegisterEvent(ACHIEVEMENT, 1, null);
    }

    protected virtual void DestroyProps()
    {
    }

    public void Update()
    {
    }

    public StatsManager.MinigameType GetGameType() => StatsManager.MinigameType.DANCE;

    /// <summary>
    /// Passed along with each of this scene's sounds; a subclass overrides it to change them
    /// together.
    /// </summary>
    protected virtual bool SoundsOnInterfaceGroup => false;

    private void PlaySound(GameSound sound, float pitch) => RhythmSceneSound.Play(sound, pitch, SoundsOnInterfaceGroup);
}
