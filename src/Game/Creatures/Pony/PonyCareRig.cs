/*
 * Builds in code the objects the pony's care screens work with. Attach makes three helpers through
 * Helper, each with a camera pose and an empty props holder, and hands them to Feeding, Cleaning
 * and Playing, which fill in the models, animators, colliders and emitters. Model loads the
 * pictures and gives null for a missing one, so the rest is still built without it. StatIncrease
 * stands apart from Attach and returns the Animator whose triggers its caller fires.
 */
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The care screens' parts of a pony: per screen a camera pose beside it and the props it shows (the trough and its
/// food, the washing tools, the ball), and the body the soap and the water land on.
public static class PonyCareRig
{
    public const string SOAP_LAYER = "Soap";

    // The pony is about 1.3 high and 1 long: the camera stands a little off its flank, looking at it.
    private static readonly Vector3 FeedingCamera = new(1.3f, 1.3f, 2.1f);
    private static readonly Vector3 CleaningCamera = new(2.5f, 1.5f, 0.3f);
    private static readonly Vector3 PlayingCamera = new(-1.6f, 1.5f, 2.2f);
    /// <summary>
    /// Like the camera positions, this is in the pony's local space, so the poses move and turn
    /// with the pony.
    /// </summary>
    private static readonly Vector3 LookAt = new(0, 0.8f, 0.3f);
    private static readonly (string Kind, Color Colour)[] BallColours =
        [("Pony", new Color(1f, 0.75f, 0.85f, 1)), ("Dapple", new Color(0.85f, 0.85f, 0.8f, 1)), ("Midnight", new Color(0.45f, 0.5f, 0.95f, 1))];

    // The soap and the water land on the pony's barrel.
    private static readonly Vector3 BodyCenter = new(0, 0.85f, 0.1f);
    private static readonly Vector3 BodySize = new(0.55f, 0.5f, 1f);

    /// <summary>
    /// Each name serves as trigger, state, child object and curve path at once, and in lower case
    /// as the end of the model's name, such as pony_hay. Changing one breaks those links.
    /// </summary>
    private static readonly string[] StatIncreaseFoods = ["Hay", "Apple", "Sugar"];
    private static readonly AnimatedProperty[] Scales = [AnimatedProperty.ScaleX, AnimatedProperty.ScaleY, AnimatedProperty.ScaleZ];
    private const float StatIncreaseSeconds = 1f;
    private const float TroughSeconds = 0.4f;
    /// <summary>
    /// How far below its resting height the trough waits; Rise multiplies it by -1 for sunk and 0
    /// for risen.
    /// </summary>
    private const float TroughSink = 0.5f;

    public static void Attach(GameObject pony)
    {
        ArgumentNullException.ThrowIfNull(pony);
        Feeding(Helper<PetHelperPonyFeeding>(pony, "FeedingHelper", FeedingCamera, LookAt), new Vector3(0, 0, 1.2f));
        Cleaning(Helper<PetHelperPonyCleaning>(pony, "CleaningHelper", CleaningCamera, LookAt), BodyCenter, BodySize);
        Playing(Helper<PetHelperPonyPlaying>(pony, "PlayingHelper", PlayingCamera, LookAt));
    }

    /// A care helper on an animal, with the camera pose its screen flies to.
    public static T Helper<T>(GameObject animal, string name, Vector3 camera, Vector3 lookAt) where T : PetHelperBase, new()
    {
        ArgumentNullException.ThrowIfNull(animal);
        var obj = new GameObject(name);
        obj.Transform.SetParent(animal.Transform, false);
        var helper = obj.AddComponent<T>();
        var pose = new GameObject("CameraPosition");
        pose.Transform.SetParent(obj.Transform, false);
        pose.Transform.LocalPosition = camera;
        // The rotation comes from the direction between the two points, so camera and lookAt must
        // differ, and the line between them must not run straight up or down.
        pose.Transform.LocalRotation = Quaternion.LookRotation(Vector3.Normalize(lookAt - camera), Vector3.UnitY);
        helper.cameraPositionGO = pose;
        // The props get a holder of their own, so they can be switched on and off without touching
        // the helper or its camera pose.
        helper.toggleGO = new GameObject("Props");
        helper.toggleGO.Transform.SetParent(obj.Transform, false);
        return helper;
    }

    private static GameObject? Model(string name, Transform parent, Vector3 at)
    {
        // A missing model gives null instead of an error, and each caller decides what to do
        // without it.
        if (Resources.Load<ModelAsset>("Models/" + name)?.Template is not { } template) return null;
        var copy = EngineObject.Instantiate(template);
        copy.Transform.SetParent(parent, false);
        copy.Transform.LocalPosition = at;
        return copy;
    }

