/*
 * Builds the whole restaurant in code as one tree of objects under a single root. Register hands
 * Build to the scene manager, and Build creates the parts in order of need: products and devices
 * first, then the recipes that join them by name, then the cook, the customers' spawner, the
 * navigation surface, the camera and the mashing game, which needs the finished oven. The device
 * makers each fill a holder that Build has already placed. Look, Solid and Child are the shared
 * tools for models, colliders and empty objects, and they place things relative to the parent.
 */
using Cooking;
using Gameplay;
using Platform.Animation;
using Platform.Navigation;
using Platform.Physics;
using Platform.Rendering;

namespace Scenes;

/// The restaurant's own scene: a room with three tables, a kitchen line of ingredient boxes, a pizza oven and a bin,
/// the cook, the door customers come through and the camera looking down on it all.
public static class KitchenScene
{
    public const string NAME = "Cooking";

    /// Far from any world, so no other camera sees the restaurant.
    public static readonly Vector3 Spot = new(0, 6000, 0);

    /// <summary>
    /// Building happens inside the callback, so the kitchen is made when the scene manager runs it
    /// and not at registration.
    /// </summary>
    public static void Register() => SceneManager.Register(NAME, scene => scene.Add(Build()));

    public static GameObject Build()
    {
        var root = new GameObject("Kitchen");
        // Positions below are local to this root, so changing Spot moves the entire restaurant
        // together.
        root.Transform.Position = Spot;
        Look(root.Transform, "kitchen_room", Vector3.Zero);
        // Centred at -0.25 with a height of 0.5, so the top of the floor lies exactly at y 0, the
        // level the furniture stands on.
        Solid(root.Transform, "Floor", new Vector3(0, -0.25f, 0), new Vector3(18, 0.5f, 14));

        var place = Child(root.Transform, "WorkPlace").AddComponent<WorkPlace>();
        var products = Products(root.Transform);
        // The name is the key that ties a device together: it names the holder, picks the icon,
        // and is looked up again for the recipes and the mashing game. A renamed entry makes those
        // lookups throw, while the icon quietly falls back to the default colours.
        var line = new (string Name, Func<Transform, Device> Make, Device.Category Tab)[]
        {
            ("Pizza Base", t => Box(t, "ingredient_box", true, 12), Device.Category.FOOD),
            ("Tomato", t => Box(t, "tomato_box", false, 12), Device.Category.FOOD),
            ("Pizza Oven", Oven, Device.Category.DEVICE),
            ("Chopping Block", t => Box(t, "chopping_block", true, 12), Device.Category.FOOD),
            ("Table", Counter, Device.Category.DEVICE),
            ("Trash", Bin, Device.Category.DEVICE),
        };
        var devices = new Dictionary<string, Device>();
        for (var i = 0; i < line.Length; i++)
        {
            var holder = Child(place.Transform, line[i].Name);
            // Devices stand 2.7 apart along the back: the first at x -7, the oven (i = 2) at -1.6,
            // the last (i = 5) at 6.5. The floor ends at x 9, so a seventh would be at 9.2, past
            // the edge.
            holder.Transform.LocalPosition = new Vector3(-7 + i * 2.7f, 0, 4.5f);
            // Turned to face the room, so a holder's local +z points towards the tables. A
            // WorkerPlace at local z 1.6 therefore ends up at 4.5 - 1.6 = 2.9, in front of the
            // device.
            holder.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
            var device = line[i].Make(holder.Transform);
            // The bin alone starts locked.
            device.unlockedFromBeginning = line[i].Name != "Trash";
            device.category = line[i].Tab;
            device.sprite = KitchenSprites.DeviceIcon(line[i].Name);
            devices[line[i].Name] = device;
        }
        Plant(place.Transform);
        place.customerPlaces = [.. new[] { -5f, 0f, 5f }.Select(x => Table(place.Transform, x))];

        var recipes = Child(root.Transform, "RecipesList").AddComponent<RecipesList>();
        recipes.burntDish = products["Burnt Dish"];
        // A recipe without a product starts from the device alone; the others also need the dish
        // named. The pizza is a chain: Pizza Base gives Dough, Tomato turns it into Sauced Dough,
        // and the oven turns that into Pizza. Salad takes one step. Each result has to be the same
        // object as the next step's product, which is why both come from the products dictionary.
        recipes.recipes =
        [
            new Recipe { device = devices["Pizza Base"].GameObject, result = products["Dough"] },
            new Recipe { product = products["Dough"], device = devices["Tomato"].GameObject, result = products["Sauced Dough"] },
            new Recipe { product = products["Sauced Dough"], device = devices["Pizza Oven"].GameObject, result = products["Pizza"] },
            new Recipe { device = devices["Chopping Block"].GameObject, result = products["Salad"] },
        ];

        Child(root.Transform, "WorkData").AddComponent<WorkData>();
        Cook(root.Transform);
        var spawner = Child(root.Transform, "CustomerSpawner").AddComponent<CustomerSpawner>();
        var door = Child(root.Transform, "Door");
        door.Transform.LocalPosition = new Vector3(-8, 0, -6);
        spawner.spawnPoint = door.Transform;
        // The three templates are built alike and differ in name only.
        spawner.customerTemplates = [.. new[] { "a", "b", "c" }.Select(CustomerTemplate)];

        var surface = Child(root.Transform, "Floor surface").AddComponent<NavigationSurface>();
        // Same width and depth as the floor collider, so a change to the room's size has to be
        // made in both places.
        surface.Size = new Vector3(18, 4, 14);
        // Takes the default raycast mask and clears the one bit of the customers' layer; were that
        // layer number 8, the bit removed would be 1 << 8 = 256.
        surface.Layers = Physics.DefaultRaycastLayers & ~(1 << Layers.Register(CUSTOMERS_LAYER));
        Camera(root.Transform);
        // Has to follow the device loop, and the cast holds only while "Pizza Oven" is made by
        // Oven.
        Mashing(root.AddComponent<WorkController>(), (TimeDevice)devices["Pizza Oven"]);
        return root;
    }

