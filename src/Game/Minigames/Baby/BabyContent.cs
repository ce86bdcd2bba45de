using Platform.Physics;

namespace Gameplay;

/// The baby: a small avatar kept with its world, and the manager that places it once.
public static class BabyContent
{
    public const string TEMPLATE = "Minigames/Baby";
    private const float BabyScale = 0.5f;
    // A baby's build on the avatar's boxes: a big head, short arms and shorter legs.
    private const float HeadScale = 1.5f, ArmLength = 0.75f, LegLength = 0.5f;
    // The avatar's legs, in its model's units (12 pixels at 20 to the unit), so the shortened legs still stand on the ground.
    private const float AvatarLegHeight = 0.6f;

    /// A small blocky avatar, dressed like every avatar until the skins dress it.
    public static void Register() => Resources.RegisterTemplate(TEMPLATE, () => Templates.Build(() =>
    {
        var root = BlockyAvatarTemplate.Build("Baby", isNPC: true);
        root.Transform.LocalScale = new Vector3(BabyScale);
        BabyBuild(root.Transform.Find("Model")!);
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 1f, 0f);
        box.Size = new Vector3(0.9f, 2f, 0.6f);
        root.AddComponent<Baby>();
        var use = root.AddComponent<InteractiveBabyMinigame>();
        use.nonVoxel = true;
        use.isRotatable = false;
        use.isDestroyable = false;
        return root;
    }));

    private static void BabyBuild(Transform model)
    {
        var body = model.Find("mainBody")!;
        body.Find("head")!.LocalScale = new Vector3(HeadScale);
        foreach (var arm in (string[])["leftArm", "rightArm"]) body.Find(arm)!.LocalScale = new Vector3(1f, ArmLength, 1f);
        foreach (var leg in (string[])["leftLeg", "rightLeg"]) body.Find(leg)!.LocalScale = new Vector3(1f, LegLength, 1f);
        model.LocalPosition -= Vector3.UnitY * AvatarLegHeight * (1f - LegLength);
    }

    /// The manager with its saver, and the baby's saved template under the save-transform manager.
    public static void AddManager(GameObject root, AbstractSaveTransformManager savedObjects)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(savedObjects);
        var module = new STBabyModule();
        savedObjects.modules.Add(module);
        var saved = SavedObjects.SavedTemplate(Resources.Load<GameObject>(TEMPLATE)!, module);
        savedObjects.cores.Add(saved);
        var obj = new GameObject(nameof(BabyManager));
        obj.Transform.SetParent(root.Transform, false);
        obj.AddComponent<BabyDataSaver>();
        obj.AddComponent<BabyManager>().babyTemplate = saved;
    }
}
