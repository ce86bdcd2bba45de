/*
 * Awake remembers the material in the chosen slot, and React and Restore both go through Put to
 * write the new or the remembered one.
 */
using Platform.Rendering;

namespace Common.Behaviours.Reactors;

/// Swaps one material slot of a renderer, and back.
public class ChangeMaterialReactor : AbstractRestorableReactor
{
    public Material? newMaterial;
    public uint materialIndex;
    public Renderer? replaceMaterialIn;

    private Renderer? rend;
    private Material? baseMaterial;

    protected override void Awake()
    {
        rend = replaceMaterialIn != null ? replaceMaterialIn : GetComponent<Renderer>();
        // The index must name an existing slot, as nothing checks its range here or in Put.
        if (rend != null) baseMaterial = rend.Materials[materialIndex];
    }

    public override void React() => Put(newMaterial);

    public override void Restore() => Put(baseMaterial);

    private void Put(Material? material)
    {
        if (rend == null) return;
        var materials = rend.Materials;
        materials[materialIndex] = material;
        // Assigning the array back hands the change to the renderer even if the getter returned a
        // copy.
        rend.Materials = materials;
    }
}
