using Platform.Rendering;
using Tessaly;

namespace States;

/// The block shown on the loading screens: a unit cube built in code and textured with one block type's faces.
public class LoadingCube : Behaviour
{
    private const float AtlasUnit = 1f / 32f;
    private const string PlainShader = "Diffuse [NoBatch]";

    public static LoadingCube? instance;

    public Voxel? templateBlock;
    public Texture2D? tileset;
    public GameObject? customVisualizationTemplate;
    public GameObject? cubeToGenerate;
    public Mesh? mesh;
    public MeshRenderer? meshRenderer;

    // The unit cube's corners, wound for this cube's own face order below.
    private static readonly Vector3[] CubeVertices = UnitCube.Vertices;

    private static readonly int[] CubeTriangles =
    [
        0, 2, 3, 0, 3, 1, 8, 10, 11, 8, 11, 9, 4, 6, 7, 4, 7, 5,
        12, 13, 14, 12, 14, 15, 16, 17, 18, 16, 18, 19, 20, 21, 22, 20, 22, 23,
    ];

    // Per cube face: the block face it shows and the corner offsets of its four vertices.
    private static readonly (Facing Face, Vector2[] Corners)[] Faces =
    [
        (Facing.back, [new(0, 0), new(1, 0), new(0, 1), new(1, 1)]),
        (Facing.forward, [new(1, 1), new(0, 1), new(1, 0), new(0, 0)]),
        (Facing.up, [new(1, 1), new(0, 1), new(1, 0), new(0, 0)]),
        (Facing.down, [new(1, 0), new(1, 1), new(0, 1), new(0, 0)]),
        (Facing.left, [new(0, 0), new(0, 1), new(1, 1), new(1, 0)]),
        (Facing.right, [new(0, 0), new(0, 1), new(1, 1), new(1, 0)]),
    ];

    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            Destroy(GameObject);
            return;
        }
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void InitCube(Voxel? loadingBlock)
    {
        if (customVisualizationTemplate != null && Transform.ChildCount > 0)
        {
            var shown = Instantiate(customVisualizationTemplate, Transform.GetChild(0), false);
            shown.Transform.LocalRotation = Quaternion.Identity;
            if (cubeToGenerate != null) cubeToGenerate.SetActive(false);
            return;
        }
        if (loadingBlock != null) templateBlock = loadingBlock;
        // Between worlds the cube wears the atlas the blocks were last drawn with, a world's own included.
        if (Engine.GetTilesetTexture(0) is { } blocks && blocks) tileset = blocks;
        mesh = GetComponentInChildren<MeshFilter>(true)?.SharedMesh;
        meshRenderer = GetComponentInChildren<MeshRenderer>(true);
        if (mesh == null || meshRenderer == null) return;
        mesh.Vertices = CubeVertices;
        mesh.Triangles = CubeTriangles;
        mesh.RecalculateNormals();
        SetTexture();
        meshRenderer.GameObject.SetActive(true);
    }

    public void SetTexture()
    {
        if (mesh == null) return;
        var uvs = new Vector2[24];
        for (var face = 0; face < Faces.Length; face++)
        {
            var tile = templateBlock != null ? Engine.GetTextureOffset(templateBlock, (int)Faces[face].Face) : Vector2.Zero;
            for (var corner = 0; corner < 4; corner++) uvs[face * 4 + corner] = (tile + Faces[face].Corners[corner]) * AtlasUnit;
        }
        mesh.Uv = uvs;
        if (meshRenderer == null) return;
        // The renderer's own copy, made afresh for each block: the block type's material is shared by every chunk.
        if (templateBlock?.VMaterial != null) meshRenderer.SharedMaterials = [templateBlock.VMaterial];
        if (meshRenderer.Material is not { } own) return;
        if (tileset != null) own.MainTexture = tileset;
        // Cut-out would punch holes in a cube seen whole and alone.
        if (own.Shader.Name.Contains("CutOff", StringComparison.Ordinal)) own.Shader = Shader.Find(PlainShader)!;
    }
}
