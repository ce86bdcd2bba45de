using Platform.Rendering;

namespace Common.Behaviours;

/// Holds a renderer to its authored materials, whatever else changes them.
public class ApplyMaterialsToRenderer : Behaviour
{
    public Material?[] materials = [];

    private Renderer? rend;

    protected override void OnEnable() => rend = GetComponent<Renderer>();

    protected override void LateUpdate()
    {
        if (rend != null) rend.SharedMaterials = materials;
    }
}
