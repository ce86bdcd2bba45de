/*
 * Builds the ticket office and both cars in code and registers each under its path. The office
 * loads the two cars by those paths and keeps them as the templates its ride spawns from. Both
 * cars list only BumperArena.FLOOR as their ground, the same block the arena is laid with.
 */
using Platform.Physics;

namespace Gameplay;

/// The bumper cars' ticket office, the player's hover bumper car and the enemy cars, all riding the arena's floor.
public static class BumperCarsContent
{
    public const string OFFICE = "Blocks/Objects/Bumper car office";
    public const string PLAYER_CAR = "Vehicles/BumperCar";
    public const string ENEMY_CAR = "Vehicles/EnemyBumperCar";

    public static void Register()
    {
        Resources.RegisterTemplate(PLAYER_CAR, () => Templates.Build(PlayerCar));
        Resources.RegisterTemplate(ENEMY_CAR, () => Templates.Build(EnemyCar));
        Resources.RegisterTemplate(OFFICE, () => Templates.Build(Office));
    }

    private static GameObject Office()
    {
        var root = new GameObject("Bumper car office");
        if (Resources.Load<GameObject>("Models/ticket_office") is { } model) EngineObject.Instantiate(model, root.Transform);
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0.8f, 0);
        box.Size = new Vector3(1f, 1.6f, 1f);
        var office = root.AddComponent<PaletteBumperTicketOffice>();
        // Both car paths must be registered by now, or the office holds null templates and its
        // spawning routine stops before making any car.
        office.playerTemplate = Resources.Load<GameObject>(PLAYER_CAR);
        office.enemyTemplate = Resources.Load<GameObject>(ENEMY_CAR);
        return office.GameObject;
    }

    private static GameObject PlayerCar()
    {
        var root = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.HoverCar)!);
        root.Name = "Bumper car";
        var bumper = root.AddComponent<BumperCar>();
        // BumperCar.Update switches the hover car off and gravity on once the cell beneath is not
        // in this list.
        bumper.blockId = [BumperArena.FLOOR];
        bumper.body = root.GetComponent<Rigidbody>();
        bumper.car = root.GetComponent<HoverCar>();
        return root;
    }

    private static GameObject EnemyCar()
    {
        var root = new GameObject("Enemy bumper car");
        if (Resources.Load<GameObject>("Models/bumper_car") is { } model) EngineObject.Instantiate(model, root.Transform);
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0.4f, 0);
        box.Size = new Vector3(1.25f, 0.7f, 1.75f);
        var reach = new GameObject("Pickups");
        reach.Transform.SetParent(root.Transform, false);
        var sphere = reach.AddComponent<SphereCollider>();
        sphere.Radius = 1f;
        // A trigger only senses overlaps, so this sphere does not push things as the solid box
        // does.
        sphere.IsTrigger = true;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 10f;
        body.Drag = 1f;
        // Turning about Y stays free for steering; the other two axes are locked so a knock cannot
        // tip the car over.
        body.Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        var car = root.AddComponent<EnemyBumperCar>();
        car.blockId = [BumperArena.FLOOR];
        car.rigidbody = body;
        return root;
    }
}
