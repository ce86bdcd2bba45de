using Platform.Rendering;

namespace Tessaly;

/// The three materials of chunk meshes: opaque blocks, cut-out blocks (leaves, glass, plants) and water.
/// Their names hold "Sheet", so the chunk manager gives them the block tileset.
public static class BlockMaterials
{
    private static readonly string[] Shaders = ["Diffuse [NoBatch]", "Diffuse + CutOff [NoBatch]", "Diffuse + Transparent"];
    private static readonly string[] Names = ["Sheet Opaque", "Sheet Cutout", "Sheet Water"];
    private static Material[]? materials;

    /// The material of a block table sub-mesh number; numbers past the last take the last.
    public static Material ForSubmesh(int submesh)
    {
        materials ??= Enumerable.Range(0, Shaders.Length)
            .Select(i => new Material(Shader.Find(Shaders[i])!) { Name = Names[i] })
            .ToArray();
        return materials[Math.Clamp(submesh, 0, materials.Length - 1)];
    }
}
