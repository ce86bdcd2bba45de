using Platform.Animation;

namespace Gameplay;

/// Builds a blocky avatar from its box model, its appearance wired to the model's parts, under a facade.
public static class BlockyAvatarTemplate
{
    public const string MODEL_PATH = "Models/avatar";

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
        root.AddComponent<PlayerGraphic>();
        return root;
    }
}
