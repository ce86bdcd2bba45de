using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The transmitters of the planet world: the block's object (a mast with a dish on a base), the light beam that marks
/// one still to repair, and the manager that places them and runs the repair on the cure game.
public static class TransmitterContent
{
    public const ushort BLOCK = 1664;
    public const string TEMPLATE = "Blocks/Objects/Transmitter";

    private static readonly Color Metal = new(0.62f, 0.64f, 0.68f);
    private static readonly Color Dish = new(0.9f, 0.9f, 0.92f);
    private static readonly Color Lamp = new(0.95f, 0.25f, 0.2f);
    private static readonly Color Beam = new(1f, 0.8f, 0.2f, 0.6f);

    /// The block table reads the template when the engine starts, so it is registered before any world.
    public static void Register() => Resources.RegisterTemplate(TEMPLATE, () => Templates.Build("Transmitter", Mast));

    // The repairable part is a child, so the highlight made beside it (under its parent) stands at the cell.
    private static void Mast(GameObject root)
    {
        var mast = new GameObject("Mast");
        mast.Transform.SetParent(root.Transform, false);
        Part(mast, "Base", new Vector3(-0.45f, -0.5f, -0.45f), new Vector3(0.45f, -0.3f, 0.45f), Metal);
        Part(mast, "Pole", new Vector3(-0.08f, -0.3f, -0.08f), new Vector3(0.08f, 2.2f, 0.08f), Metal);
        Part(mast, "Dish", new Vector3(-0.5f, 1.6f, -0.12f), new Vector3(0.5f, 2.5f, -0.04f), Dish);
        Part(mast, "Lamp", new Vector3(-0.12f, 2.2f, -0.12f), new Vector3(0.12f, 2.45f, 0.12f), Lamp);
        var body = mast.AddComponent<Platform.Physics.BoxCollider>();
        (body.Center, body.Size) = (new Vector3(0, 0.9f, 0), new Vector3(1f, 2.8f, 1f));
        var transmitter = mast.AddComponent<Transmitter>();
        transmitter.isRotatable = false;
        transmitter.isDestroyable = false;
    }

    private static void Part(GameObject mast, string name, Vector3 min, Vector3 max, Color colour)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(mast.Transform, false);
        part.AddComponent<MeshFilter>().SharedMesh = new BoxMeshBuilder().Box(min, max).Build(name);
        part.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Name = name, Color = colour };
    }

    /// A tall beam of light over a transmitter still to repair, seen from across the planet: a block wide, so the far
    /// rim's beam is still a few pixels across.
    public static GameObject Highlight() => Templates.Build("Transmitter beam", beam =>
    {
        var light = new GameObject("Beam");
        light.Transform.SetParent(beam.Transform, false);
        light.AddComponent<MeshFilter>().SharedMesh = new BoxMeshBuilder().Box(new Vector3(-0.6f, 2.5f, -0.6f), new Vector3(0.6f, 40f, 0.6f)).Build("Beam");
        light.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Unlit/Transparent")!) { Name = "Beam", Color = Beam };
    });

    /// The manager of the main scene: the repair is the cure game, which a hospital-less game plays all the same.
    public static void Fill(TransmitterManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.transmitterHighlightTemplate = Highlight();
        manager.miniGame = DataAsset.Create<HealingGameExe>();
    }
}
