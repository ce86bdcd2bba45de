using Common.Managers;
using Common.Model;
using Cooking;
using Game.Tests.Common;
using Gameplay;
using Platform.Hosting;
using Scenes;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The main scene's settings and cooking managers over a temporary data folder, and a small kitchen built in code:
/// devices are made by name, products and recipes by the test.
public sealed class KitchenWorld : IDisposable
{
    public HeadlessHost Host { get; }
    public GameObject Root { get; }
    public WorkController Controller { get; }
    public WorkPlace Place => Controller.workPlace!;
    public WorkData Data => Controller.workData!;
    public RecipesList Recipes => Controller.recipesList!;
    public CookingModule Settings => Manager.Get<ModelManager>()!.GetModule<CookingModule>()!;
    public StateMachineManager Machine => Manager.Get<StateMachineManager>()!;

    /// <param name="layoutDevices">Names of the devices the layout template lists to the settings.</param>
    public KitchenWorld(Action<Settings>? settings = null, params string[] layoutDevices) : this(settings, null, layoutDevices) { }

    /// <param name="addStates">Adds the screens under test to a state machine that starts on an empty screen.</param>
    public KitchenWorld(Action<Settings>? settings, Action<GameObject>? addStates, params string[] layoutDevices)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false });
        var managers = new GameObject("Managers");
        var cooking = Child<CookingManager>(managers);
        cooking.workPlaces = [Layout(layoutDevices)];
        cooking.timerTemplate = Templates.Build("Timer", timer => timer.AddComponent<global::Cooking.Timer>());
        Child<OfflineModelManager>(managers).change = settings;
        if (addStates != null)
        {
            Child<CanvasManager>(managers).mainCanvas = CanvasManager.CreateDefaultCanvas();
            var machine = Child<StateMachineManager>(managers);
            var start = ViewKit.AddState<DummyState>(machine.GameObject);
            start.uiTemplate = Templates.Build("DummyView", v => v.AddComponent<DummyStateConnector>());
            machine.startingState = start;
            addStates(machine.GameObject);
        }
        managers.AddComponent<ManagersContainer>();
        Host.Step();

        Root = new GameObject("Kitchen");
        Part<WorkPlace>("WorkPlace");
        Part<WorkData>("WorkData");
        Part<RecipesList>("RecipesList");
        Controller = Root.AddComponent<WorkController>();
        Host.Step();
    }

    /// The restaurant's screens and the ad screens they open.
    public static void AddScreens(GameObject machine)
    {
        KitchenViews.Register();
        KitchenViews.AddStates(machine);
        AdViews.Register();
        AdViews.AddStates(machine);
    }

    public void Dispose() => Host.Dispose();

    /// An unlocked timed device with one slot that holds its dish at the slot itself.
    public (TimeDevice Oven, TimeDeviceSlot Slot) Oven(string name)
    {
        var oven = Device<TimeDevice>(name);
        oven.unlockedFromBeginning = true;
        var slotObject = new GameObject("Slot");
        slotObject.Transform.SetParent(oven.Transform, false);
        var slot = slotObject.AddComponent<TimeDeviceSlot>();
        slot.pivot = slotObject.Transform;
        oven.slots = [slot];
        return (oven, slot);
    }

    public T Device<T>(string name) where T : Device, new()
    {
        var device = new GameObject(name).AddComponent<T>();
        device.Transform.SetParent(Place.Transform, false);
        Place.devices.Add(device);
        return device;
    }

    /// The cook with two empty hands and no navigation, so it uses what it is sent to at once.
    public Worker Cook()
    {
        var obj = new GameObject("Worker");
        obj.Transform.SetParent(Root.Transform, false);
        var worker = obj.AddComponent<Worker>();
        foreach (var name in new[] { "LeftHand", "RightHand" })
        {
            var hand = new GameObject(name);
            hand.Transform.SetParent(obj.Transform, false);
            worker.productParents.Add(hand.Transform);
        }
        Controller.worker = worker;
        return worker;
    }

    public Product Product(string name, bool orderable = false)
    {
        var product = new GameObject(name).AddComponent<Product>();
        product.canBeOrdered = orderable;
        product.Transform.SetParent(Root.Transform, false);
        return product;
    }

    public Recipe Recipe(Product? input, Behaviour device, Product result)
    {
        var recipe = new Recipe { product = input?.GameObject, device = device.GameObject, result = result.GameObject };
        Recipes.recipes.Add(recipe);
        return recipe;
    }

    private static GameObject Layout(string[] devices) => Templates.Build("Layout", layout =>
    {
        layout.AddComponent<WorkPlace>();
        foreach (var name in devices)
        {
            var device = new GameObject(name);
            device.AddComponent<DecorationDevice>();
            device.Transform.SetParent(layout.Transform, false);
        }
    });

    private T Part<T>(string name) where T : Behaviour, new()
    {
        var part = new GameObject(name);
        part.Transform.SetParent(Root.Transform, false);
        return part.AddComponent<T>();
    }

    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }
}
