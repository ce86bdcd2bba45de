/*
 * Plays the kitchen's tutorials by clicking through their steps and checking what each points at,
 * what the cook holds and how the run ends. The constructor joins the gameplay screen, a
 * two-recipe kitchen and a waiting customer; Start then creates the generator and shows the bread
 * tutorial. Each click makes the cook act, so Run must follow it before the next step is read.
 * Later tests cover the trash tutorial, the texts and icons of the panels, and the recipe popup,
 * some of them without Start.
 */
using Common.Managers;
using Cooking;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The kitchen's tutorials over a kitchen of a flour box and an oven: bread is made of dough from the box, baked in
/// the oven's one slot, for a customer waiting at a table.
public sealed class KitchenTutorialTests : IDisposable
{
    private const float Frame = 0.05f;
    private readonly KitchenWorld world = new(null, "Flour", "Oven");
    private readonly CookingGameplayState gameplay;
    private readonly Worker cook;
    private readonly BaseIngredientDevice flour;
    private readonly TimeDevice oven;
    private readonly TimeDeviceSlot slot;
    private readonly Product dough, bread;
    private readonly Customer customer;

    public KitchenTutorialTests()
    {
        gameplay = new GameObject("Gameplay").AddComponent<CookingGameplayState>();
        KitchenTutorialViews.AddTo(gameplay);
        gameplay.PrepareTutorials();
        world.Controller.Init(gameplay);
        cook = world.Cook();
        flour = world.Device<BaseIngredientDevice>("Flour");
        flour.unlockedFromBeginning = true;
        flour.sprite = Icon();
        oven = world.Device<TimeDevice>("Oven");
        oven.unlockedFromBeginning = true;
        oven.sprite = Icon();
        // Deliberately longer than the 3 s a tutorial allows, so bread that is ready after 3 s
        // shows that the tutorial's time was used.
        oven.timeRequired = 10f;
        var slotObject = new GameObject("Slot");
        slotObject.Transform.SetParent(oven.Transform, false);
        slot = slotObject.AddComponent<TimeDeviceSlot>();
        slot.pivot = slotObject.Transform;
        oven.slots = [slot];
        dough = world.Product("Dough");
        bread = world.Product("Bread", orderable: true);
        // Keep this recipe first: a test below removes index 0 to cut off the source of dough.
        world.Recipe(null, flour, dough);
        world.Recipe(dough, oven, bread);
        customer = new GameObject("Customer").AddComponent<Customer>();
        customer.workController = world.Controller;
        customer.products = [bread];
        // The customer is put straight into the waiting state with one order. Serving the bread
        // empties the product list.
        customer.status = Customer.Status.WAITING;
        world.Host.Step(Frame);
    }

    public void Dispose() => world.Dispose();

