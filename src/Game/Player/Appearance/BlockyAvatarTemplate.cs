using Platform.Animation;
using Platform.Rendering;

namespace Gameplay;

/// Builds a blocky avatar from its box model, its appearance wired to the model's parts, under a facade.
public static class BlockyAvatarTemplate
{
    public const string MODEL_PATH = "Models/avatar";
    private const float PixelsPerUnit = 20;

    /// The model's feet sit at the object's origin.
    public static GameObject Build(string name, bool isNPC)
    {
        var root = new GameObject(name);
        var asset = Resources.Load<ModelAsset>(MODEL_PATH) ?? throw new InvalidOperationException("The avatar model is missing.");
        var model = EngineObject.Instantiate(asset.Template, root.Transform);
        model.Name = "Model";
        var controller = root.AddComponent<OldPlayerGraphicController>();
        controller.isNPC = isNPC;
        controller.graphicRepresentation = model;
        var body = model.Transform.Find("mainBody")!;
        controller.mainBody = body.GameObject;
        controller.head = body.Find("head")?.GameObject;
        controller.hatPivot = body.Find("head/hatPivot")?.GameObject;
        controller.leftArm = body.Find("leftArm")?.GameObject;
        controller.rightArm = body.Find("rightArm")?.GameObject;
        controller.holdingPivot = body.Find("rightArm/holdingPivot")?.GameObject;
        controller.leftLeg = body.Find("leftLeg")?.GameObject;
        controller.rightLeg = body.Find("rightLeg")?.GameObject;
        // Worn gear replaces whatever these hold, so they are kept apart from the held block's pivot.
        controller.leftArmLower = Holder(controller.leftArm, "leftArmLower", new Vector3(-2.4f, -7, 0), Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0));
        // A sword is held by its grip in the fist, the blade raised ahead over what the hand holds and its broad side
        // turned to the side, not laid flat through the hand.
        controller.rightArmLower = Holder(controller.rightArm, "rightArmLower", new Vector3(0, -10, 0), Quaternion.CreateFromYawPitchRoll(0, -50 * MathF.PI / 180, MathF.PI / 2));
        // Before the player's saved clothes go on.
        controller.ChangeBodyMaterial(DefaultSkin);
        controller.ChangeLegsMaterial(DefaultSkin);
        if (controller.head?.GetComponent<MeshRenderer>() is { } head) head.SharedMaterial = DefaultSkin;
        root.AddComponent<PlayerGraphic>();
        AddWardrobePoints(root, controller, isNPC);
        return root;
    }

    private static Material? defaultSkin;

    // The first of our skins until a skin list dresses the avatar, so a scene without the lists shows no white figure.
    private static Material DefaultSkin => defaultSkin ??= new Material(Shader.Find(ModelLoader.DefaultShader)!)
    {
        Name = "DefaultSkin",
        MainTexture = SkinPainter.Paint(SkinPainter.Looks[0]),
    };

    /// A holder on an arm, placed in the model's pixels from the arm's pivot.
    private static GameObject? Holder(GameObject? arm, string name, Vector3 pixels, Quaternion rotation)
    {
        if (arm == null) return null;
        var holder = new GameObject(name);
        holder.Transform.SetParent(arm.Transform, false);
        holder.Transform.LocalPosition = pixels / PixelsPerUnit;
        holder.Transform.LocalRotation = rotation;
        return holder;
    }

    /// Where wardrobe items sit, in the model's pixels from each part's pivot.
    private static void AddWardrobePoints(GameObject root, OldPlayerGraphicController look, bool isNPC)
    {
        var placement = root.AddComponent<DressupClothesPlacement>();
        placement.getRandomHair = isNPC;
        placement.highBagPlacement = look.leftArm?.Transform;
        placement.templatePlacements =
        [
            Points(DressupSkin.Placement.Hat, (look.head, new Vector3(0, 8, 0))),
            Points(DressupSkin.Placement.Hair, (look.head, new Vector3(0, 8, 0))),
            Points(DressupSkin.Placement.Earrings, (look.head, new Vector3(-4.2f, 1.5f, 0.5f)), (look.head, new Vector3(4.2f, 1.5f, 0.5f))),
            Points(DressupSkin.Placement.Necklace, (look.mainBody, new Vector3(0, 11, 2.1f))),
            Points(DressupSkin.Placement.Bracelets, (look.leftArm, new Vector3(0, -10, 0)), (look.rightArm, new Vector3(0, -10, 0))),
            Points(DressupSkin.Placement.Shoes, (look.leftLeg, new Vector3(0, -12, 0)), (look.rightLeg, new Vector3(0, -12, 0))),
            Points(DressupSkin.Placement.Bag, (look.mainBody, new Vector3(-5, 12, 0))),
        ];
    }

    private static DressupClothesPlacement.Placement Points(DressupSkin.Placement kind, params (GameObject? Part, Vector3 Pixels)[] points) => new()
    {
        placement = kind,
        transforms = points.Where(p => p.Part != null).Select(p =>
        {
            var point = new GameObject(kind + " point");
            point.Transform.SetParent(p.Part!.Transform, false);
            point.Transform.LocalPosition = p.Pixels / PixelsPerUnit;
            return point.Transform;
        }).ToArray(),
    };

}