    /// Customers stand on their own layer, so the floor is never baked around them.
    public const string CUSTOMERS_LAYER = "Customers";

    /// <summary>
    /// Makes one template object per dish and returns them by name. Pizza and Salad can be ordered;
    /// the doughs are steps on the way and the burnt dish is what the recipe list uses for spoiled
    /// food.
    /// </summary>
    private static Dictionary<string, GameObject> Products(Transform root)
    {
        var shelf = Child(root, "Products");
        // The inactive shelf keeps everything under it inactive in the scene, so the dishes serve
        // as templates and are not seen lying about.
        shelf.SetActive(false);
        var made = new Dictionary<string, GameObject>();
        foreach (var (name, model, orderable, wait) in new[]
        {
            ("Dough", "product_dough", false, 30f), ("Sauced Dough", "product_sauced_dough", false, 30f),
            ("Pizza", "product_pizza", true, 45f), ("Salad", "product_salad", true, 30f), ("Burnt Dish", "product_burnt", false, 30f),
        })
        {
            var obj = Child(shelf.Transform, name);
            var product = obj.AddComponent<Product>();
            product.canBeOrdered = orderable;
            product.baseWaitTime = wait;
            product.sprite = KitchenSprites.ProductIcon(name);
            // Points at the loaded model itself without instantiating it, unlike the plant, whose
            // templates are objects already standing in the scene.
            product.upgradeTemplates = [new Device.UpgradeConfig { template = Resources.Load<GameObject>("Models/" + model), minLevel = 0 }];
            made[name] = obj;
        }
        return made;
    }

    /// <summary>
    /// Turns the holder itself into the device, so the component, the model and the collider share
    /// one place. handsOut is false for the tomato box, whose recipe adds to a dish instead of
    /// starting one.
    /// </summary>
    private static BaseIngredientDevice Box(Transform holder, string model, bool handsOut, int portions)
    {
        Look(holder, model, Vector3.Zero);
        Solid(holder, "Body", new Vector3(0, 0.5f, 0), new Vector3(1.3f, 1f, 1f));
        var box = holder.GameObject.AddComponent<BaseIngredientDevice>();
        box.canPickUp = handsOut;
        box.portionsMax = portions;
        box.upgradeEffects = [Device.UpgradeEffect.COINS];
        box.deviceWorkerPlace = Child(holder, "WorkerPlace").Transform;
        box.deviceWorkerPlace.LocalPosition = new Vector3(0, 0, 1.6f);
        return box;
    }

