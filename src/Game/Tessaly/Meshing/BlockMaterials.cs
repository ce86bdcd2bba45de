using Platform.Rendering;

namespace Tessaly;

/// The three materials of chunk meshes: opaque blocks, cut-out blocks (leaves, glass, plants) and water.
/// Their names hold "Sheet", so the chunk manager gives them the block tileset.
public static class BlockMaterials
{
    private static readonly string[] Shaders = ["Diffuse [NoBatch]", "Diffuse + CutOff [NoBatch]", "Diffuse + Transparent"];
    private static readonly string[] Names = ["Sheet Opaque", "Sheet Cutout", "Sheet Water"];
    private static Material[]? materials;
    private static Material? blueprintSheet, blueprintDefault, blueprintCustomMesh;

    // Blueprint ghosts show faint and blue over the world, so they never pass for built blocks.
    private static readonly Color GhostTint = new(0.65f, 0.82f, 1f, 0.5f);

    /// The material of a block table sub-mesh number; numbers past the last take the last.
    public static Material ForSubmesh(int submesh)
    {
        materials ??= Enumerable.Range(0, Shaders.Length)
            .Select(i => new Material(Shader.Find(Shaders[i])!) { Name = Names[i] })
            .ToArray();
        return materials[Math.Clamp(submesh, 0, materials.Length - 1)];
    }

    /// The ghost look of blocks drawn from the atlas.
    public static Material BlueprintSheet => blueprintSheet ??= Ghost("Sheet Blueprint");

    /// The ghost look of blocks with a material of their own, which the atlas cannot show: a plain tinted cell.
    public static Material BlueprintDefault => blueprintDefault ??= Ghost("Blueprint");

    /// The ghost look of blocks whose material draws their own shape.
    public static Material BlueprintCustomMesh => blueprintCustomMesh ??= Ghost("Sheet Blueprint CustomMesh");

    private static Material Ghost(string name) => new(Shader.Find(Shaders[^1])!) { Name = name, Color = GhostTint };
}
