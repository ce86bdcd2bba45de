/*
 * Makes a character respond to a nearby player once per cooldown. Update counts timeLeftToReact
 * down and derives canReact from it; FixedUpdate measures the distance and calls ReactOnPlayer,
 * which restarts the cooldown and gives the whole response. SpawnHearts is its visual part and
 * uses HeartsSeconds to decide when the spawned object may go. Awake fixes the range and the
 * particle name, so both must be set before it runs.
 */
using Common.Managers;
using Platform.Audio;
using Platform.Mathematics;
using Platform.Rendering;

namespace Gameplay;

/// A character that cheers at the player's clothes when the player comes near: it turns, shows hearts, plays a
/// "happy" cheer and pays glamour and coins, then waits for its cooldown.
public class ReactingOnClothes : Behaviour
{
    public const string DEFAULT_PARTICLES = "hearts";
    public const float HEARTS_HEIGHT = 1.567f;

    public List<AudioClip> reactionClips = [];
    public float rangeToReact = 4f;
    public float reactCooldown = 10f;
    public string customParticlesTemplateName = "";
    public float timeLeftToReact;
    /// <summary>
    /// Rewritten by Update from timeLeftToReact, so setting it by hand lasts one frame at most.
    /// </summary>
    public bool canReact;

    private AudioSource? _audioSource;
    private AnimalMob? _mob;
    private Transform? playerTransform;
    /// <summary>
    /// Compared with the squared distance to spare a root: a range of 4 becomes 16. Changing
    /// rangeToReact after Awake has no effect on it.
    /// </summary>
    private float squaredRange;

    private AnimalMob? Mob => _mob != null ? _mob : _mob = GetComponent<AnimalMob>();

    protected override void Awake()
    {
        playerTransform = PlayerGraphic.controlledPlayerInstance?.Transform;
        _audioSource = GetComponent<AudioSource>();
        if (string.IsNullOrEmpty(customParticlesTemplateName)) customParticlesTemplateName = DEFAULT_PARTICLES;
        squaredRange = rangeToReact * rangeToReact;
    }

    protected override void Update()
    {
        if (timeLeftToReact > 0)
        {
            canReact = false;
            timeLeftToReact -= Time.DeltaTime;
        }
        else canReact = true;
    }

    protected override void FixedUpdate()
    {
        // The player may not exist yet in Awake, so the lookup is repeated until it succeeds.
        playerTransform ??= PlayerGraphic.controlledPlayerInstance?.Transform;
        if (!canReact || playerTransform == null) return;
        if (Vector3.DistanceSquared(Transform.Position, playerTransform.Position) <= squaredRange) ReactOnPlayer();
    }

    /// <summary>
    /// Checks neither range nor cooldown; a direct caller gets the full reaction and its rewards
    /// each time.
    /// </summary>
    public void ReactOnPlayer()
    {
        Manager.GetIfPresent<QuestManager>()?.IncreaseQuestOfType(QuestType.GetXNpcReactions, 1);
        var yaw = Transform.Rotation;
        if (playerTransform != null)
        {
            // Height is dropped so the character turns without tilting. A player straight above or
            // below leaves no direction to normalise, and the present rotation is kept.
            var flat = (playerTransform.Position - Transform.Position) with { Y = 0 };
            if (flat.LengthSquared() > 1e-6f) Transform.Rotation = yaw = Quaternion.LookRotation(Vector3.Normalize(flat), Vector3.UnitY);
        }
        // Cleared here as well, because several fixed steps can run before the next Update and
        // each would pay again.
        canReact = false;
        timeLeftToReact = reactCooldown;
        SpawnHearts(yaw);
        GetComponentInChildren<Platform.Animation.Animator>()?.SetTrigger("happy");
        var dressup = Manager.GetIfPresent<ModelManager>()?.GetModule<DressupModule>();
        Manager.GetIfPresent<ProgressManager>()?.IncreaseExperience(dressup?.GetReactionGlamourValue() ?? 30);
        Manager.GetIfPresent<CraftSoftCurrencyManager>()?.OnCurrencyAmountChange(dressup?.GetReactionGoldValue() ?? 5);
        if (_audioSource != null && reactionClips.Count > 0) _audioSource.PlayOneShot(reactionClips[ClipIndex(reactionClips.Count)]);
    }

    /// Every clip can be drawn, the last one too.
    public static int ClipIndex(int count) => GlobalRandom.Range(0, count);

    /// The last burst's hearts are gone after their lifetime.
    public static float HeartsSeconds(ParticleEmitter emitter)
    {
        // Start delay, last burst and lifetime are added up: 0.5, 1 and 2 seconds give 3.5.
        ArgumentNullException.ThrowIfNull(emitter);
        var lastBurst = emitter.Bursts.Count == 0 ? 0 : emitter.Bursts.Max(b => b.Time);
        return emitter.StartDelay + MathF.Max(lastBurst, 0) + emitter.StartLifetime;
    }

    private void SpawnHearts(Quaternion yaw)
    {
        if (Resources.Load<GameObject>(Pettable.PARTICLES_FOLDER + customParticlesTemplateName) is not { } template) return;
        var hearts = Instantiate(template, Transform, false);
        var centre = Mob?.relativeBounds.Center ?? Vector3.Zero;
        // The bounds' centre is turned with the character, so an off-centre body still has the
        // hearts above it; only the height is fixed.
        hearts.Transform.Position = Transform.Position + Vector3.Transform(new Vector3(centre.X, HEARTS_HEIGHT, centre.Z), yaw);
        var lasts = 0f;
        foreach (var emitter in hearts.GetComponentsInChildren<ParticleEmitter>(true))
        {
            // With no steady emission only bursts remain, which is what HeartsSeconds reckons
            // with.
            emitter.RateOverTime = 0;
            emitter.Play();
            lasts = MathF.Max(lasts, HeartsSeconds(emitter));
        }
        // Gone once its bursts are over, so reactions leave nothing behind.
        var removal = hearts.AddComponent<Common.Behaviours.DestroyAfter>();
        removal.realtime = false;
        removal.delay = lasts;
        // Called last, since it works from the two fields set above.
        removal.CalculateDestroyTime();
    }
}
