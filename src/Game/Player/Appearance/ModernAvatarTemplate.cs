using Platform.Animation;

namespace Gameplay;

/// Builds a parts avatar from its box model, with the node groups its catalogue's parts work on, under a facade.
public static class ModernAvatarTemplate
{
    public const string MODEL_PATH = "Models/avatar_parts";

    /// The model's feet sit at the object's origin; every part of the catalogue is one the model supports.
    public static GameObject Build(string name, bool isNPC, ModernSkinList? catalogue)
    {
        var root = new GameObject(name);
        var asset = Resources.Load<ModelAsset>(MODEL_PATH) ?? throw new InvalidOperationException("The parts avatar model is missing.");
        var model = EngineObject.Instantiate(asset.Template, root.Transform);
        model.Name = "Model";
        var controller = root.AddComponent<ModernPlayerGraphicController>();
        controller.isNPC = isNPC;
        controller.graphicRepresentation = model;
        controller.availableGraphicsParts = catalogue == null ? [] : Parts(catalogue);
        // The body is named like the blocky avatar's, so both play the same clips.
        var body = model.Transform.Find("mainBody")!;
        Transform Node(string path) => body.Find(path) ?? throw new InvalidOperationException("The parts avatar has no " + path + ".");
        controller.transformsDefinitions =
        [
            Group(ModernAvatarContent.TOP, Node("torso"), Node("rightArm"), Node("leftArm")),
            Group(ModernAvatarContent.TROUSERS, Node("rightLeg"), Node("leftLeg")),
            Group(ModernAvatarContent.SHOES, Node("rightLeg/rightShoe"), Node("leftLeg/leftShoe")),
            Group(ModernAvatarContent.FACE, Node("head")),
            Group(ModernAvatarContent.HAIRSTYLE, Node("head/hairPivot")),
            Group(ModernPlayerGraphicController.holdPivotName, Node("rightArm/rightHand/holdingPivot")),
            Group(ModernPlayerGraphicController.thingsToHideName, Node("torso"), Node("neck"), Node("rightArm"), Node("leftArm"), Node("rightLeg"), Node("leftLeg")),
        ];
        root.AddComponent<PlayerGraphic>();
        return root;
    }

    /// The parts a catalogue changes, in its order.
    public static List<ChangeableGraphicsPart> Parts(ModernSkinList catalogue) =>
        catalogue.changeableGraphicsPartWithDatas.Select(e => e.ChangeableGraphicsPart).OfType<ChangeableGraphicsPart>().ToList();

    private static ModernPlayerGraphicController.StringToTransforms Group(string name, params Transform[] nodes) =>
        new() { transformsName = name, transforms = [.. nodes] };
}
