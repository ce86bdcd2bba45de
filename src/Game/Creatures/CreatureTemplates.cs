using Platform.Animation;

namespace Gameplay;

/// The creatures and vehicles that spawner blocks name, built from our box models and registered under their resource paths.
public static class CreatureTemplates
{
    public const string Animal = "Creatures/Animal";
    public const string Person = "Creatures/Person";
    public const string Monster = "Creatures/Monster";
    public const string Cart = "Vehicles/Cart";
    public const string Boat = "Vehicles/Boat";
    public const string Car = "Vehicles/Car";

    public static void Register()
    {
        Resources.RegisterTemplate(Animal, () => FromModel("Animal", "animal", o => o.AddComponent<Mob>()));
        Resources.RegisterTemplate(Person, () => FromModel("Person", "humanoid", o => o.AddComponent<HumanMob>()));
        Resources.RegisterTemplate(Monster, () => FromModel("Monster", "bird", o => o.AddComponent<Mob>()));
        Resources.RegisterTemplate(Cart, () => FromModel("Cart", "car", o => o.AddComponent<VehicleController>()));
        Resources.RegisterTemplate(Car, () => RoadCarTemplate.Build("Car"));
        Resources.RegisterTemplate(Boat, () => FromModel("Boat", "car", o => o.AddComponent<VehicleController>()));
    }

    private static GameObject FromModel(string name, string model, Action<GameObject> fill) => Templates.Build(() =>
    {
        var root = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + model)!.Template);
        root.Name = name;
        fill(root);
        return root;
    });
}
