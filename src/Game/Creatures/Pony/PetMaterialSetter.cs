using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// Dresses a pony's prop in the colours of the pony it belongs to, once, when it first shows.
public partial class PetMaterialSetter : Behaviour
{
    public List<MeshRenderer> meshRenderers = [];
    public List<NamedMaterial> namedMaterials = [];

    protected override void Start()
    {
        var kind = Manager.GetIfPresent<PetSystemManager>()?.petName ?? "";
        if (namedMaterials.Find(m => m.name == kind) is not { material: { } material }) return;
        foreach (var renderer in meshRenderers) renderer.SharedMaterial = material;
    }
}
