/*
 * Runs the play screen of a kitchen with one pizza oven and checks the slot's panel and a mouse
 * click. The constructor sets up the recipe from raw pizza to pizza, a wave with one customer and
 * the play state, so a test starts with the screen already open. Two tests go through Cook, which
 * brings the slot to BURNING and returns its panel, while the click test lets the mouse start the
 * cooking.
 */
using Cooking;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The play screen over one oven: a click on the kitchen sends the cook; the panel over the slot once its dish is
/// done shows the dish, a tap on it sends the cook, and it goes with the slot.
public sealed class OvenScreenTests : IDisposable
{
    private readonly KitchenWorld world = new(null, KitchenWorld.AddScreens, "Pizza Oven");
    private readonly Worker cook;
    private readonly TimeDeviceSlot slot;
    private readonly Product raw, pizza;

    public OvenScreenTests()
    {
        cook = world.Cook();
        (var oven, slot) = world.Oven("Pizza Oven");
        // A dish is done after one second, and the long burn time keeps the slot in BURNING while
        // a test looks at its panel.
        oven.timeRequired = 1f;
        oven.burnTime = 60f;
        raw = world.Product("Raw Pizza");
        pizza = world.Product("Pizza");
        pizza.sprite = Sprite.Create(new Texture2D(2, 2));
        world.Recipes.burntDish = world.Product("Burnt Dish").GameObject;
        world.Recipe(raw, oven, pizza);
        world.Controller.wave = new Wave { customers = [new CustomerConfig()], timeLimit = 600f };
        world.Machine.SetState<CookingGameplayState>();
        world.Host.StepFrames(2);
    }

    public void Dispose() => world.Dispose();

    private GameObject Cook()
    {
        // The cook gets a copy, so raw remains the template that the recipe refers to.
        cook.PickUpProduct(EngineObject.Instantiate(raw.GameObject).GetComponent<Product>()!);
        slot.OnInteraction(cook);
        Assert.Equal(TimeDeviceSlot.Status.COOKING, slot.status);
        // At most 80 steps of 0.05 s, or 4 s, for a dish that needs 1 s. A slot that never
        // finishes fails the next assert instead of hanging the run.
        for (var i = 0; i < 80 && slot.status == TimeDeviceSlot.Status.COOKING; i++) world.Host.Step(0.05f);
        Assert.Equal(TimeDeviceSlot.Status.BURNING, slot.status);
        return Assert.IsType<GameObject>(slot.infoPanel);
    }

    [Fact]
    public void TheDonePanelShowsTheDishAndATapOnItQueuesTheSlot()
    {
        var panel = Cook();

        var icons = panel.GetComponentInChildren<RecipeTutorial>()!;
        var shown = icons.parent!.ToList().Where(c => c.GameObject.ActiveSelf).Select(c => c.GetComponentInChildren<Image>()).OfType<Image>();
        Assert.Contains(pizza.sprite, shown.Select(i => i.Sprite));

        var tap = icons.parent!.Find("Button")!.GetComponent<Button>()!;
        tap.OnClick.Invoke();
        // No frame is stepped after the tap, so the queue is read before the cook can work it off.
        Assert.Same(slot, Assert.Single(cook.tappedQueue).tapObject);
    }

    [Fact]
    public void ARemovedSlotTakesItsClockAndPanelWithIt()
    {
        var panel = Cook();
        var clock = slot.timer!.GameObject;

        EngineObject.Destroy(slot.GameObject);
        world.Host.StepFrames(1);

        // The references are still held here; an engine object converts to false once it is
        // destroyed.
        Assert.False(panel);
        Assert.False(clock);
    }

    [Fact]
    public void AMouseClickOnTheKitchenSendsTheCookToWhatItHits()
    {
        var eye = new GameObject("Eye");
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        world.Controller.mainCam = eye.AddComponent<Camera>();
        slot.GameObject.AddComponent<Platform.Physics.BoxCollider>();
        cook.PickUpProduct(EngineObject.Instantiate(raw.GameObject).GetComponent<Product>()!);
        world.Host.StepFrames(1);

        Platform.Input.Input.Virtual!.MoveMouse(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Platform.Input.Input.Virtual.PressMouseButton(0);
        world.Host.StepFrames(1);
        Platform.Input.Input.Virtual.ReleaseMouseButton(0);
        world.Host.StepFrames(3);

        Assert.Equal(TimeDeviceSlot.Status.COOKING, slot.status);
    }
}