    /// Over the head, the food just eaten swells up, rises and shrinks away: one trigger per food, named after it.
    public static Animator StatIncrease(GameObject pony, float height)
    {
        ArgumentNullException.ThrowIfNull(pony);
        var effect = new GameObject("StatIncrease");
        effect.Transform.SetParent(pony.Transform, false);
        effect.Transform.LocalPosition = new Vector3(0, height, 0);
        var controller = new AnimatorController("StatIncrease");
        // Idle holds this clip, and the loop below adds zero-scale curves to it for every food, so
        // nothing shows until a trigger fires.
        var hidden = new AnimationClip("hidden") { Length = 1f };
        var idle = controller.StateMachine.AddState("Idle", hidden);
        controller.StateMachine.DefaultState = idle;
        foreach (var food in StatIncreaseFoods)
        {
            // The curves find their target by this name, so the copy must be renamed after the
            // food.
            if (Model("pony_" + food.ToLowerInvariant(), effect.Transform, Vector3.Zero) is { } picture) picture.Name = food;
            foreach (var axis in Scales) hidden.SetCurve(food, axis, AnimationCurve.Constant(0f, 1f, 0f));
            var pop = new AnimationClip(food) { Length = StatIncreaseSeconds };
            // The picture grows from nothing to 1.2 times its size in 0.2 seconds and is back at
            // zero after one second. No transition leads back to Idle; the last key is what leaves
            // it hidden.
            foreach (var axis in Scales)
                pop.SetCurve(food, axis, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 1.2f), new Keyframe(StatIncreaseSeconds, 0f)));
            pop.SetCurve(food, AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(StatIncreaseSeconds, 0.6f)));
            controller.AddParameter(food, AnimatorControllerParameterType.Trigger);
            // Leaving from any state lets a food be shown right after another, without passing
            // through Idle. Duration 0 cuts straight to the clip with no blending.
            controller.StateMachine.AddAnyStateTransition(controller.StateMachine.AddState(food, pop))
                .AddCondition(AnimatorConditionMode.If, 0f, food).Duration = 0f;
        }
        var animator = effect.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    /// The trough that rises before the animal, and the pony's foods.
    public static void Feeding(PetHelperPonyFeeding helper, Vector3 troughAt)
    {
        ArgumentNullException.ThrowIfNull(helper);
        var trough = Model("pony_trough", helper.toggleGO!.Transform, troughAt);
        // Rise reads the trough's height, so the trough must already stand at troughAt, which
        // Model has seen to.
        if (trough != null) helper.troughAnimator = Rise(trough);
        helper.foodSpawnerGO = new GameObject("Food");
        // As a child of the trough, the food rises, sinks and scales with it. Without a trough
        // model it hangs on the props holder instead.
        helper.foodSpawnerGO.Transform.SetParent(trough?.Transform ?? helper.toggleGO.Transform, false);
        helper.foodSpawnerGO.Transform.LocalPosition = new Vector3(0, 0.15f, 0);
        // The order is hay, apple, sugar; a model that fails to load is left out, which makes the
        // list shorter.
        helper.foodTemplates = [.. new[] { "pony_hay", "pony_apple", "pony_sugar" }
            .Select(n => Resources.Load<ModelAsset>("Models/" + n)?.Template).OfType<GameObject>()];
    }

    // The trough waits sunk and flat under the ground, rises into view on "Show" and sinks back on "Hide".
    private static Animator Rise(GameObject trough)
    {
        var controller = new AnimatorController("Trough");
        controller.AddParameter(PetHelperPonyFeeding.SHOW, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(PetHelperPonyFeeding.HIDE, AnimatorControllerParameterType.Trigger);
        // The curves set the local height outright rather than adding to it, so the resting height
        // has to be part of every key.
        var y = trough.Transform.LocalPosition.Y;
        // For from and to, 0 means risen and -1 sunk. With a resting height of 0, "rise" runs from
        // height -0.5 and scale 0 to height 0 and scale 1 in 0.4 seconds.
        AnimationClip Move(string name, float from, float to)
        {
            var clip = new AnimationClip(name) { Length = TroughSeconds };
            clip.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, y + from * TroughSink), new Keyframe(TroughSeconds, y + to * TroughSink)));
            foreach (var axis in Scales) clip.SetCurve("", axis, new AnimationCurve(new Keyframe(0f, 1 + from), new Keyframe(TroughSeconds, 1 + to)));
            return clip;
        }
        // Both ends are the same, so this state simply holds the hidden pose until SHOW is
        // triggered.
        var down = controller.StateMachine.AddState("Down", Move("down", -1, -1));
        var rising = controller.StateMachine.AddState("Rise", Move("rise", -1, 0));
        var sinking = controller.StateMachine.AddState("Sink", Move("sink", 0, -1));
        controller.StateMachine.DefaultState = down;
        controller.StateMachine.AddAnyStateTransition(rising).AddCondition(AnimatorConditionMode.If, 0f, PetHelperPonyFeeding.SHOW).Duration = 0f;
        // Sink ends in the very pose Down holds, so no transition back to Down is needed, and SHOW
        // can start the rise from either.
        controller.StateMachine.AddAnyStateTransition(sinking).AddCondition(AnimatorConditionMode.If, 0f, PetHelperPonyFeeding.HIDE).Duration = 0f;
        var animator = trough.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    /// The ball takes the colours of the pony it is played with.
    private static void Playing(PetHelperPonyPlaying helper)
    {
        if (Model("pony_ball", helper.toggleGO!.Transform, new Vector3(-0.8f, 0, 1.2f)) is not { } ball) return;
        var setter = ball.AddComponent<PetMaterialSetter>();
        // The argument true takes in renderers on inactive objects as well.
        setter.meshRenderers = [.. ball.GetComponentsInChildren<MeshRenderer>(true)];
        if (setter.meshRenderers.FirstOrDefault()?.SharedMaterial is not { } plain) return;
        // Each colour gets its own copy of the ball's material, because tinting the shared one
        // would recolour everything that uses it.
        setter.namedMaterials = [.. BallColours.Select(c => new PetMaterialSetter.NamedMaterial { name = c.Kind, material = new Material(plain) { Color = c.Colour } })];
    }

    /// The washing tools, the dirt and the body box the soap and the water land on.
    public static void Cleaning(PetHelperPonyCleaning helper, Vector3 bodyCenter, Vector3 bodySize)
    {
        ArgumentNullException.ThrowIfNull(helper);
        var obj = helper.GameObject;
        var soapLayer = Layers.Register(SOAP_LAYER);
        var body = new GameObject("CleaningBody");
        body.Transform.SetParent(obj.Transform, false);
        body.Layer = Layers.Register(PetHelperPonyCleaning.CLEANING_LAYER);
        var box = body.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = bodyCenter;
        box.Size = bodySize;
        // The body box starts switched off, so nothing can hit it until it is made active; the
        // list below hands it to the helper for that.
        body.SetActive(false);
        helper.cleaningColliderGOs = [body];

        var engine = obj.AddComponent<PetCleaningEngine>();
        // These two fields are bit masks, not layer numbers: a layer numbered 9 becomes 1 << 9 =
        // 512. This one must name the layer of the body box above, and soapLayer the one Bubble
        // puts its colliders on.
        engine.soapHitLayer = 1 << Layers.Register(PetHelperPonyCleaning.CLEANING_LAYER);
        engine.soapLayer = 1 << soapLayer;
        engine.posGO = new GameObject("NextBubble");
        engine.posGO.Transform.SetParent(obj.Transform, false);
        engine.soapTemplate = Bubble(soapLayer);
        var anchor = new GameObject("Hose");
        anchor.Transform.SetParent(helper.toggleGO!.Transform, false);
        var nozzle = new GameObject("Nozzle");
        nozzle.Transform.SetParent(anchor.Transform, false);
        // Sits under the nozzle, so the stream follows wherever the hose is moved or turned; the
        // splash hangs on the helper itself and can be placed apart from it.
        engine.waterStreamPart = Emitter("Stream", nozzle.Transform, new Color(0.55f, 0.8f, 1f, 0.8f), 60, 0.08f, 7f, 4f);
        engine.waterSplashPart = Emitter("Splash", obj.Transform, new Color(0.8f, 0.93f, 1f, 0.9f), 40, 0.06f, 1.5f, 70f);
        engine.waterSplashPart.GravityModifier = 1;
        helper.petCleaningEngine = engine;
        // With a rate of 0 the emitter gives off no dirt over time, so the particles have to be
        // emitted by a call.
        helper.particleSystem = Emitter("Dirt", obj.Transform, new Color(0.45f, 0.33f, 0.2f, 0.9f), 0, 0.07f, 0.3f, 60f);
        helper.particleSystem.Transform.LocalPosition = bodyCenter + new Vector3(0, 0.05f, 0);
        // The dirt spreads by the longer horizontal side of the body: for the pony's 0.55 by 1
        // that is 1 * 0.4 = 0.4.
        helper.particleSystem.Radius = MathF.Max(bodySize.X, bodySize.Z) * 0.4f;
        // Emitter turns PlayOnAwake off, so the dirt has to be started here; the stream and the
        // splash are left stopped.
        helper.particleSystem.Play();
    }

    private static ParticleEmitter Emitter(string name, Transform parent, Color color, float rate, float size, float speed, float cone)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent, false);
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.PlayOnAwake = false;
        emitter.RateOverTime = rate;
        emitter.StartSize = size;
        emitter.StartSpeed = speed;
        emitter.StartLifetime = 0.6f;
        emitter.ConeAngle = cone;
        emitter.StartColor = color;
        // Same colour at zero alpha, so particles fade out over their 0.6 seconds instead of
        // vanishing at once.
        emitter.EndColor = color with { A = 0 };
        return emitter;
    }

    // A bubble's collider sits on its own layer, so the soap can tell where bubbles already are.
    private static GameObject Bubble(int layer) => Templates.Build("SoapBubble", root =>
    {
        root.Layer = layer;
        var collider = root.AddComponent<SphereCollider>();
        collider.IsTrigger = true;
        collider.Radius = 0.05f;
        var soap = root.AddComponent<SoapParticle>();
        soap.particleGO = Model("soap_bubble", root.Transform, Vector3.Zero);
        // The picture starts at no size while the collider has its full radius from the beginning,
        // so a bubble takes up its spot before it can be seen.
        if (soap.particleGO != null) soap.particleGO.Transform.LocalScale = Vector3.Zero;
    });
}
