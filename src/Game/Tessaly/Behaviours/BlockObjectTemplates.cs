using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

/// The world objects that block behaviours make, built in code and registered under their resource paths.
public static class BlockObjectTemplates
{
    public const string TorchLight = "Blocks/Objects/Torch light";
    public const string DoorCollider = "Blocks/Objects/Door collider";
    public const string LandMine = "Blocks/Objects/Land mine";
    public const string Buoy = "Blocks/Objects/Buoy";
    public const string LaunchPad = "Blocks/Objects/Launch pad";

    // The layer the door hover action looks for.
    private const int DoorsLayer = 18;

    private static bool registered;

    public static void Register()
    {
        if (registered) return;
        registered = true;
        Resources.RegisterTemplate(TorchLight, () => Templates.Build("Torch light", o =>
        {
            var light = o.AddComponent<Light>();
            light.Type = LightType.Point;
            light.Color = new Color(1f, 0.78f, 0.45f);
            light.Intensity = 1.6f;
            light.Range = 9f;
        }));
        Resources.RegisterTemplate(DoorCollider, () => Templates.Build("Door collider", o =>
        {
            o.Layer = DoorsLayer;
            o.AddComponent<BoxCollider>();
            o.AddComponent<DoorTrigger>();
        }));
        // The mine's own block shape, with a trigger that sets it off.
        Resources.RegisterTemplate(LandMine, () => Templates.Build("Land mine", o =>
        {
            o.AddComponent<MeshFilter>().SharedMesh = SmallShapes.ByName("mine");
            o.AddComponent<MeshRenderer>().SharedMaterial = BlockMaterials.ForSubmesh(0);
            var trigger = o.AddComponent<SphereCollider>();
            trigger.Radius = 0.6f;
            trigger.IsTrigger = true;
            var mine = o.AddComponent<LandMineExploder>();
            mine.radius = 3f;
            var blast = Common.Behaviours.BurstEffect.Build("Blast", new Color(1f, 0.55f, 0.15f, 1f), 40, 1f, 3f, 0.18f, 80f);
            blast.Transform.SetParent(o.Transform, false);
            mine.explosionSystem = blast.GetComponent<ParticleEmitter>();
        }));
        // A float that marks a spot on the water; the block under it stays where it was put.
        Resources.RegisterTemplate(Buoy, () => Templates.Build(() =>
        {
            var buoy = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/buoy")!.Template);
            buoy.Name = "Buoy";
            return buoy;
        }));
        // The launch pad's plate with an arrow the way the leap goes.
        Resources.RegisterTemplate(LaunchPad, () => Templates.Build(() =>
        {
            var pad = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/launch_pad")!.Template);
            pad.Name = "Launch pad";
            return pad;
        }));
    }

    /// The template at a resource path, or none (reported) when nothing is registered there.
    public static GameObject? Load(string path)
    {
        if (path.Length == 0) return null;
        Register();
        // The areas above register the creatures and vehicles that spawners name.
        Common.Managers.GameAreas.Join();
        var template = Resources.Load<GameObject>(path);
        if (template == null) Platform.Diagnostics.Log.Error($"Tessaly: No object template is registered under \"{path}\".");
        return template;
    }
}
