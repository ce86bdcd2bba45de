using Gameplay;
using Platform.Animation;
using Platform.Rendering;

namespace Scenes;

/// The garage's vehicles in the catalogue, with their blocks, models and coin prices, and the garage's own scene:
/// a lit floor and wall far above every world, a stand and a camera on it.
public static class GarageContent
{
    public const string SCENE = "Garage";

    /// Far above any world and any preview spot, so no other camera sees the garage.
    public static readonly Vector3 Spot = new(0, 5000, 0);

    // Each model is scaled to about four units long, so every vehicle fills the stand alike.
    private static readonly (string Id, ushort Block, string Template, string Model, float Scale, int Price)[] Vehicles =
    [
        ("Car", 560, CreatureTemplates.Car, "car", 2.2f, 0),
        ("Hover Car", 561, CreatureTemplates.HoverCar, "car", 2.2f, 300),
        ("Hover Bike", 564, CreatureTemplates.HoverBike, "hoverbike", 1.4f, 500),
        ("Plane", 562, CreatureTemplates.Plane, "plane", 0.7f, 1200),
        ("Helicopter", 563, CreatureTemplates.Helicopter, "helicopter", 0.45f, 1500),
    ];

    public static void Register() => SceneManager.Register(SCENE, BuildScene);

    public static void Catalogue(ItemConfig catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        // The vehicles' templates are the creatures area's.
        Common.Managers.GameAreas.Join();
        foreach (var (id, block, template, model, scale, price) in Vehicles)
        {
            var wrapper = DataAsset.Create<VehicleItemWrapper>();
            wrapper.Name = id;
            wrapper.itemId = id;
            wrapper.blockId = block;
            wrapper.template = Resources.Load<GameObject>(template);
            wrapper.graphicsOnlyTemplate = Look(id, model, scale);
            var item = new ItemConfig.Item { item = wrapper };
            if (price > 0) item.prices.Add(new PriceWrapper { currency = new CraftSoftCurrency { name = "CraftSoftCurrency" }, defaultAmount = price });
            catalogue.items.Add(item);
        }
    }

    private static GameObject Look(string id, string model, float scale) => Templates.Build(() =>
    {
        var holder = new GameObject(id);
        var look = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + model)!.Template, holder.Transform);
        look.Transform.LocalScale = new Vector3(scale);
        return holder;
    });

    private static void BuildScene(Scene scene)
    {
        var root = new GameObject("Garage");
        scene.Add(root);
        root.Transform.Position = Spot;
        AddRoom(root);
        var stand = new GameObject("Stand");
        stand.Transform.SetParent(root.Transform, false);
        var graphics = root.AddComponent<GarageGraphics>();
        graphics.spawnPosition = stand.Transform;

        var camera = AddCamera(root, "Garage camera", 40);
        camera.Transform.LocalPosition = new Vector3(0, 2.6f, -7.5f);
        camera.Transform.LocalRotation = Quaternion.Euler(12, 0, 0);
        camera.FieldOfView = 50;

        AddLamp(root);
    }
    /// The garage's room model under a showroom's root.
    public static void AddRoom(GameObject root) =>
        EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/garage")!.Template, root.Transform).Name = "Room";

    /// A showroom's camera on the room's dark backdrop; the caller places it.
    public static Camera AddCamera(GameObject root, string name, float farClip)
    {
        var eye = new GameObject(name);
        eye.Transform.SetParent(root.Transform, false);
        var camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.16f, 0.17f, 0.2f, 1);
        camera.FarClipPlane = farClip;
        return camera;
    }

    /// The showrooms' one light, from above and aside.
    public static void AddLamp(GameObject root)
    {
        var lamp = new GameObject("Lamp");
        lamp.Transform.SetParent(root.Transform, false);
        lamp.Transform.Rotation = Quaternion.Euler(45f, -30f, 0f);
        lamp.AddComponent<Light>().Intensity = 0.9f;
    }
}
