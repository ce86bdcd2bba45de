/*
 * Drives the kitchen's service rules on a simulated clock: the constructor wires a cook, one oven
 * slot and a recipe from raw pizza to pizza, and the tests then queue or call interactions
 * directly. Hold puts a copy of a product in the cook's hands, and Run advances the host in fixed
 * frames so that queues and timers progress. Cooking and burning times set in the constructor
 * decide how long the timed tests run. Other tests call pricing, capacity or upgrade methods at
 * once, without waiting for frames.
 */
using Common.Gameplay;
using Common.GameUI;
using Common.Managers;
using Cooking;
using Gameplay;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Tests.Minigames.Cooking;

/// The cook's hands and queue, a timed oven slot on a fixed clock, a table's slots, the clock dial, and what a customer pays.
public sealed class KitchenServiceTests : IDisposable
{
    private const float Frame = 0.05f;
    private readonly KitchenWorld world = new(null, "Pizza Oven", "Tip Jar", "Side Table");
    private readonly Worker cook;
    private readonly TimeDevice oven;
    private readonly TimeDeviceSlot slot;
    private readonly Product raw, pizza, burnt;

    public KitchenServiceTests()
    {
        // This cook has no navigator and so uses a queued object without walking to it, which
        // keeps walking time out of the durations below.
        cook = world.Cook();
        (oven, slot) = world.Oven("Pizza Oven");
        // With these values a pizza placed at 0 s is cooked at 2 s and burnt at 5 s. Changing
        // either one means changing the Run lengths in the tests.
        oven.timeRequired = 2f;
        oven.burnTime = 3f;
        raw = world.Product("Raw Pizza");
        pizza = world.Product("Pizza", orderable: true);
        burnt = world.Product("Burnt Dish");
        // This is what a dish turns into when its burn time runs out.
        world.Recipes.burntDish = burnt.GameObject;
        world.Recipe(raw, oven, pizza);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Works on a copy, so the template stays in the world for the recipe to refer to while the
    /// copy is placed, replaced or destroyed.
    /// </summary>
    private Product Hold(Product template)
    {
        var copy = EngineObject.Instantiate(template.GameObject).GetComponent<Product>()!;
        cook.PickUpProduct(copy);
        return copy;
    }

    /// <summary>
    /// Steps until the summed frames reach the requested time, so a length that is no multiple of
    /// the frame is rounded up to a whole one.
    /// </summary>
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

        // About 2.2 s have passed in all, beyond the 2 s of cooking but well short of the burnt
        // dish at 5 s.
        Run(2f);
        Assert.Equal((TimeDeviceSlot.Status.BURNING, "pizza"), (slot.status, slot.placedItem?.GetKey()));

        // The total is now about 5.4 s. The burnt dish stays on the slot, but the slot is idle
        // again.
        Run(3.2f);
        Assert.Equal((TimeDeviceSlot.Status.IDLE, "burnt.dish"), (slot.status, slot.placedItem?.GetKey()));
    }

    [Fact]
    public void TakingTheCookedPizzaOffEndsTheBurning()
    {
        Hold(raw);
        cook.AddToQueue(slot);
        Run(2.4f);
        // The first visit placed the raw pizza. The same slot is queued again at about 2.4 s,
        // inside the burning period, and this time the visit takes the dish off.
        cook.AddToQueue(slot);
        Run(0.2f);
        Assert.Equal("pizza", Assert.Single(cook.heldItems).GetKey());
        Assert.Equal((TimeDeviceSlot.Status.IDLE, null), (slot.status, slot.placedItem));
        // With the timer gone, nothing is left to turn the emptied slot's dish into a burnt one.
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
        // The burnt dish is held second, so a bin that simply took the first item would leave the
        // wrong one and fail the check.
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
        // The third product is refused without an exception, and the held list stays at two.
        cook.PickUpProduct(third);
        Assert.Equal(2, cook.heldItems.Count);
        Assert.False(cook.CanPickSomething());
    }

