using Common.BehaviourTrees;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The base of every creature: its body, navigator, animator and the behaviour tree built in code and ticked while seen.
public partial class Mob : Behaviour
{
    /// Below this height a creature has fallen out of the world.
    public const float DISPOSE_BELOW_Y = -64f;

    public bool canBeRemoved = true;
    public string? name;
    /// The saved record of a tamed pet, when this creature was re-made from one.
    public object? petData;
    public LookConfig lookConfig = new();
    public Sprite? mobSprite;
    public float jumpPower = 10f;
    public GameObject? particlesTemplate;
    public float particlesScale = 1f;
    public GameObject? questIndicator;
    public TriggerIndicator? groundIndicator;
    public TriggerIndicator? forwardObstacleIndicator;
    public Vector3 groundOffset;
    public Node? topNode;
    public Renderer? anyRenderer;
    public float behaviourTreeDisableTimer;
    public Vector3 lookAtTarget;
    public bool flowScriptDriven;

    // Off screen this long, the body sleeps without its colliders: physics is the dearest part of a creature, and
    // nobody sees it move.
    private const float SleepAfterUnseen = 1f;

    private bool mountModeValue;
    private bool died;
    private float unseenFor;
    private bool asleep;
    private Collider[] colliders = [];
    private Quaternion headRest = Quaternion.Identity;

    public Rigidbody? body { get; private set; }

    public MobNavigator? navigator { get; private set; }

    public Animator? animator { get; private set; }

    /// Where navigators measure from: the ground point in world space.
    public Vector3 groundPosition => Transform.TransformPoint(groundOffset);

    public bool isVisible => anyRenderer != null && anyRenderer.IsVisible;

    /// While ridden the creature is carried: no frame hook, no navigator, no colliders, no gravity.
    public bool mountMode
    {
        get => mountModeValue;
        set
        {
            mountModeValue = value;
            Enabled = !value;
            if (navigator != null) navigator.Enabled = !value;
            animator?.SetBool("walking", !value);
            foreach (var collider in GetComponentsInChildren<Collider>(true)) collider.Enabled = !value;
            if (body != null) body.UseGravity = !value;
        }
    }

    public virtual void Init(InitializeParameter parameter)
    {
    }

    protected override void Awake()
    {
        navigator = GetComponent<MobNavigator>();
        body = GetComponent<Rigidbody>();
    }

    protected override void Start()
    {
        topNode = ConstructTopParallelNode();
        animator = GetComponentInChildren<Animator>();
        if (animator != null) animator.CullingMode = AnimatorCullingMode.CullCompletely;
        anyRenderer = GetComponentInChildren<Renderer>();
        if (navigator != null) navigator.jumpPower = jumpPower;
        colliders = GetComponentsInChildren<Collider>();
        if (lookConfig.headTransform != null) headRest = lookConfig.headTransform.LocalRotation;
    }

    protected override void Update()
    {
        // Falling out of the world is checked seen or not, so creatures that fall off screen go too.
        if (Transform.Position.Y < DISPOSE_BELOW_Y)
        {
            // A pet kept in the player's records is put back where it was last saved instead.
            if (GetComponent<Pettable>() is not { } pet || !pet.TryToSpawnAgain())
            {
                Despawn();
                return;
            }
        }
        if (!isVisible)
        {
            unseenFor += Time.DeltaTime;
            if (!asleep && unseenFor > SleepAfterUnseen) Sleep(true);
            return;
        }
        unseenFor = 0;
        if (asleep) Sleep(false);
        if (!flowScriptDriven)
        {
            if (behaviourTreeDisableTimer > 0) behaviourTreeDisableTimer -= Time.DeltaTime;
            else topNode?.Update();
        }
        TurnHead();
    }

    /// The whole tree: head looking, and dying for creatures with health.
    public virtual ParallelNode ConstructTopParallelNode()
    {
        if (MainCamera() == null) Destroy(GameObject);
        var root = new ParallelNode();
        if (lookConfig.hasHead && lookConfig.headTransform != null)
        {
            if (lookConfig.looksAtPlayer)
                root.Add(new SelectorNode(new SequenceNode(new IsPlayerCloseNode(this, IsPlayerCloseNode.PLAYER_IS_CLOSE_DISTANCE), new LookAtPlayerNode(this)), new LookRandomlyNode(this)));
            else
                root.Add(new LookRandomlyNode(this));
        }
        if (GetComponent<Health>() != null) root.Add(ConstructDieBehaviour());
        return root;
    }

    /// Once dead: stand still every tick, and die on the first.
    public virtual Node ConstructDieBehaviour() =>
        new SequenceNode(new IsDeadNode(this, GetComponent<Health>()!), new StandInPlaceNode(this), new SelectorNode(new HasAlreadyDiedNode(this), new DieNode(this)));

    public virtual void LookAt(Vector3 target) => lookAtTarget = target;

    public virtual void LookAt(GameObject target)
    {
    }

    /// The death: the body breaks into its death effect and goes 2 s later, or vanishes at once without one.
    public virtual void Die()
    {
        if (died) return;
        died = true;
        animator?.SetTrigger("die");
        DropLoot();
        var renderers = GetComponent<Health>()?.renderers ?? [];
        if (particlesTemplate == null || renderers.Count == 0)
        {
            Despawn();
            return;
        }
        var effect = Instantiate(particlesTemplate, Transform.Position + particlesTemplate.Transform.Position, Quaternion.Identity, Transform);
        effect.Transform.LocalScale = new Vector3(particlesScale);
        var material = renderers.Select(r => r.SharedMaterial).FirstOrDefault(m => m != null);
        foreach (var particles in effect.GetComponentsInChildren<ParticleEmitter>())
        {
            // The debris takes the creature's colours.
            if (material != null) particles.SharedMaterial = material;
            particles.Play();
        }
        foreach (var renderer in renderers) renderer.Enabled = false;
        Destroy(GameObject, 2f);
    }

    /// Removes the creature without a death: no loot, as it comes back with its chunk.
    public virtual void Despawn() => Destroy(GameObject);

    public void ReconstructBehaviourTree() => topNode = ConstructTopParallelNode();

    public void DisableBehaviourTree(float time) => behaviourTreeDisableTimer = time;

    /// The head straight ahead again, as the model was made: our heads rest unturned in their own models.
    public void ResetLook()
    {
        if (lookConfig.hasHead && lookConfig.headTransform != null) lookConfig.headTransform.LocalRotation = headRest;
    }

    public void DropLoot() => GetComponent<Loot>()?.DropLoot();

    /// Whether the creature carries a pet record, that is, it is somebody's pet; taming quests mark the others.
    public bool IsTamed() => petData != null;

    private void Sleep(bool sleep)
    {
        asleep = sleep;
        if (body != null) body.IsKinematic = sleep;
        foreach (var collider in colliders)
            if (collider) collider.Enabled = !sleep;
    }

    public static Camera? MainCamera() => CameraRig.Instance?.MainCamera is { } camera && camera ? camera : Camera.Main;

    private void TurnHead()
    {
        var head = lookConfig.headTransform;
        if (!lookConfig.hasHead || head == null) return;
        var toTarget = Vector3.Normalize(lookAtTarget - groundPosition);
        if (Vector3.Dot(toTarget, Transform.Forward) <= lookConfig.minDotToLook) return;
        var look = lookAtTarget - head.Position;
        if (look.LengthSquared() < 1e-8f) return;
        head.Rotation = Quaternion.Lerp(head.Rotation, Quaternion.LookRotation(Vector3.Normalize(look)), Time.DeltaTime * lookConfig.lookingSpeed);
    }
}
