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

    private const float DropHeight = 6f;
    private const float DropLength = 12f;

    public static void Register()
    {
        Resources.RegisterTemplate(HAYSTACK, () => Build("PonyHaystack", "haystack", PetCollectible.CollectibleType.HayStack, "pony_hay", 1.75f, new Vector3(2.5f, 1.75f, 2)));
        Resources.RegisterTemplate(APPLE_TREE, () => Build("PonyAppleTree", "apple_tree", PetCollectible.CollectibleType.AppleTree, "pony_apple", 2.2f, new Vector3(2.5f, 3.5f, 2.5f)));
        Resources.RegisterTemplate(SUGAR_CANE, () => Build("PonySugarCane", "sugar_cane", PetCollectible.CollectibleType.SugarCane, "pony_sugar", 2.8f, new Vector3(1.5f, 2.8f, 1.2f)));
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

    private static GameObject Build(string name, string model, PetCollectible.CollectibleType type, string food, float foodHeight, Vector3 size) => Templates.Build(name, root =>
    {
        if (Resources.Load<ModelAsset>("Models/" + model)?.Template is { } body) EngineObject.Instantiate(body).Transform.SetParent(root.Transform, false);
        var grown = new GameObject("Food");
        grown.Transform.SetParent(root.Transform, false);
        grown.Transform.LocalPosition = new Vector3(0, foodHeight, 0);
        if (Resources.Load<ModelAsset>("Models/" + food)?.Template is { } piece) EngineObject.Instantiate(piece).Transform.SetParent(grown.Transform, false);
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, size.Y / 2, 0);
        box.Size = size;
        var pickup = root.AddComponent<PetCollectible>();
        pickup.collectibleType = type;
        pickup.disableGO = grown;
        pickup.cooldownKey = "pony." + model;
        pickup.nonVoxel = true;
        // Exactly its minutes: the food grows back on time.
        pickup.randomizeCooldown = false;
        pickup.isRotatable = false;
        pickup.isDestroyable = false;
    });
}
