/*
 * Runs the duck shooting game on the stand's own world objects, borrowed for the length of a run.
 * The constructor locks the player's movement, records where the stand stood and puts the ducks
 * down; SetPosition then moves the stand before the camera and creates the shotgun. During play
 * the blob and hit callbacks drive duck animations, sounds and effects through beat types.
 * OnFinish gives back the stand, the ducks' time mode and the player's movement, so it has to
 * follow every constructed scene.
 */
using Common.Managers;
using Common.Utils;
using GameUI;
using Gameplay.Audio;
using Platform.Animation;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay.RhythmicMinigame;

/// A shooting stand before the preview camera: every blob raises one of its ducks, a hit knocks it down with the
/// shotgun under the view, a miss lets it hide; a won game drops two resources beside the stand in the world.
public class DuckScene : RhythmReactor
{
    /// The stand's props: the shotgun (its template, then the one shown), the stand, its ducks and two effects.
    public sealed class DucksConfiguration
    {
        public GameObject? shotgun;
        public GameObject? shootRange;
        public GameObject[] ducks = [];
        public GameObject? hitParticles;
        public GameObject? missParticles;
    }

    /// <summary>
    /// All three are cleared before a new one is set, so a trigger still waiting from an earlier
    /// event cannot fire after it.
    /// </summary>
    public static readonly string[] DuckTriggers = ["reset", "hide", "shoot"];

    public DucksConfiguration config;
    public Vector3 missParticlesOffset = new(0f, 1.4f, 0f);
    public Vector3 hitParticlesOffset = new(-0.05f, 0.5f, -0.05f);
    public Vector3 shootRangeOffset = new(0f, -1.08f, 3.7f);
    public Vector3 shotgunOffset = new(0f, -0.33f, 0.44f);
    public Vector3 shotgunRotation = new(8.23f, 8.35f, 0f);
    public Vector3 oldPosition;
    public Quaternion oldRotation;
    public int oldLayer;

    public DuckScene(DucksConfiguration config)
    {
        this.config = config ?? throw new ArgumentNullException(nameof(config));
        PlayerMovement.instance?.EnableMovement(false);
        if (config.shootRange is { } stand)
        {
            // The stand is moved, not copied, so its place, rotation and layer are kept here for
            // OnFinish and for placing the rewards.
            oldPosition = stand.Transform.Position;
            oldRotation = stand.Transform.Rotation;
            oldLayer = stand.Layer;
        }
        foreach (var duck in config.ducks)
        {
            if (Animator(duck) is not { } animator) continue;
            ResetTriggers(animator);
            // Unscaled time keeps the animation running when the game's time scale is slowed or
            // stopped.
            animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
            // The same trigger as a hit, so the ducks start knocked down until a blob's "reset"
            // raises one.
            animator.SetTrigger("shoot");
        }
    }

    private static Animator? Animator(GameObject? holder) => holder != null ? holder.GetComponentInChildren<Animator>() : null;

    /// The duck of a beat type: the first for 1; a beat type past the ducks goes round them again.
    public GameObject? Duck(int beatType)
    {
        var count = config.ducks.Length;
        // Adding count before the second remainder keeps the index from going negative. With three
        // ducks, beat type 1 gives 0, 4 gives 0 again, and 0 gives -1, then 2.
        return count == 0 ? null : config.ducks[((beatType - 1) % count + count) % count];
    }

    /// <summary>
    /// The same wrap as Duck, but no ducks give 0 here, where Duck gives null.
    /// </summary>
    private int DuckIndex(int beatType) => config.ducks.Length == 0 ? 0 : ((beatType - 1) % config.ducks.Length + config.ducks.Length) % config.ducks.Length;

    public static void ResetTriggers(Animator animator)
    {
        foreach (var trigger in DuckTriggers) animator.ResetTrigger(trigger);
    }

    private void Trigger(int beatType, string trigger)
    {
        // A missing duck, or one without an animator, is skipped, while the caller's sounds and
        // effects still go ahead.
        if (Animator(Duck(beatType)) is not { } animator) return;
        ResetTriggers(animator);
        animator.SetTrigger(trigger);
    }

    public void SetPosition(Camera? camera)
    {
        var spot = camera != null ? camera.Transform.Position : ModelPreviewCamera.Spot;
        if (config.shootRange is { } stand)
        {
            stand.Transform.Position = spot + shootRangeOffset;
            stand.Transform.Rotation = Quaternion.Identity;
            stand.Transform.SetLayerRecursively(HumanRepresentation.PreviewLayerNumber);
        }
        if (config.shotgun == null) return;
        var shotgun = EngineObject.Instantiate(config.shotgun);
        // The clone takes the template's place in the config, so SetTempo, Shoot and OnFinish
        // reach the gun on show. Call SetPosition once per scene: a second call would clone that
        // gun and lose hold of the first.
        config.shotgun = shotgun;
        shotgun.Transform.SetLayerRecursively(HumanRepresentation.PreviewLayerNumber);
        if (Animator(shotgun) is { } animator) animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        shotgun.Transform.Position = spot + shotgunOffset;
        shotgun.Transform.EulerAngles = shotgunRotation;
    }

