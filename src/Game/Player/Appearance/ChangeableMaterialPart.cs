namespace Gameplay;

/// A part whose choices paint the group's nodes; a choice without a material hides them.
public class ChangeableMaterialPart : ChangeableGraphicsPart
{
    public override void SetUp(ModernPlayerGraphicController controller, ChangeableGraphicsPartData data)
    {
        if (data is not ChangeableMaterialPartData choice) return;
        controller.EnableMesh(transformsName, choice.material != null);
        controller.ChangeMaterial(transformsName, choice.material, choice.materialIndex);
    }
}
