namespace Gameplay;

/// A part whose choices hang a copy of an object on the group's nodes, or nothing.
public class ChangeableSceneObjectPart : ChangeableGraphicsPart
{
    public override void SetUp(ModernPlayerGraphicController controller, ChangeableGraphicsPartData data)
    {
        if (data is ChangeableSceneObjectPartData choice) controller.AddSceneObject(transformsName, choice.sceneObject);
    }
}
