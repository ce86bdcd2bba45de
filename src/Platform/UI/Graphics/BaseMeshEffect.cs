using Platform.Core;

namespace Platform.UI;

/// <summary>Base of the effects that rewrite the vertices of the graphic on their object each time it is drawn (gradients, shadows).</summary>
public abstract class BaseMeshEffect : Behaviour, IMeshModifier
{
    public Graphic? Graphic => GetComponent<Graphic>();

    public abstract void ModifyMesh(UiMeshBuilder mesh);
}