    /// The special customer's game looks at the oven, which works while the player mashes and shows a pizza once won.
    private static void Mashing(WorkController kitchen, TimeDevice oven)
    {
        var pivot = Child(kitchen.Transform, "Minigame camera");
        // The pivot hangs from the root and the oven from WorkPlace, but WorkPlace sits at the
        // root's origin, so the oven's local position can be used as it is. With the oven at
        // (-1.6, 0, 4.5) the pivot comes to (-1.6, 4.5, 0). Moving WorkPlace would break this.
        pivot.Transform.LocalPosition = oven.Transform.LocalPosition + new Vector3(0, 4.5f, -4.5f);
        pivot.Transform.LocalRotation = Quaternion.Euler(35, 0, 0);
        kitchen.minigameCameraPivot = pivot.Transform;
        // Inactive slots are searched as well, and the first one found is used; the result is null
        // if the oven has none.
        kitchen.device = oven.GetComponentsInChildren<TimeDeviceSlot>(true).FirstOrDefault();
        var success = Child(oven.Transform, "Success");
        success.Transform.LocalPosition = new Vector3(0, 2.2f, 0.6f);
        success.Transform.LocalScale = Vector3.One * 2.5f;
        Look(success.Transform, "product_pizza", Vector3.Zero);
        // Stays hidden under the oven as a template until the game has been won.
        success.SetActive(false);
        kitchen.successTemplate = success;
        kitchen.minigameGraphicsTemplate = KitchenViews.MashingGraphicsTemplate();
        kitchen.defaultProgress = 30f;
    }

    /// The furniture for sale: a pot plant in the corner that flowers from its third level on.
    private static void Plant(Transform place)
    {
        var holder = Child(place, "Plant");
        holder.Transform.LocalPosition = new Vector3(8, 0, 5.5f);
        Solid(holder.Transform, "Pot", new Vector3(0, 0.5f, 0), new Vector3(0.8f, 1f, 0.8f));
        var plant = holder.AddComponent<DecorationDevice>();
        plant.category = Device.Category.FURNITURE;
        plant.sprite = KitchenSprites.DeviceIcon("Plant");
        // Both models are instantiated under the holder here, in the same spot. Levels count from
        // zero, so minLevel 2 is the third level.
        plant.upgradeTemplates =
        [
            new Device.UpgradeConfig { template = Look(holder.Transform, "kitchen_plant", Vector3.Zero), minLevel = 0 },
            new Device.UpgradeConfig { template = Look(holder.Transform, "kitchen_flowers", Vector3.Zero), minLevel = 2 },
        ];
    }

    private static TrashDevice Bin(Transform holder)
    {
        Look(holder, "trash_bin", Vector3.Zero);
        Solid(holder, "Body", new Vector3(0, 0.6f, 0), new Vector3(0.9f, 1.2f, 0.9f));
        var bin = holder.GameObject.AddComponent<TrashDevice>();
        bin.deviceWorkerPlace = Child(holder, "WorkerPlace").Transform;
        bin.deviceWorkerPlace.LocalPosition = new Vector3(0, 0, 1.6f);
        return bin;
    }

