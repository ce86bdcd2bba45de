namespace Gameplay;

/// A part whose choices give the group's nodes another shape and paint.
public class ChangeableMeshAndMaterialPart : ChangeableGraphicsPart
{
    public override void SetUp(ModernPlayerGraphicController controller, ChangeableGraphicsPartData data)
    {
        if (data is not ChangeableMeshAndMaterialPartData choice) return;
        controller.EnableMesh(transformsName, choice.material != null);
        controller.ChangeMesh(transformsName, choice.mesh);
        controller.ChangeMaterial(transformsName, choice.material, choice.materialIndex);
    }
}
