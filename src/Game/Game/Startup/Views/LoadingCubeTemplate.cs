using Common.Behaviours;
using GameUI;
using Platform.Rendering;
using States;
using Tessaly;

namespace Scenes;

/// The block that turns on the loading screens: a grass block drawn with the painted block atlas, spinning on a
/// tilted axis. Both loading screens load this one template, so the atlas is painted once.
public static class LoadingCubeTemplate
{
    public const string PATH = "UI/Screens/LoadingCube";

    // up, down, right, left, forward, back: the grass block's faces, known before any block world is built.
    private static readonly string[] GrassTiles = ["grass_top", "dirt", "grass_side", "grass_side", "grass_side", "grass_side"];

    /// Where the cube's middle stands above its root, which the loading screens' picture stands before its camera.
    public static readonly Vector3 Centre = new(0, 0.8f, 0);

    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    private static GameObject Build() => Templates.Build("LoadingCube", root =>
    {
        // The loading screens' picture films only this layer, far above any world.
        var layer = HumanRepresentation.PreviewLayerNumber;
        root.Layer = layer;
        var spin = new GameObject("Spin") { Layer = layer };
        spin.Transform.SetParent(root.Transform, false);
        spin.Transform.LocalPosition = Centre;
        spin.Transform.LocalEulerAngles = new Vector3(25, 0, -20);
        var rotator = spin.AddComponent<Rotator>();
        rotator.rotataionSpeed = 90;
        var shown = new GameObject("Cube") { Layer = layer };
        shown.Transform.SetParent(spin.Transform, false);
        shown.AddComponent<MeshFilter>().SharedMesh = new Mesh { Name = "LoadingCube" };
        shown.AddComponent<MeshRenderer>();
        shown.SetActive(false);
        var cube = root.AddComponent<LoadingCube>();
        cube.cubeToGenerate = shown;
        cube.templateBlock = Grass();
        cube.tileset = TilesetPainter.Paint();
    });

    private static Voxel Grass() => Templates.Build("Grass", holder =>
    {
        var grass = holder.AddComponent<Voxel>();
        grass.VName = "Grass";
        grass.VCustomSides = true;
        grass.VTexture = [.. GrassTiles.Select(TilesetLayout.Tile)];
        grass.VMaterial = BlockMaterials.ForSubmesh(0);
    }).GetComponent<Voxel>()!;
}
