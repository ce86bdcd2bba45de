using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Scenes;

/// A wooden stand with a shield on it beside the start of every building world: the player takes the shield up and
/// wears it, and puts it back the same way. A marker over it, the compass and the edge arrow lead a new player to it.
public static class PropStandContent
{
    public const string SHIELD_STAND = "Items/ShieldStand";

    private static readonly Color Wood = new(0.55f, 0.36f, 0.2f, 1f);
    private static readonly Color ShieldFace = new(0.55f, 0.35f, 0.18f, 1f);
    internal static readonly Color Rim = new(0.8f, 0.8f, 0.86f, 1f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f, 1f);

    public static void Register() => Resources.RegisterTemplate(SHIELD_STAND, ShieldStand);

    public static PropStand Add()
    {
        var stand = new GameObject("Prop stand").AddComponent<PropStand>();
        stand.propTemplate = Resources.Load<GameObject>(SHIELD_STAND);
        return stand;
    }

    private static GameObject ShieldStand() => Templates.Build("ShieldStand", root =>
    {
        var model = new GameObject("Model");
        model.Transform.SetParent(root.Transform, false);
        Box(model, "Post", new Vector3(-0.08f, 0f, -0.08f), new Vector3(0.08f, 1.3f, 0.08f), Wood);
        Box(model, "Foot", new Vector3(-0.4f, 0f, -0.25f), new Vector3(0.4f, 0.1f, 0.25f), Wood);
        Box(model, "Rim", new Vector3(-0.33f, 0.62f, 0.08f), new Vector3(0.33f, 1.3f, 0.12f), Rim);
        Box(model, "Face", new Vector3(-0.28f, 0.67f, 0.12f), new Vector3(0.28f, 1.25f, 0.15f), ShieldFace);
        var collider = model.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0f, 0.7f, 0f);
        collider.Size = new Vector3(0.8f, 1.4f, 0.5f);
        var prop = root.AddComponent<Equipable>();
        prop.itemId = EquipmentContent.Shield;
        prop.model = model;
        var guide = new GameObject(PropStand.GUIDE);
        guide.Transform.SetParent(root.Transform, false);
        var marker = guide.AddComponent<ObjectIndicator>();
        marker.indicatorTemplate = Marker();
        marker.position = 2.2f;
        marker.scale = 1f;
        guide.AddComponent<SquareArrowTarget>();
    });

    /// A small gold diamond that floats over the stand.
    private static GameObject Marker() => Templates.Build("PropMarker", marker =>
    {
        var diamond = new GameObject("Diamond");
        diamond.Transform.SetParent(marker.Transform, false);
        diamond.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, 0f, MathF.PI / 4f);
        Box(diamond, "Gem", new Vector3(-0.18f, -0.18f, -0.05f), new Vector3(0.18f, 0.18f, 0.05f), Gold);
    });

    /// One lit, coloured box of a small model of gear.
    internal static void Box(GameObject parent, string name, Vector3 min, Vector3 max, Color colour)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(parent.Transform, false);
        part.AddComponent<MeshFilter>().SharedMesh = new BoxMeshBuilder().Box(min, max).Build(name);
        part.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Color = colour };
    }
}
