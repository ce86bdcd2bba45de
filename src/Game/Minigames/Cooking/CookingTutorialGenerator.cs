/*
 * Builds GenericTutorial steps over live kitchen objects and sends the cook to what the player
 * taps. For a dish, ShowTutorial fetches the recipe chain and GenerateTutorialStep makes one step
 * from what is held and placed right now; that step's change callback makes the next. The bin
 * tutorial lays out its six steps at once, and the order hint is a single step. On a cook step the
 * tap queues the object, the cook's interaction calls NextStep, and the change callbacks follow.
 * EndTutorial, EndTrashTutorial and Abandon close through Finish, which also tells the gameplay
 * state.
 */
using System.Collections;
using Common.Managers;
using Common.UIWidgets;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.UI;
using States;
using Step = Gameplay.GenericTutorial.TutorialStep;
using Callback = Gameplay.GenericTutorial.TutorialCallback;
using CallbackType = Gameplay.GenericTutorial.CallbackType;

namespace Cooking;

/// The kitchen's tutorials, built from what the kitchen holds while it runs: a dish's whole recipe chain one step at a
/// time, putting things down and throwing them away, and the tap on an order that shows its recipe.
public class CookingTutorialGenerator
{
    private const float AfterUse = 0.2f;
    /// <summary>
    /// A delay far longer than a step should last: the move to the next step comes from NextStep in
    /// OnWorkerInteractionWith or AfterCooking, not from this running out.
    /// </summary>
    private const float UntilTheCookIsDone = 9999f;

    public WorkController? workController;
    public GenericTutorial? tutorial;
    /// <summary>
    /// The step being built for the dish chain. The callback setters read it, so it must be
    /// assigned, with its element, before they are called.
    /// </summary>
    public Step? step;
    public CookingGameplayState gameplay;
    public GameObject tutorialTemplate;
    public List<Recipe> recipes = [];
    public Customer? customer;
    /// <summary>
    /// Place in the reversed chain. It moves on only when a recipe's device step changes; pickup
    /// steps leave it alone, and nothing in this class sets it back to 0.
    /// </summary>
    public int currentRecipeIndex;
    public Product? tutorialProduct;

    public CookingTutorialGenerator(CookingGameplayState gameplay, GameObject tutorialTemplate)
    {
        this.gameplay = gameplay;
        this.tutorialTemplate = tutorialTemplate;
        // The gameplay state's own kitchen is the fallback when there is no manager or the manager
        // finds none.
        workController = Manager.GetIfPresent<CookingManager>()?.workController ?? gameplay.workController;
    }

    private Worker? worker => workController?.worker;

    /// Leads the player through the dish's chain, first recipe first, until it is served.
    public void ShowTutorial(Customer orderer, Product product)
    {
        tutorialProduct = product;
        customer = orderer;
        recipes = workController?.recipesList?.GetRecipesToProduct(product) ?? [];
        recipes.Reverse();
        // Steps must not advance by themselves here, because the next one does not exist until the
        // current step's change callback has built it.
        tutorial = SpawnTutorial(autoChangeSteps: false);
        workController?.ResetKitchen();
        GenerateTutorialStep();
    }

    public void ShowTrashTutorial()
    {
        tutorial = SpawnTutorial(autoChangeSteps: true);
        workController?.ResetKitchen();
        var place = workController?.workPlace;
        // A plain table is wanted, so storage devices that also run a cooking clock are passed
        // over.
        var table = place?.GetDevicesOfType<StorageDevice>().FirstOrDefault(d => d is not TimeDevice);
        var slot = table?.slots.FirstOrDefault();
        var trash = place?.GetDevicesOfType<TrashDevice>().FirstOrDefault();
        var box = place?.GetDevicesOfType<BaseIngredientDevice>().FirstOrDefault(d => d.Key is "pizza.base" or "ingredient1");
        if (slot == null || trash == null || box == null)
        {
            Abandon("the table, the bin or the pizza base box");
            return;
        }
        var tableIcon = table!.GetSprite();
        AddTutorialStep(Fixed(slot.GameObject, "cooking.tut.trash.1", "If you need to put something down you can do it on this table", tableIcon));
        AddTutorialStep(Clicked(box.GameObject, "cooking.tut.trash.2", "Take pizza base", box.GetSprite()));
        AddTutorialStep(Clicked(slot.GameObject, "cooking.tut.trash.3", "Put it on the table", tableIcon));
        AddTutorialStep(Fixed(trash.GameObject, "cooking.tut.trash.4", "You can throw things away into the trashcan", trash.GetSprite()));
        AddTutorialStep(Clicked(slot.GameObject, "cooking.tut.trash.5", "Take pizza base from the table", tableIcon));
        var last = Clicked(trash.GameObject, "cooking.tut.trash.6", "Put it to trash", trash.GetSprite());
        // Clicked has already filled the callback list, so the end is inserted in front of the tap
        // callback. It runs on the step change, after the base has gone into the bin, not on the
        // tap.
        last.tutorialCallbacks!.Insert(0, new Callback(CallbackType.ON_STEP_CHANGE, EndTrashTutorial));
        AddTutorialStep(last);
    }