    [Theory]
    [InlineData(0, 1)]
    // The cook takes the first of four waiting objects in the same frame; the tap finds three and is ignored.
    [InlineData(4, 3)]
    public void ATapOnTheKitchenQueuesWhatItHitsUnlessThreeAreWaiting(int waiting, int queued)
    {
        var eye = new GameObject("Eye");
        // The camera sits ten units in front of the origin, where the slot's collider lies, so a
        // tap on the middle of the screen hits the slot.
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        world.Controller.mainCam = eye.AddComponent<Camera>();
        slot.GameObject.AddComponent<BoxCollider>();
        var area = new GameObject("Area").AddComponent<SimpleRepeatButton>();
        PlayerInputInfo.inputArea = area;
        Hold(raw);
        // This frame runs before anything is queued, so the cook's first chance to take a waiting
        // object is the frame of the tap itself. With none waiting, the tapped slot is still in
        // the queue when that frame ends, which gives the count of 1.
        world.Host.StepFrames(1);
        for (var i = 0; i < waiting; i++) cook.AddToQueue(slot);

        area.pressed = true;
        Input.Virtual!.MoveMouse(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Input.Virtual.PressMouseButton(0);
        world.Host.StepFrames(1);
        Input.Virtual.ReleaseMouseButton(0);
        // The input area is static. It is released before the assertions, so a failing one cannot
        // leave it set for other tests.
        PlayerInputInfo.inputArea = null;

        Assert.Equal(queued, cook.tappedQueue.Count);
        Assert.All(cook.tappedQueue, item => Assert.Same(slot, item.tapObject));
    }

    [Fact]
    public void AnOvenThatCannotBurnKeepsTheCookedPizzaOnItsSlot()
    {
        slot.canBurn = false;
        Hold(raw);
        slot.OnInteraction(cook);
        Run(2.4f);
        Assert.Equal((TimeDeviceSlot.Status.IDLE, "pizza"), (slot.status, slot.placedItem?.GetKey()));

        // Five more seconds exceed the 3 s burn time, so an oven that ignored canBurn would hold a
        // burnt dish by now.
        Run(5f);
        Assert.Equal((TimeDeviceSlot.Status.IDLE, "pizza"), (slot.status, slot.placedItem?.GetKey()));
    }

    /// <summary>
    /// The first row returns the oven's own 2 s and 3 s. In the second the tutorial's 3 s replaces
    /// the oven's 2 s although it is longer, so the value is a substitute and not an upper limit.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, 3f)]
    // While a tutorial or the mashing game runs, everything cooks quickly and nothing burns.
    [InlineData(true, 3f, 9999f)]
    public void TheOvensTimesAreShortDuringATutorial(bool tutorial, float cook, float burn)
    {
        var screen = new GameObject("Screen").AddComponent<States.CookingGameplayState>();
        screen.isTutorialOrMinigame = tutorial;
        world.Controller.cookingGameplay = screen;
        Assert.Equal((cook, burn), (oven.GetTimeRequired(), oven.GetBurnTime()));
    }

    [Fact]
    public void AnOvenTakesOnlyWhatItHasARecipeForWhileATableTakesAnything()
    {
        var table = world.Device<StorageDevice>("Side Table");
        table.unlockedFromBeginning = true;
        var tableSlot = Slots(table, 1)[0];
        // Only the raw pizza has a recipe with the oven, so bread is refused there.
        var bread = Hold(world.Product("Bread"));

        Assert.False(slot.CanPlaceSomething(cook));
        Assert.True(tableSlot.CanPlaceSomething(cook));
        tableSlot.OnInteraction(cook);
        Assert.Same(bread, tableSlot.placedItem);
        Assert.Empty(cook.heldItems);
    }

    [Theory]
    [InlineData(true, 2.9f, 2)]
    [InlineData(true, 1f, 1)]
    // A locked table shows none of its slots, whatever its capacity.
    [InlineData(false, 2.9f, 0)]
    public void ACapacityUpgradeOpensAsManySlotsAsItsWholeValue(bool unlocked, float capacity, int open)
    {
        var table = world.Device<StorageDevice>("Side Table");
        table.unlockedFromBeginning = unlocked;
        var slots = Slots(table, 3);
        table.SetUpgradeValues(Device.UpgradeEffect.CAPACITY, capacity);
        // A capacity of 2.9 opens two slots, as the fraction is dropped. The next check requires
        // the open ones to be the first in the list, not just any two.
        Assert.Equal(open, slots.Count(s => s.GameObject.ActiveSelf));
        Assert.All(slots.Take(open), s => Assert.True(s.GameObject.ActiveSelf));
    }

    [Fact]
    public void AReplacedProductKeepsItsHandAndItsPlaceAmongTheHeldItems()
    {
        var held = Hold(raw);
        var bread = Hold(world.Product("Bread"));
        var hand = held.Transform.Parent;

        // The result is found from the recipe for this device and the held product: raw pizza and
        // oven give pizza. The old object is destroyed, and the new one takes over its parent hand
        // and index 0, leaving the bread at index 1.
        cook.ReplaceProduct(oven, held, null);

        Assert.Same(bread, cook.heldItems[1]);
        var made = cook.heldItems[0];
        Assert.Equal("pizza", made.GetKey());
        Assert.Same(hand, made.GetSceneObject().Transform.Parent);
        Assert.False(held);
    }

    [Fact]
    public void ALockedDeviceStillAddsItsTipsToTheKitchen()
    {
        oven.upgradeEffects = [Device.UpgradeEffect.TIPS];
        var jar = world.Device<DecorationDevice>("Tip Jar");
        jar.upgradeEffects = [Device.UpgradeEffect.TIPS];
        // The sum starts at 1, so 1 + 9 + 9 = 19. Leaving out the locked jar would give 10.
        Assert.False(jar.Unlocked());
        // Both at level 0 with the default value 10: each adds 9.
        Assert.Equal(19f, world.Place.GetPercentUpgradeEffectSummarized(Device.UpgradeEffect.TIPS));
    }

    [Fact]
    public void APausedClockNeitherMovesNorFinishes()
    {
        var finished = 0;
        var clock = new GameObject("Clock").AddComponent<global::Cooking.Timer>();
        clock.Init(1f, global::Cooking.Timer.Colors.NONE, global::Cooking.Timer.Colors.GREEN);
        clock.onFinish = () => finished++;
        clock.pause = true;
        Run(2f);
        Assert.Equal((1f, 0), (clock.timeLeft, finished));

        clock.pause = false;
        // The run goes on for half a second past the clock's end, so a callback that fired on
        // later frames too would be counted more than once. The clock also destroys itself on
        // finishing.
        Run(1.5f);
        Assert.Equal(1, finished);
        Assert.False(clock);
    }

    private List<StorageDeviceSlot> Slots(StorageDevice device, int count)
    {
        var made = Enumerable.Range(0, count).Select(i =>
        {
            var obj = new GameObject("Slot" + i);
            obj.Transform.SetParent(device.Transform, false);
            return obj.AddComponent<StorageDeviceSlot>();
        }).ToList();
        // Replaces the device's whole slot list, so a second call for the same device would drop
        // the earlier slots from it.
        device.slots = [.. made];
        return made;
    }

    /// <summary>
    /// The tip is zero up to half the patience, 3 coins at 0.8 and 5 at full patience. These rows
    /// fit 10 coins times the share above one half: 10 × (0.8 − 0.5) = 3.
    /// </summary>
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
        // The customer is given only the panel, so the timer has to sit beneath it to be found.
        clock.Transform.SetParent(panel.Transform, false);
        var timer = clock.AddComponent<global::Cooking.Timer>();
        // The share of patience is timeLeft over duration, for example 8 / 10 = 0.8.
        timer.duration = 10f;
        timer.timeLeft = 10f * left;
        timer.pause = true;
        customer.orderPanel = panel;
        Assert.Equal(paid, customer.CalculateMoney(pizza));
    }
}