    /// Somewhere to put a thing down: two places on a counter.
    private static StorageDevice Counter(Transform holder)
    {
        Look(holder, "kitchen_counter", Vector3.Zero);
        Solid(holder, "Body", new Vector3(0, 0.5f, 0), new Vector3(2f, 1f, 1f));
        // The number of slots made here has to agree with slotsUnlocked below. Each hit box spans
        // y 0.95 to 1.15, so it stands 0.15 clear of the counter's top at 1.
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            var slot = Child(holder, "Slot");
            slot.Transform.LocalPosition = new Vector3(x, 1.05f, 0f);
            Look(slot.Transform, "kitchen_tray", Vector3.Zero);
            slot.AddComponent<StorageDeviceSlot>().pivot = slot.Transform;
            slot.AddComponent<BoxCollider>().Size = new Vector3(0.9f, 0.2f, 0.9f);
        }
        var counter = holder.GameObject.AddComponent<StorageDevice>();
        counter.slotsUnlocked = 2;
        counter.workerPlace = Child(holder, "WorkerPlace").Transform;
        counter.workerPlace.LocalPosition = new Vector3(0, 0, 1.6f);
        return counter;
    }

    /// <summary>
    /// Gives the oven two timed slots and a place for the cook. The slots are made before the
    /// TimeDevice is added, so they are already there when the component arrives, and Mashing later
    /// takes the first of them.
    /// </summary>
    private static TimeDevice Oven(Transform holder)
    {
        Look(holder, "pizza_oven", Vector3.Zero);
        Solid(holder, "Body", new Vector3(0, 0.8f, 0), new Vector3(2f, 1.6f, 1.1f));
        var worker = Child(holder, "WorkerPlace");
        worker.Transform.LocalPosition = new Vector3(0, 0, 1.6f);
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            var slot = Child(holder, "Slot");
            slot.Transform.LocalPosition = new Vector3(x, 1.45f, 0.3f);
            // The tray gives the slot a shape of its own, for the tutorials to point at.
            Look(slot.Transform, "kitchen_tray", Vector3.Zero);
            var timed = slot.AddComponent<TimeDeviceSlot>();
            timed.pivot = slot.Transform;
            var hit = slot.AddComponent<BoxCollider>();
            // The body's front is at z 0.55, while this box reaches 0.3 + 0.45 = 0.75, so the slot
            // juts out 0.2 towards the room.
            hit.Size = new Vector3(0.9f, 0.3f, 0.9f);
        }
        var oven = holder.GameObject.AddComponent<TimeDevice>();
        oven.workerPlace = worker.Transform;
        oven.cookingClip = KitchenSounds.Sizzle;
        oven.timerEndClip = KitchenSounds.Ding;
        oven.upgradeEffects = [Device.UpgradeEffect.SPEED, Device.UpgradeEffect.CAPACITY, Device.UpgradeEffect.BURN_TIME, Device.UpgradeEffect.COINS];
        return oven;
    }

    /// <summary>
    /// Makes one table with its stool and gathers the marker transforms into a CustomerPlace. The
    /// table is not turned, unlike the devices: the guest sits at z -2 - 1.4 = -3.4, on the
    /// camera's side, and the cook serves from -2 + 1.5 = -0.5, on the kitchen's side.
    /// </summary>
    private static CustomerPlace Table(Transform parent, float x)
    {
        var table = Child(parent, "Table");
        table.Transform.LocalPosition = new Vector3(x, 0, -2f);
        Look(table.Transform, "kitchen_table", Vector3.Zero);
        Solid(table.Transform, "Top", new Vector3(0, 0.5f, 0), new Vector3(1.8f, 1f, 1.3f));
        var seat = Child(table.Transform, "Seat");
        seat.Transform.LocalPosition = new Vector3(0, 0, -1.4f);
        Look(seat.Transform, "kitchen_stool", Vector3.Zero);
        var plate = Child(table.Transform, "Plate");
        plate.Transform.LocalPosition = new Vector3(0, 0.95f, -0.2f);
        var stand = Child(table.Transform, "WorkerPlace");
        stand.Transform.LocalPosition = new Vector3(0, 0, 1.5f);
        var panel = Child(table.Transform, "OrderPanel");
        // Straight above the seat, at the same z, so the order hangs over the guest and not over
        // the table.
        panel.Transform.LocalPosition = new Vector3(0, 3.4f, -1.4f);
        return new CustomerPlace { place = seat.Transform, moneyPlace = plate.Transform, workerPlace = stand.Transform, orderPanelPlace = panel.Transform };
    }

    private static void Cook(Transform root)
    {
        var cook = Child(root, "Worker");
        // The cook's origin is 0.85 above the floor. The model's offset of -0.85 and the agent's
        // BaseOffset of 0.85 have to match it, or the feet would float or sink.
        cook.Transform.LocalPosition = new Vector3(0, 0.85f, 1.5f);
        var human = Child(cook.Transform, "human");
        human.Transform.LocalPosition = new Vector3(0, -0.85f, 0);
        var look = Look(human.Transform, "kitchen_cook", Vector3.Zero);
        var agent = cook.AddComponent<NavigationAgent>();
        agent.BaseOffset = 0.85f;
        agent.AngularSpeed = 240f;
        var worker = cook.AddComponent<Worker>();
        worker.navigator = agent;
        worker.queueMarkTemplate = KitchenViews.QueueMarkTemplate();
        foreach (var arm in new[] { "LeftArm", "RightArm" })
        {
            // Hands hang from the arms so that carried dishes move with them. If the model has no
            // such arm, the hand is attached to the model's root instead, and the cook can still
            // carry.
            var hand = Child(look.Transform.Find("Body/" + arm) ?? look.Transform, "Hand");
            hand.Transform.LocalPosition = new Vector3(0, -0.75f, 0.35f);
            worker.productParents.Add(hand.Transform);
        }
    }

    /// A guest in a person's avatar, dressed on arrival in a skin drawn by the skins' weights.
    private static GameObject CustomerTemplate(string name) => Templates.Build("Customer " + name, customer =>
    {
        // The avatar is a child of the guest, so its offset and scale leave the collider and the
        // order pivot untouched.
        var look = BlockyAvatarTemplate.Build("Look", isNPC: true);
        look.Transform.SetParent(customer.Transform, false);
        // The feet on the floor, under the navigation's base offset.
        look.Transform.LocalPosition = new Vector3(0, -0.85f, 0);
        // As tall as the cook: the avatar is 1.6 high.
        look.Transform.LocalScale = new Vector3(1.25f);
        // The Animator goes on the avatar's inner Model object, which has to exist under exactly
        // that name.
        CustomerAnimator.Attach(look.Transform.Find("Model")!.GameObject);
        customer.Layer = Layers.Register(CUSTOMERS_LAYER);
        var hit = customer.AddComponent<BoxCollider>();
        hit.Size = new Vector3(0.8f, 2f, 0.8f);
        // With a height of 2 the box runs from 0.15 - 1 = -0.85 to 1.15, which is from the feet to
        // the head of an avatar 1.6 * 1.25 = 2 high. Changing the scale or the offset calls for
        // changing this too.
        hit.Center = new Vector3(0, 0.15f, 0);
        var pivot = Child(customer.Transform, "OrderPivot");
        pivot.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        var guest = customer.AddComponent<Customer>();
        guest.orderPivot = pivot.Transform;
        guest.dontChangeYOnSit = true;
        guest.moneyTemplate = KitchenViews.MoneyTemplate();
        guest.getCoinsClip = KitchenSounds.Coins;
    });

    private static void Camera(Transform root)
    {
        // The restaurant's own main camera: the tutorials measure what they point at through it.
        var eye = Child(root, "Kitchen camera");
        // The full name is needed because this class has a method called Camera, which hides the
        // type in an expression; as a type argument below, the short name still works.
        eye.Tag = Platform.Rendering.Camera.MainCameraTag;
        eye.Transform.LocalPosition = new Vector3(0, 13f, -11f);
        // Looking down 48 degrees from a height of 13, the middle of the view meets the floor
        // about 11.7 ahead, near z 0.7, between the tables and the kitchen line.
        eye.Transform.LocalRotation = Quaternion.Euler(48, 0, 0);
        var camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.2f, 0.16f, 0.14f, 1);
        camera.FieldOfView = 60;
        eye.AddComponent<CameraFovChanger>();
        camera.FarClipPlane = 60;
        var lamp = Child(root, "Lamp");
        lamp.Transform.Rotation = Quaternion.Euler(55f, -25f, 0f);
        lamp.AddComponent<Light>().Intensity = 1f;
    }

    /// <summary>
    /// Puts a copy of a model from the Models folder under the parent and returns it. The name has
    /// to exist there, as the ! adds no check at run time.
    /// </summary>
    private static GameObject Look(Transform parent, string model, Vector3 at)
    {
        var look = EngineObject.Instantiate(Resources.Load<GameObject>("Models/" + model)!, parent);
        look.Transform.LocalPosition = at;
        return look;
    }

    /// <summary>
    /// The collider gets an object of its own, so its centre is set in the parent's space whatever
    /// the model's own offset is.
    /// </summary>
    private static void Solid(Transform parent, string name, Vector3 centre, Vector3 size)
    {
        var obj = Child(parent, name + " collider");
        obj.Transform.LocalPosition = centre;
        obj.AddComponent<BoxCollider>().Size = size;
    }

    private static GameObject Child(Transform parent, string name)
    {
        var obj = new GameObject(name);
        // With false the new object keeps its local pose and so starts at the parent's origin;
        // keeping the world pose would leave it at the world's origin, 6000 below the kitchen.
        obj.Transform.SetParent(parent, false);
        return obj;
    }
}