    /// One step over the order: its tap ends this tutorial and shows the dish's recipe.
    public void ShowRecipeTutorial(GameObject orderPanel, Product product)
    {
        tutorial = SpawnTutorial(autoChangeSteps: true);
        AddTutorialStep(GenerateFirstRecipeStep(orderPanel, product));
    }

    /// <summary>
    /// The hint closes through EndTrashTutorial, which marks no dish as taught. That comes before
    /// ShowRecipeTutorial, because closing also calls the gameplay state's EndTutorial, which would
    /// otherwise run after the recipe had opened.
    /// </summary>
    public Step GenerateFirstRecipeStep(GameObject orderPanel, Product product) => new()
    {
        element = orderPanel,
        shape = GenericTutorial.Shape.CUSTOM,
        configInfoPanelAfterSpawn = ConfigCustomInfoPanel("cooking.tut.recipe.1", "Tap on customer's order to see the recipe", product.sprite),
        tutorialCallbacks =
        [
            new Callback(CallbackType.ON_STEP_CHANGE, () =>
            {
                EndTrashTutorial();
                gameplay.ShowRecipeTutorial(product);
            }),
        ],
    };

    /// Over a darkened screen, the devices the dish passes through; a tap anywhere closes it.
    public static GameObject ShowRecipe(Product product, GameObject? infoPanelTemplate)
    {
        var mask = InstantiateMask();
        mask.GetComponent<Image>()!.Color = new Color(0, 0, 0, 0.7f);
        mask.AddComponent<KeepAsLastSibling>();
        var kitchen = Manager.GetIfPresent<CookingManager>()?.workController;
        if (infoPanelTemplate != null)
        {
            var panel = EngineObject.Instantiate(infoPanelTemplate, GenericTutorial.MainCanvas().Transform);
            panel.SetActive(true);
            panel.Transform.LocalScale = Vector3.One;
            if (panel.Transform is RectTransform rect) rect.Pivot = new Vector2(0.5f, 0.5f);
            panel.Transform.Position = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
            // The panel is centred on the screen first and then moved under the mask with its
            // world position kept, so it stays centred and goes away when the mask is destroyed.
            panel.Transform.SetParent(mask.Transform, true);
            if (panel.GetComponentInChildren<RecipeTutorial>(true) is { } icons)
            {
                Sprite? previous = null;
                var chain = kitchen?.recipesList?.GetRecipesToProduct(product) ?? [];
                chain.Reverse();
                foreach (var sprite in chain.Select(r => r.deviceScript?.GetSprite()))
                {
                    // Drops neighbouring repeats only: device pictures A, A, B, A show as A, B, A.
                    // Missing pictures are not merged, as the null check lets each through to
                    // AddItem.
                    if (sprite == previous && previous != null) continue;
                    icons.AddItem(sprite);
                    previous = sprite;
                }
            }
        }
        // The close button is added after the panel and fills the mask, so it lies over the panel.
        // Its image is fully transparent but still a raycast target, which is what lets it catch
        // the tap.
        var close = new GameObject("Button");
        Stretch(close.UseTransform<RectTransform>(), mask.Transform);
        var clear = close.AddComponent<Image>();
        clear.Color = new Color(0, 0, 0, 0);
        clear.RaycastTarget = true;
        var button = close.AddComponent<Button>();
        button.Transition = Transition.None;
        button.OnClick.AddListener(() => EngineObject.Destroy(mask));
        return mask;
    }