    private static Sprite Icon() => Sprite.Create(new Texture2D(2, 2));

    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame) world.Host.Step(Frame);
    }

    /// <summary>
    /// Turns the tutorial flag on before the generator starts, as the oven's times depend on it,
    /// and stores the generator on the gameplay screen, where ending a tutorial clears it. The
    /// short run lets the first step appear before a test reads it.
    /// </summary>
    private CookingTutorialGenerator Start()
    {
        gameplay.isTutorialOrMinigame = true;
        var generator = gameplay.tutorialGenerator = new CookingTutorialGenerator(gameplay, gameplay.tutorialTemplate!);
        generator.ShowTutorial(customer, bread);
        Run(0.2f);
        return generator;
    }

    /// <summary>
    /// Looks the step up afresh on each call, because both the index and the array change as the
    /// tutorial advances.
    /// </summary>
    private static GenericTutorial.TutorialStep Current(CookingTutorialGenerator generator) =>
        generator.tutorial!.tutorialSteps[generator.tutorial.currentStep];

    /// <summary>
    /// Lists the names of the active children in display order. Hidden ones are left out, and the
    /// names carry the "(Clone)" suffix of instantiated templates.
    /// </summary>
    private static string[] Cells(GameObject panel) =>
        [.. panel.GetComponentInChildren<RecipeTutorial>()!.parent!.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name)];

    [Fact]
    public void TheDishIsTaughtStepByStepUntilItIsServedAndThenMarkedAsShown()
    {
        var generator = Start();
        // Step 0 is the flour box: the bread needs dough, and the cook's hands are empty.
        Assert.Same(flour.GameObject, Current(generator).element);
        generator.tutorial!.OnTutorialButtonClicked();
        Run(0.5f);

        // The oven's step shows the recipe: dough + oven = bread.
        Assert.Same(slot.GameObject, Current(generator).element);
        var panel = generator.tutorial.infoPanelInstance!;
        Assert.Equal(["Cell(Clone)", "Plus(Clone)", "Cell(Clone)", "Equals(Clone)", "Cell(Clone)"], Cells(panel));
        generator.tutorial.OnTutorialButtonClicked();
        Run(0.5f);
        Assert.Equal(TimeDeviceSlot.Status.COOKING, slot.status);
        // While a tutorial runs the oven takes 3 s; the pickup waits for the bread.
        Assert.Equal(1, generator.tutorial.currentStep);
        // With the earlier half second this makes about 3.5 s, past the 3 s of cooking. The slot
        // then counts as burning, but the tutorial's long burn time keeps the bread from being
        // spoilt before the next click.
        Run(3f);
        Assert.Equal((2, TimeDeviceSlot.Status.BURNING), (generator.tutorial.currentStep, slot.status));
        Assert.Same(slot.GameObject, Current(generator).element);
        Assert.Equal("bread", slot.placedItem?.GetKey());

        generator.tutorial.OnTutorialButtonClicked();
        Run(0.5f);
        Assert.Same(customer.GameObject, Current(generator).element);
        // Taking the bread off the oven is not enough. The dish is marked as shown only after the
        // customer's step is done.
        Assert.False(world.Data.WasProductTutorialShown("bread"));
        // Kept in a local so that its destruction can be checked once the tutorial has ended.
        var runner = generator.tutorial;
        runner.OnTutorialButtonClicked();
        Run(0.5f);

        Assert.True(world.Data.WasProductTutorialShown("bread"));
        Assert.Empty(customer.products);
        Assert.False(runner);
    }

    [Fact]
    public void ACookAlreadyHoldingTheInputSkipsItsPickup()
    {
        var generator = Start();
        generator.tutorial!.OnTutorialButtonClicked();
        Run(0.5f);
        Assert.Equal("dough", Assert.Single(cook.heldItems).GetKey());
        // The two steps are the flour box and the oven. The full run above goes on to indexes 2
        // and 3, so steps are added as the cook gets to them, and no second dough pickup has been
        // added here.
        Assert.Equal(2, generator.tutorial.tutorialSteps.Length);
        Assert.Same(slot.GameObject, Current(generator).element);
    }

    [Fact]
    public void AStepWithNothingToPointAtEndsTheTutorialUntaughtAndTheKitchenRunsOn()
    {
        // The bread now needs dough from a slot, and no slot holds any.
        world.Recipes.recipes.RemoveAt(0);
        // Marks the trash tutorial as already shown. Otherwise ending this tutorial could start
        // that one, which would set the flag again and leave a new generator in place.
        Prefs.SetInt(CookingGameplayState.TRASH_TUTORIAL, 1);
        var generator = Start();

        // Start had set this flag, so finding it off means the generator ended the tutorial by
        // itself, without a click.
        Assert.False(gameplay.isTutorialOrMinigame);
        Assert.Null(gameplay.tutorialGenerator);
        Assert.False(generator.tutorial);
        Assert.False(world.Data.WasProductTutorialShown("bread"));
    }

    [Fact]
    public void TheTrashTutorialFollowsTheFirstTutorialAndLeavesTheKitchenRunning()
    {
        var box = world.Device<BaseIngredientDevice>("Pizza Base");
        box.unlockedFromBeginning = true;
        world.Recipe(null, box, world.Product("Base"));
        var table = world.Device<StorageDevice>("Table");
        table.unlockedFromBeginning = true;
        var place = new GameObject("Place");
        place.Transform.SetParent(table.Transform, false);
        var spot = place.AddComponent<StorageDeviceSlot>();
        table.slots = [spot];
        var bin = world.Device<TrashDevice>("Trash");
        world.Host.Step(Frame);

        // Ending a tutorial is what starts the trash tutorial, so no bread tutorial has to be
        // played first.
        gameplay.EndTutorial();
        Run(0.2f);
        var runner = gameplay.tutorialGenerator!.tutorial!;
        Assert.True(gameplay.isTutorialOrMinigame);
        // The steps go table, box, table, bin, table, bin. The unlocked flour box is in the
        // kitchen as well, yet the box chosen is the pizza base one.
        Assert.Equal([spot.GameObject, box.GameObject, spot.GameObject, bin.GameObject, spot.GameObject, bin.GameObject],
            runner.tutorialSteps.Select(s => s.element));
        for (var step = 0; step < 6; step++)
        {
            Assert.Equal(step, runner.currentStep);
            runner.OnTutorialButtonClicked();
            Run(0.5f);
            // The cook holds something only after step 1, which takes a base from the box, and
            // step 4, which takes it back from the table. Step 2 puts it on the table, and step 5
            // throws it away.
            Assert.Equal(step is 1 or 4 ? 1 : 0, cook.heldItems.Count);
        }

        Assert.False(runner);
        Assert.False(gameplay.isTutorialOrMinigame);
        Assert.True(CookingGameplayState.shownTrashTutorial);
    }

    [Theory]
    [InlineData(TimeDeviceSlot.Status.BURNING, "cooking.tut.burn")]
    [InlineData(TimeDeviceSlot.Status.IDLE, "cooking.tut.bread")]
    public void APickupFromABurningSlotWarnsOfTheBurning(TimeDeviceSlot.Status status, string key)
    {
        var generator = new CookingTutorialGenerator(gameplay, gameplay.tutorialTemplate!);
        var panel = EngineObject.Instantiate(gameplay.tutorialRecipeTemplate!);
        slot.status = status;
        // The method returns a delegate that fills in a panel, so it is called at once on a fresh
        // copy of the template. An idle slot gives the key ending in the product's own key, while
        // a burning one gives the shared warning.
        generator.ConfigTutorialRecipeInfoPanel(bread, slot)(panel);
        Assert.Equal(key, panel.GetComponentInChildren<TranslateText>()!.translationKey);
        Assert.Equal(["Cell(Clone)"], Cells(panel));
    }

    [Fact]
    public void APanelWithNothingToSayHidesItsText()
    {
        var panel = EngineObject.Instantiate(gameplay.tutorialRecipeTemplate!);
        var icons = panel.GetComponentInChildren<RecipeTutorial>()!;
        icons.SetText("", "");
        // The search has to include inactive objects, since the text it looks for is expected to
        // be hidden.
        Assert.False(panel.GetComponentInChildren<TranslateText>(true)!.GameObject.ActiveSelf);
    }

    [Theory]
    // The devices of the chain, first recipe first, by the icon each shows.
    [InlineData("AAB", 2)]
    [InlineData("ABA", 3)]
    [InlineData("A", 1)]
    public void TheRecipePopupShowsEachRunOfOneDeviceOnce(string devices, int icons)
    {
        // The constructor's bread recipes are removed so that the chain built below is the only
        // one.
        world.Recipes.recipes.Clear();
        var sprites = new Dictionary<char, Sprite> { ['A'] = Icon(), ['B'] = Icon() };
        Product? input = null;
        for (var i = 0; i < devices.Length; i++)
        {
            var device = world.Device<DecorationDevice>("Device" + i);
            // Every device is a separate object, and equal letters share only the sprite. Runs are
            // therefore merged by icon: AAB shows A and B, while ABA shows three because its two
            // As are not neighbours.
            device.sprite = sprites[devices[i]];
            var result = world.Product("Stage" + i);
            world.Recipe(input, device, result);
            // Each result becomes the next recipe's input, so after the loop this holds the final
            // product, from which the popup walks back through the chain.
            input = result;
        }
        var popup = CookingTutorialGenerator.ShowRecipe(input!, gameplay.infoPanelTemplate);

        Assert.Equal(icons, Cells(popup).Count(c => c == "Cell(Clone)"));
        popup.GetComponentsInChildren<Button>().Last().OnClick.Invoke();
        // The popup is gone only after a frame has run following the click.
        world.Host.Step(Frame);
        Assert.False(popup);
    }
}
