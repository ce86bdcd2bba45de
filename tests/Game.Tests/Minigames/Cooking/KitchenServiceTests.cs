using Common.Managers;
using Cooking;
using Gameplay;

namespace Game.Tests.Minigames.Cooking;

/// The cook's hands and queue, a timed oven slot on a fixed clock, and what a customer pays.
public sealed class KitchenServiceTests : IDisposable
{
    private const float Frame = 0.05f;
    private readonly KitchenWorld world = new(null, "Pizza Oven");
    private readonly Worker cook;
    private readonly TimeDevice oven;
    private readonly TimeDeviceSlot slot;
    private readonly Product raw, pizza, burnt;

    public KitchenServiceTests()
    {
        cook = world.Cook();
        oven = world.Device<TimeDevice>("Pizza Oven");
        oven.unlockedFromBeginning = true;
        var slotObject = new GameObject("Slot");
        slotObject.Transform.SetParent(oven.Transform, false);
        slot = slotObject.AddComponent<TimeDeviceSlot>();
        slot.pivot = slotObject.Transform;
        oven.slots = [slot];
        oven.timeRequired = 2f;
        oven.burnTime = 3f;
        raw = world.Product("Raw Pizza");
        pizza = world.Product("Pizza", orderable: true);
        burnt = world.Product("Burnt Dish");
        world.Recipes.burntDish = burnt.GameObject;
        world.Recipe(raw, oven, pizza);
    }

    public void Dispose() => world.Dispose();

    private Product Hold(Product template)
    {
        var copy = EngineObject.Instantiate(template.GameObject).GetComponent<Product>()!;
        cook.PickUpProduct(copy);
        return copy;
    }

    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame) world.Host.Step(Frame);
    }

    [Fact]
    public void ARawPizzaCooksInTheOvensTimeThenBurnsUnlessTakenOff()
    {
        Hold(raw);
        cook.AddToQueue(slot);
        Run(0.2f);
        Assert.Equal((TimeDeviceSlot.Status.COOKING, 0), (slot.status, cook.heldItems.Count));
        // Nothing comes off while it cooks.
        Assert.False(slot.CanPickSomething(cook));

        Run(2f);
        Assert.Equal((TimeDeviceSlot.Status.BURNING, "pizza"), (slot.status, slot.placedItem?.GetKey()));

        Run(3.2f);
        Assert.Equal((TimeDeviceSlot.Status.IDLE, "burnt.dish"), (slot.status, slot.placedItem?.GetKey()));
    }

    [Fact]
    public void TakingTheCookedPizzaOffEndsTheBurning()
    {
        Hold(raw);
        cook.AddToQueue(slot);
        Run(2.4f);
        cook.AddToQueue(slot);
        Run(0.2f);
        Assert.Equal("pizza", Assert.Single(cook.heldItems).GetKey());
        Assert.Equal((TimeDeviceSlot.Status.IDLE, null), (slot.status, slot.placedItem));
        Assert.Null(slot.timer);
    }

    [Fact]
    public void AnObjectThatCannotBeUsedWhenItsTurnComesIsDroppedWithItsMark()
    {
        // Nothing held: the slot has nothing to take.
        cook.AddToQueue(slot);
        Run(0.1f);
        Assert.Empty(cook.tappedQueue);
        Assert.Null(cook.targetItem);
        Assert.Equal(TimeDeviceSlot.Status.IDLE, slot.status);
    }

    [Fact]
    public void TheBinThrowsAwayAHeldBurntDishFirst()
    {
        var bin = world.Device<TrashDevice>("Trash");
        var first = Hold(raw);
        Hold(burnt);
        bin.OnInteraction(cook);
        Assert.Same(first, Assert.Single(cook.heldItems));
    }

    [Fact]
    public void WithBothHandsFullNothingMoreIsPickedUp()
    {
        Hold(raw);
        Hold(raw);
        var third = EngineObject.Instantiate(raw.GameObject).GetComponent<Product>()!;
        cook.PickUpProduct(third);
        Assert.Equal(2, cook.heldItems.Count);
        Assert.False(cook.CanPickSomething());
    }

    [Theory]
    // Share of patience left, paid for a pizza worth 10 coins.
    [InlineData(0.3f, 10)]
    [InlineData(0.5f, 10)]
    [InlineData(0.8f, 13)]
    [InlineData(1f, 15)]
    public void AQuickServicePaysATipOnTopOfThePrice(float left, int paid)
    {
        oven.upgradeEffects = [Device.UpgradeEffect.COINS];
        var customer = new GameObject("Customer").AddComponent<Customer>();
        customer.workController = world.Controller;
        var panel = new GameObject("Order").AddComponent<GameUI.CookingOrderPanel>();
        var clock = new GameObject("Clock");
        clock.Transform.SetParent(panel.Transform, false);
        var timer = clock.AddComponent<global::Cooking.Timer>();
        timer.duration = 10f;
        timer.timeLeft = 10f * left;
        timer.pause = true;
        customer.orderPanel = panel;
        Assert.Equal(paid, customer.CalculateMoney(pizza));
    }
}