    public static GameObject InstantiateMask()
    {
        var mask = new GameObject("Mask");
        Stretch(mask.UseTransform<RectTransform>(), GenericTutorial.MainCanvas().Transform);
        var image = mask.AddComponent<Image>();
        image.RaycastTarget = true;
        image.PreserveAspect = false;
        return mask;
    }

    /// <summary>
    /// Anchors at (0, 0) and (1, 1) with zero offsets make the rect exactly as large as its parent,
    /// whatever the screen size. The parent is set first because all these values are relative to
    /// it.
    /// </summary>
    private static void Stretch(RectTransform rect, Transform parent)
    {
        rect.SetParent(parent, false);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = rect.OffsetMax = Vector2.Zero;
        rect.LocalScale = Vector3.One;
        rect.LocalPosition = Vector3.Zero;
    }

    /// The dish is marked as taught only here, so one left half way runs again at its next order.
    public void EndTutorial()
    {
        if (tutorialProduct != null) workController?.workData?.ProductTutorialShown(Misc.CustomNameToKey(tutorialProduct.UniqueName));
        Finish();
    }

    public void EndTrashTutorial() => Finish();

    /// <summary>
    /// Shared ending for finished and abandoned tutorials. The field is cleared so that a cook
    /// interaction or cooking wait still under way finds no tutorial and does nothing.
    /// </summary>
    private void Finish()
    {
        if (tutorial) EngineObject.Destroy(tutorial!.GameObject);
        tutorial = null;
        gameplay.EndTutorial();
    }

    /// A step with nothing to point at would hold the kitchen paused for good: the tutorial ends untaught instead.
    private void Abandon(string missing)
    {
        Log.Warning("The kitchen tutorial found no " + missing + " to point at; it ends here.");
        // With no product set, MealReady is false and a later EndTutorial would mark nothing as
        // taught.
        tutorialProduct = null;
        Finish();
    }

    private GenericTutorial SpawnTutorial(bool autoChangeSteps)
    {
        var obj = EngineObject.Instantiate(tutorialTemplate);
        obj.SetActive(true);
        var runner = obj.GetComponent<GenericTutorial>()!;
        runner.pauseGameOnTutorial = false;
        runner.startMethod = GenericTutorial.TutorialStartMethod.ON_START;
        runner.autoChangeSteps = autoChangeSteps;
        runner.blockInputBetweenSteps = true;
        runner.tutorialSteps = [];
        return runner;
    }

    /// <summary>
    /// Chooses the next step from the kitchen's present state. For a chain of a box and then an
    /// oven: index 0 points at the box; index 1 points at the oven if its input is held, or else
    /// first at the slot holding that input; index 2 is past the end, so the finished dish is
    /// picked up; once it is held, the customer is next.
    /// </summary>
    public void GenerateTutorialStep()
    {
        // Tested before the index, so a cook already holding the dish goes straight to the
        // customer even with recipes left.
        if (MealReady())
        {
            GenerateGiveMealToCustomerStep();
            return;
        }
        if (currentRecipeIndex >= recipes.Count)
        {
            GeneratePickupTutorialStep(tutorialProduct!);
            return;
        }
        var recipe = recipes[currentRecipeIndex];
        // A recipe without an input product, such as taking from a box, needs nothing in hand.
        // With no worker the input counts as not held, and the pickup search then ends the
        // tutorial.
        if (recipe.productScript is { } input && worker?.heldProducts.Any(p => p.Key == input.Key) != true)
        {
            GeneratePickupTutorialStep(input);
            return;
        }
        // When the recipe's "device" is itself a product, the cook has to use the slot where that
        // product now lies, so the slot is looked up instead of a fixed device.
        var target = recipe.deviceScript is Product used ? FindDeviceWithProduct(used)?.GetSceneObject() : recipe.device;
        if (target == null)
        {
            Abandon("device for " + recipe);
            return;
        }
        step = GenerateStep(target);
        step.configInfoPanelAfterSpawn = ConfigTutorialRecipeInfoPanel(recipe);
        SetTutorialCallbacksNormal();
        AddTutorialStep(step);
    }

    public void GeneratePickupTutorialStep(Product product)
    {
        if (FindDeviceWithProduct(product) is not { } slot)
        {
            Abandon("slot holding " + product.Key);
            return;
        }
        step = GenerateStep(slot.GetSceneObject());
        step.configInfoPanelAfterSpawn = ConfigTutorialRecipeInfoPanel(product, slot);
        SetTutorialCallbacksPickup();
        AddTutorialStep(step);
    }