    public void SetTempo(float tempo)
    {
        foreach (var duck in config.ducks)
            if (Animator(duck) is { } animator) animator.Speed = tempo;
        if (Animator(config.shotgun) is { } gun) gun.Speed = tempo;
    }

    public void OnBeat(int beatIndex)
    {
    }

    public void OnSpawnBlob(int beatType) => RhythmSceneSound.Play(GameSound.DUCK_SOUND, RhythmSceneSound.BeatTypeToPitch(beatType));

    /// The duck comes up as its blob crosses into the shoot zone.
    public void OnBlobInShootZone(int beatType) => Trigger(beatType, "reset");

    /// <summary>
    /// The aim is set from the base rotation each time, so turns do not add up. With three ducks
    /// the yaw added to 8.35 is -9, 0 or 9 degrees, giving -0.65, 8.35 or 17.35.
    /// </summary>
    public void OnCorrectHit(int beatType)
    {
        Trigger(beatType, "shoot");
        RhythmSceneSound.Play(GameSound.RIFLE_SHOOT, RhythmSceneSound.BeatTypeToPitch(beatType), volume: 0.8f);
        SpawnHitParticles(beatType);
        Shoot();
        // Aimed at the duck: nine degrees left of the middle one, or right.
        if (config.shotgun != null) config.shotgun.Transform.EulerAngles = shotgunRotation + new Vector3(0f, DuckIndex(beatType) * 9f - 9f, 0f);
    }

    /// <summary>
    /// The gun still fires, but it keeps the aim of the last hit, and the shot sounds at a fixed
    /// pitch.
    /// </summary>
    public void OnIncorrectHit(int beatType)
    {
        Trigger(beatType, "hide");
        RhythmSceneSound.Play(GameSound.RIFLE_SHOOT, 1f, volume: 0.8f);
        SpawnMissParticles();
        Shoot();
    }

    private void Shoot() => Animator(config.shotgun)?.SetTrigger("shot");

    /// <summary>
    /// Nothing was pressed in time, so the duck hides and the wrong sound plays without a shot.
    /// </summary>
    public void OnBlobFall(int beatType)
    {
        Trigger(beatType, "hide");
        RhythmSceneSound.Play(GameSound.DANCE_WRONG, 1f);
    }

    private void SpawnHitParticles(int beatType)
    {
        if (Duck(beatType) is { } duck) Spawn(config.hitParticles, duck.Transform, hitParticlesOffset);
    }

    private void SpawnMissParticles()
    {
        if (config.shootRange != null) Spawn(config.missParticles, config.shootRange.Transform, missParticlesOffset);
    }

    private static void Spawn(GameObject? template, Transform parent, Vector3 at)
    {
        if (template == null) return;
        var effect = EngineObject.Instantiate(template);
        // Parented before LocalPosition is set, since that offset is measured from the duck or the
        // stand.
        effect.Transform.SetParent(parent, true);
        effect.Transform.SetLayerRecursively(HumanRepresentation.PreviewLayerNumber);
        effect.Transform.LocalPosition = at;
        effect.Transform.Rotation = Quaternion.Identity;
        // One particle comes from the effect itself and ten from its first child, if there is one.
        effect.GetComponent<ParticleEmitter>()?.Emit(1);
        if (effect.Transform.ChildCount > 0) effect.Transform.GetChild(0).GetComponent<ParticleEmitter>()?.Emit(10);
    }

    public void OnCorrectSequence() => RhythmSceneSound.Play(GameSound.DANCE_CHEER, 1f);

    public void OnSuccessScene()
    {
        RhythmSceneSound.Play(GameSound.DANCE_CHEER, 1f);
        GetRewarded();
    }

    /// Two resources, each a step beside and two behind the stand's place in the world.
    public void GetRewarded()
    {
        var crafting = Manager.GetIfPresent<CraftingManager>();
        for (var i = 0; i < 2; i++)
        {
            // The side is drawn for each resource, so both may land on the same one. The saved
            // place is used because the stand itself is before the preview camera until OnFinish.
            var side = GlobalRandom.Value < 0.5f ? -1f : 1f;
            crafting?.SpawnRandomResource(oldPosition + oldRotation.Rotate(new Vector3(side, 0f, -2f)), false);
        }
    }

    public void OnFailureScene()
    {
    }

    public void OnFinish()
    {
        PlayerMovement.instance?.EnableMovement(true);
        if (config.shootRange is { } stand)
        {
            stand.Transform.Position = oldPosition;
            stand.Transform.Rotation = oldRotation;
            stand.Transform.SetLayerRecursively(oldLayer);
        }
        // The ducks return to scaled time and are left raised, the opposite of how the constructor
        // put them.
        foreach (var duck in config.ducks)
        {
            if (Animator(duck) is not { } animator) continue;
            ResetTriggers(animator);
            animator.UpdateMode = AnimatorUpdateMode.Normal;
            animator.SetTrigger("reset");
        }
        // If SetPosition never ran, the config still holds the template it was given; the scene
        // check limits destruction to a gun that stands in a scene.
        if (config.shotgun != null && config.shotgun.Scene != null) EngineObject.Destroy(config.shotgun);
    }

    public void Update()
    {
    }

    public StatsManager.MinigameType GetGameType() => StatsManager.MinigameType.DUCKS;
}
