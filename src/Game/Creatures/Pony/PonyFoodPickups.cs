using Common.Managers;
using Platform.Animation;
using Platform.Physics;

namespace Gameplay;

/// The pony's food corner: a haystack, an apple tree and a sugar cane that stand beside the pony when it is chosen,
/// kept with the world like other loose objects.
public static class PonyFoodPickups
{
    public const string HAYSTACK = "Creatures/PonyHaystack";
    public const string APPLE_TREE = "Creatures/PonyAppleTree";
    public const string SUGAR_CANE = "Creatures/PonySugarCane";

    /// Where each stands from the pony, on the ground.
    private static readonly (string Template, Vector3 Offset)[] Corner =
        [(HAYSTACK, new Vector3(-3, 0, 2)), (APPLE_TREE, new Vector3(3, 0, 3)), (SUGAR_CANE, new Vector3(0, 0, 4))];

    /// The piece of food that rises when the pickup is used.
    public const string PICKED = "Picked";
    private const float SwaySeconds = 2.4f;
    private const float RiseSeconds = 1.2f;
    private const float DropHeight = 6f;
    private const float DropLength = 12f;

    public static void Register()
    {
        Resources.RegisterTemplate(HAYSTACK, () => Build("PonyHaystack", "haystack", PetCollectible.CollectibleType.HayStack, "pony_hay", "Hay", 1.75f, new Vector3(2.5f, 1.75f, 2)));
        Resources.RegisterTemplate(APPLE_TREE, () => Build("PonyAppleTree", "apple_tree", PetCollectible.CollectibleType.AppleTree, "pony_apple", "Apple", 2.2f, new Vector3(2.5f, 3.5f, 2.5f)));
        Resources.RegisterTemplate(SUGAR_CANE, () => Build("PonySugarCane", "sugar_cane", PetCollectible.CollectibleType.SugarCane, "pony_sugar", "Sugar", 2.8f, new Vector3(1.5f, 2.8f, 1.2f)));
    }

    /// The pickups kept with the world among its loose objects.
    public static void AddSaved(AbstractSaveTransformManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        if (manager.modules.Find(m => m.name == SavedObjects.MODULE_NAME) is not { } module) return;
        foreach (var (path, _) in Corner)
            if (Resources.Load<GameObject>(path) is { } plain) manager.cores.Add(SavedObjects.SavedTemplate(plain, module));
    }

    /// Stands the food corner around a newly chosen pony, each on the ground below its place, on the pony's far side
    /// as seen from the viewer: the pony is chosen close to the player, who must never end up inside a haystack.
    public static void PlaceBeside(Transform pony, Vector3 viewer, int groundMask)
    {
        ArgumentNullException.ThrowIfNull(pony);
        var saved = Manager.GetIfPresent<SaveTransformsManager>();
        var away = pony.Position - viewer;
        away.Y = 0;
        var facing = away.LengthSquared() > 0.0001f ? QuaternionExtensions.LookRotation(Vector3.Normalize(away)) : pony.Rotation;
        foreach (var (path, offset) in Corner)
        {
            var template = saved?.GetTemplate(Path.GetFileName(path)) ?? Resources.Load<GameObject>(path);
            if (template == null) continue;
            var at = pony.Position + Vector3.Transform(offset, facing);
            if (Physics.Raycast(at + new Vector3(0, DropHeight, 0), -Vector3.UnitY, out var hit, DropLength, groundMask)) at = hit.Point;
            var copy = EngineObject.Instantiate(template);
            copy.Transform.Position = at;
        }
    }

    /// While the food is there it sways; picked, a piece of it rises from the pickup and shrinks away.
    private static Animator Sway(GameObject root, string food, float foodHeight)
    {
        var controller = new AnimatorController("PonyPickup");
        controller.AddParameter(PetCollectible.WAVING, AnimatorControllerParameterType.Bool);
        controller.AddParameter(food, AnimatorControllerParameterType.Trigger);
        var still = new AnimationClip("still") { Length = 1f };
        still.SetCurve("Food", AnimatedProperty.RotationZ, AnimationCurve.Constant(0f, 1f, 0f));
        var sway = new AnimationClip("sway") { Length = SwaySeconds, Loop = true };
        sway.SetCurve("Food", AnimatedProperty.RotationZ,
            new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(SwaySeconds / 4, 6f), new Keyframe(SwaySeconds * 3 / 4, -6f), new Keyframe(SwaySeconds, 0f)));
        var rise = new AnimationClip(food) { Length = RiseSeconds };
        foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY, AnimatedProperty.ScaleZ })
        {
            still.SetCurve(PICKED, axis, AnimationCurve.Constant(0f, 1f, 0f));
            rise.SetCurve(PICKED, axis, new AnimationCurve(new Keyframe(0f, 0.5f), new Keyframe(0.25f, 1.3f), new Keyframe(RiseSeconds, 0f)));
        }
        rise.SetCurve(PICKED, AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, foodHeight), new Keyframe(RiseSeconds, foodHeight + 1.5f)));
        var idle = controller.StateMachine.AddState("Still", still);
        var swaying = controller.StateMachine.AddState("Sway", sway);
        var rising = controller.StateMachine.AddState("Picked", rise);
        controller.StateMachine.DefaultState = idle;
        idle.AddTransition(swaying).AddCondition(AnimatorConditionMode.If, 0f, PetCollectible.WAVING).Duration = 0f;
        swaying.AddTransition(idle).AddCondition(AnimatorConditionMode.IfNot, 0f, PetCollectible.WAVING).Duration = 0f;
        controller.StateMachine.AddAnyStateTransition(rising).AddCondition(AnimatorConditionMode.If, 0f, food).Duration = 0f;
        rising.AddTransition(idle, true).Duration = 0f;
        var animator = root.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    private static GameObject Build(string name, string model, PetCollectible.CollectibleType type, string food, string gift, float foodHeight, Vector3 size) => Templates.Build(name, root =>
    {
        if (Resources.Load<ModelAsset>("Models/" + model)?.Template is { } body) EngineObject.Instantiate(body).Transform.SetParent(root.Transform, false);
        var grown = new GameObject("Food");
        grown.Transform.SetParent(root.Transform, false);
        grown.Transform.LocalPosition = new Vector3(0, foodHeight, 0);
        if (Resources.Load<ModelAsset>("Models/" + food)?.Template is { } piece) EngineObject.Instantiate(piece).Transform.SetParent(grown.Transform, false);
        var picked = new GameObject(PICKED);
        picked.Transform.SetParent(root.Transform, false);
        picked.SetActive(false);
        if (Resources.Load<ModelAsset>("Models/" + food)?.Template is { } shown) EngineObject.Instantiate(shown).Transform.SetParent(picked.Transform, false);
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, size.Y / 2, 0);
        box.Size = size;
        var pickup = root.AddComponent<PetCollectible>();
        pickup.collectibleType = type;
        pickup.disableGO = grown;
        pickup.canvaGO = picked;
        pickup.animator = Sway(root, gift, foodHeight);
        pickup.cooldownKey = "pony." + model;
        pickup.nonVoxel = true;
        // Exactly its minutes: the food grows back on time.
        pickup.randomizeCooldown = false;
        pickup.isRotatable = false;
        pickup.isDestroyable = false;
    });
}