    public void GenerateGiveMealToCustomerStep()
    {
        // The second test catches a customer object that has been destroyed while the reference is
        // still set.
        if (customer == null || !customer)
        {
            Abandon("customer");
            return;
        }
        step = GenerateStep(customer.GameObject);
        step.configInfoPanelAfterSpawn = ConfigGiveOrderToCustomerInfo(tutorialProduct?.sprite);
        // The dish counts as taught when this step changes, which is after the cook has reached
        // the customer.
        step.tutorialCallbacks = [new Callback(CallbackType.ON_STEP_CHANGE, EndTutorial)];
        AddOnElementClickCallback();
        AddTutorialStep(step);
    }

    /// A storage device is pointed at through one of its slots the cook can use, picked at random.
    public Step GenerateStep(GameObject element)
    {
        var target = element;
        // Without a cook or a usable slot the step points at the element itself. The returned
        // step's element can therefore differ from the argument, and callers should read it back
        // from the step.
        if (element.GetComponent<StorageDevice>() is { } storage && worker is { } cook)
        {
            var usable = storage.slots.Where(s => s.CanTap(cook)).ToList();
            if (usable.Count > 0) target = Misc.Random(usable)!.GameObject;
        }
        return new Step { element = target, delayBefore = 0f, delayAfter = UntilTheCookIsDone, shape = GenericTutorial.Shape.CUSTOM };
    }

    public void AddTutorialStep(Step added)
    {
        // Once the tutorial has ended, late steps are dropped. Otherwise the runner gets a new
        // array with the step at its end.
        if (tutorial == null) return;
        tutorial.tutorialSteps = [.. tutorial.tutorialSteps, added];
    }

    /// <summary>
    /// Sets the callback list before adding the tap callback; the other way round, the assignment
    /// would throw the tap callback away.
    /// </summary>
    public void SetTutorialCallbacksNormal()
    {
        step!.tutorialCallbacks = [new Callback(CallbackType.ON_STEP_CHANGE, () =>
        {
            currentRecipeIndex++;
            GenerateTutorialStep();
        })];
        AddOnElementClickCallback();
    }

    /// <summary>
    /// The index stays put, so after the pickup the same recipe is looked at again, this time with
    /// its input in hand.
    /// </summary>
    public void SetTutorialCallbacksPickup()
    {
        step!.tutorialCallbacks = [new Callback(CallbackType.ON_STEP_CHANGE, GenerateTutorialStep)];
        AddOnElementClickCallback();
    }

    public void AddOnElementClickCallback() => AddOnElementClickCallback(step!, step!.element!);

    /// The tap sends the cook there; the step moves on once the cook has used it.
    public void AddOnElementClickCallback(Step on, GameObject element)
    {
        on.tutorialCallbacks ??= [];
        on.tutorialCallbacks.Add(new Callback(CallbackType.ON_ELEMENT_CLICK, () =>
        {
            // The object is searched for at tap time, inactive children included. If it or the
            // cook is missing, the tap does nothing and the step stays.
            if (worker is not { } cook || element.GetComponentInChildren<ITapObject>(true) is not { } tapped) return;
            cook.AddToQueue(tapped);
            // Replaces the cook's earlier handler, so only the latest tapped step reacts to an
            // interaction.
            cook.onInteraction = OnWorkerInteractionWith();
        }));
    }

    /// The next step shows a moment after the use, or after the food put in to cook is done: waited for on the
    /// kitchen's own clock, so a slow frame cannot show the pickup before there is anything to pick up.
    public Action<GameObject> OnWorkerInteractionWith() => used =>
    {
        if (tutorial == null) return;
        // The wait runs on the kitchen: the runner's next step stops every routine of its own.
        if (used.GetComponent<TimeDeviceSlot>() is { status: TimeDeviceSlot.Status.COOKING } slot && workController) workController!.StartRoutine(AfterCooking(slot));
        else tutorial.NextStep(AfterUse);
    };

    /// <summary>
    /// Waits frame by frame until the slot stops cooking or is destroyed, then checks the tutorial
    /// again, since it may have ended meanwhile.
    /// </summary>
    private IEnumerator AfterCooking(TimeDeviceSlot slot)
    {
        while (slot && slot.status == TimeDeviceSlot.Status.COOKING) yield return null;
        if (tutorial) tutorial!.NextStep(AfterUse);
    }

    /// <summary>
    /// Each storage device offers only its first slot with a matching key, and that slot counts
    /// only if the cook can tap it now. The first such slot wins; null means none, or no cook, and
    /// the callers then abandon the tutorial.
    /// </summary>
    public ITapObject? FindDeviceWithProduct(IUsable usable)
    {
        if (worker is not { } cook) return null;
        var key = usable.GetKey();
        return (workController?.workPlace?.GetDevicesOfType<StorageDevice>() ?? [])
            .Where(d => d.GetPlacedProducts().Any(p => p.GetKey() == key))
            .Select(d => d.slots.FirstOrDefault(s => s.placedItem?.GetKey() == key))
            .FirstOrDefault(s => s != null && s.CanTap(cook));
    }

    public bool MealReady() => tutorialProduct != null && worker?.heldProducts.Any(p => p.Key == tutorialProduct.Key) == true;

    public Action<GameObject> ConfigTutorialRecipeInfoPanel(Recipe recipe) => panel => ConfigTutorialRecipe(recipe, panel);

    /// <summary>
    /// The slot's status is read when the panel is configured, not when the step is built, so food
    /// that has started burning by then gets the burn text instead of the product's own.
    /// </summary>
    public Action<GameObject> ConfigTutorialRecipeInfoPanel(Product product, ITapObject device) => panel =>
    {
        if (panel.GetComponentInChildren<RecipeTutorial>(true) is not { } icons) return;
        icons.Clear();
        icons.AddItem(product.sprite);
        var key = device is TimeDeviceSlot { status: TimeDeviceSlot.Status.BURNING } ? "cooking.tut.burn" : "cooking.tut." + product.Key;
        icons.SetText(key, "TAKE " + product.TranslatedName);
    };

    public Action<GameObject> ConfigGiveOrderToCustomerInfo(Sprite? sprite) =>
        ConfigCustomInfoPanel("cooking.tut.give.customer", "GIVE IT TO THE CUSTOMER", sprite);

    /// <summary>
    /// The text key follows the recipe's shape. Without an input, a device keyed "ingredient1"
    /// gives "cooking.tut.ingredient1" and one picture; with input "pizza.base" on that device it
    /// would be "cooking.tut.pizza.base.ingredient1", with input, device and result shown.
    /// </summary>
    public static void ConfigTutorialRecipe(Recipe recipe, GameObject panel)
    {
        if (panel.GetComponentInChildren<RecipeTutorial>(true) is not { } icons) return;
        icons.Clear();
        var device = recipe.deviceScript;
        string key;
        if (recipe.productScript is not { } input)
        {
            icons.AddItem(device?.GetSprite());
            key = "cooking.tut." + device?.GetKey();
        }
        else
        {
            icons.AddItem(input.sprite);
            icons.AddItem(device?.GetSprite());
            icons.AddResult(recipe.resultScript?.sprite);
            key = "cooking.tut." + input.Key + "." + device?.GetKey();
        }
        icons.SetText(key, "");
    }

    public static Action<GameObject> ConfigCustomInfoPanel(string translationKey, string defaultText, Sprite? sprite) => panel =>
    {
        if (panel.GetComponentInChildren<RecipeTutorial>(true) is not { } icons) return;
        icons.Clear();
        if (sprite != null) icons.AddItem(sprite);
        icons.SetText(translationKey, defaultText);
    };

    /// A step of the fixed tutorials: a tap on it moves on at once.
    private static Step Fixed(GameObject target, string key, string text, Sprite? icon) => new()
    {
        element = target,
        shape = GenericTutorial.Shape.CUSTOM,
        configInfoPanelAfterSpawn = ConfigCustomInfoPanel(key, text, icon),
    };

    /// A step of the fixed tutorials that sends the cook and waits for the use.
    private Step Clicked(GameObject target, string key, string text, Sprite? icon)
    {
        var made = GenerateStep(target);
        made.configInfoPanelAfterSpawn = ConfigCustomInfoPanel(key, text, icon);
        // Listens on the element GenerateStep chose, which may be a slot, not the target passed
        // in; otherwise the cook could be sent elsewhere than the step points.
        AddOnElementClickCallback(made, made.element!);
        return made;
    }
}
