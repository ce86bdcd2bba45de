/*
 * Connects the running wave with the screen: StartState registers itself with the kitchen,
 * subscribes to the special progress and prepares the tutorial templates, and UpdateState
 * refreshes the figures as the seconds change. ShowCustomerOrder builds the panel over a customer
 * and decides whether one of its dishes starts a tutorial. StartTutorial and EndTutorial raise and
 * clear isTutorialOrMinigame, which also blocks taps on the panels over finished slots. Taps on
 * orders and slots do no cooking here; they queue a customer or slot for the worker.
 */
using System.Collections;
using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Platform.Storage;

namespace States;

/// The restaurant's play screen; it starts the tutorials of dishes the player has not met yet, and while a tutorial
/// or the special customer's game runs, the kitchen is paused.
public class CookingGameplayState : MinigameUIState<CookingGameplayStateConnector>
{
    public const string TRASH_TUTORIAL = "trash.tutorial";
    public const string RECIPE_TUTORIAL = "recipe.tutorial.shown";

    public GameObject? tutorialTemplate;
    public GameObject? tutorialRecipeTemplate;
    public GameObject? infoPanelTemplate;
    public Sprite? guidePortrait;
    public Platform.Audio.AudioClip? specialCustomerCompleted, specialProgressFill;
    public Sprite? specialDoneBorder;
    public Color SpecialDoneColor = Color.White;
    public Cooking.WorkController? workController;
    public Cooking.CookingTutorialGenerator? tutorialGenerator;
    /// <summary>
    /// Raised by StartTutorial and cleared by EndTutorial. While a flag of this name is set on the
    /// kitchen's gameplay, ingredient boxes give portions without using them up.
    /// </summary>
    public bool isTutorialOrMinigame;
    /// <summary>
    /// The whole second last drawn; UpdateState compares against it to skip frames in which the
    /// clock shows no change.
    /// </summary>
    public int previousTimeLeft;

    /// The recipe popup open now, if any.
    public GameObject? recipePopup;

    public static bool shownTrashTutorial
    {
        // Stored as 1 or 0, and a missing entry reads as not shown yet.
        get => Prefs.GetInt(TRASH_TUTORIAL, 0) == 1;
        set => Prefs.SetInt(TRASH_TUTORIAL, value ? 1 : 0);
    }

    public static bool shownShowRecipeTutorial
    {
        get => Prefs.GetInt(RECIPE_TUTORIAL, 0) == 1;
        set => Prefs.SetInt(RECIPE_TUTORIAL, value ? 1 : 0);
    }

    /// The promotion icon at the right edge, three quarters up.
    public static readonly Vector2 CrosspromoIconPosition = new(1f, 0.75f);

    public override float timeScale => 1f;
    public override bool hasBackground => false;
    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var manager = Manager.Get<CookingManager>();
        workController = manager?.workController;
        workController?.Init(this);
        manager?.HideTopBar();
        if (connector != null)
        {
            connector.onPauseButton = OnPause;
            // Player input is taken from this screen's button area until FinishState gives it
            // back.
            PlayerInputInfo.inputArea = connector.inputButton;
            if (connector.specialProgressSlider != null) connector.specialProgressSlider.Value = 0f;
        }
        // The before-stage screen generates the wave before it switches here, so there is a wave
        // to subscribe to.
        if (workController?.wave is { } wave) wave.specialProgress += FillContinouslySlider;
        UpdateConnector();
        ShowCrosspromo();
        PrepareTutorials();
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        ShowCrosspromo();
    }

    public override void ShowCrosspromo() => Common.Crosspromo.CrosspromoManager.ShowAt(this, CrosspromoIconPosition);

    /// The tutorials' hints show in the recipe panel, with the guide's face.
    public void PrepareTutorials()
    {
        // The templates themselves are changed, so this has to happen before a tutorial is started
        // from them.
        if (tutorialTemplate?.GetComponent<GenericTutorial>() is { } runner) runner.infoPanelTemplate = tutorialRecipeTemplate;
        if (tutorialRecipeTemplate?.GetComponentInChildren<Cooking.RecipeTutorial>(true)?.guidePortraitImage is { } portrait) portrait.Sprite = guidePortrait;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // A key press reads as down for the whole frame, so the shared frame stamp keeps one
        // Escape press from being handled twice by the play and pause screens.
        if (Input.GetKeyDown(KeyCode.Escape) && CookingPauseState.openedFrame != Time.FrameCount)
        {
            CookingPauseState.openedFrame = Time.FrameCount;
            OnPause();
        }
        // The customer and earnings figures are redrawn along with the clock, so a sale can take
        // up to about a second to appear.
        var left = SecondsLeft();
        if (left == previousTimeLeft) return;
        UpdateConnector();
        previousTimeLeft = left;
    }

    /// <summary>
    /// Halves round to the even second: a limit of 60 with the timer at 47.5 leaves 12.5 and shows
    /// 12, while 13.5 shows 14. Without a wave the result is 0.
    /// </summary>
    private int SecondsLeft() => workController?.wave is { } wave ? (int)MathF.Round(wave.timeLimit - wave.timer, MidpointRounding.ToEven) : 0;

    private void UpdateConnector()
    {
        if (connector == null || workController?.wave is not { } wave) return;
        Set(connector.clientsLeft, wave.customers.Count - wave.servedCustomers.Count);
        Set(connector.timeLeft, SecondsLeft());
        Set(connector.currentEarnings, wave.moneyCollected);
        Set(connector.goalEarnings, wave.bonusGoal.moneyRequired);
    }

    private static void Set(Platform.UI.Text? text, int value)
    {
        if (text != null) text.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    public void OnPause() => Manager.Get<StateMachineManager>()?.PushState<CookingPauseState>();

    /// <summary>
    /// Each progress event gets its own routine. Overlapping fills add up, because each one adds
    /// only its own steps to the bar.
    /// </summary>
    public void FillContinouslySlider(float change) => StartRoutine(FillSlider(change));

    /// The bar grows over 31 frames to the sound of its filling; full, it glows and the special customer's sound plays.
    private IEnumerator FillSlider(float change)
    {
        // The loop adds this step 31 times, slightly more than the change itself: 0.3 gives steps
        // of 0.01 and 0.31 in all. The surplus keeps rounding from leaving the bar just under
        // full.
        var step = change / 30f;
        var audio = connector?.audioSource;
        if (audio != null)
        {
            audio.Clip = specialProgressFill;
            if (!audio.IsPlaying) audio.Play();
        }
        for (var frame = 0; frame <= 30; frame++)
        {
            // The connector is looked up again on every pass, because the screen may change
            // between frames.
            if (connector?.specialProgressSlider is { } bar) bar.Value += step;
            // Restarts the clip when it is shorter than the fill.
            if (audio != null && !audio.IsPlaying) audio.Play();
            yield return null;
        }
        audio?.Stop();
        // Only a value of exactly 1 counts as full; at any other value the routine ends without
        // the glow and the closing sound.
        if (connector?.specialProgressSlider is not { Value: 1f }) yield break;
        connector.ActivateOnSliderFill?.SetActive(true);
        if (connector.borderSprite is { } border)
        {
            border.Sprite = specialDoneBorder;
            border.Color = SpecialDoneColor;
        }
        if (audio == null) yield break;
        audio.Clip = specialCustomerCompleted;
        audio.Play();
    }

    /// An ingredient box tapped empty: the kitchen pauses and a rewarded ad is offered that fills every box.
    public void ShowFillIngredientsGO() => OnFillIngredients();

    public void OnFillIngredients()
    {
        // The pause is pushed first, so that the ad offer opens over an already paused kitchen.
        Manager.Get<StateMachineManager>()?.PushState<CookingPauseState>();
        WatchXAdsPopUpState.Offer(new WatchXAdsPopUpStateStartParameter
        {
            description = "Watch ad to refill ingredients instantly!",
            translationKey = "cooking.watch.ad.to.refill",
            type = AdsCounters.None,
            reason = StatsManager.AdReason.COOKING_RENEW_ITEMS,
            configWatchButton = Cooking.CoinsForAd.Caption("ok", "menu.ok"),
            onSuccess = _ => RefillIngredients(),
        });
    }

    /// Every ingredient box of the kitchen full again.
    public void RefillIngredients()
    {
        foreach (var box in workController?.workPlace?.GetDevicesOfType<BaseIngredientDevice>() ?? []) box.Refill();
    }

    /// The order over a customer: a slot per dish that sends the cook, and the patience clock.
    public GameUI.CookingOrderPanel? ShowCustomerOrder(Cooking.Customer customer)
    {
        if (connector?.orderPanelTemplate == null) return null;
        var panel = Instantiate(connector.orderPanelTemplate, connector.Transform).GetComponent<GameUI.CookingOrderPanel>()!;
        panel.GameObject.SetActive(true);
        // The panel is placed once, from the customer's anchor at this moment, and Z is flattened
        // for the screen. Without a camera or an anchor it stays where the template puts it.
        if (workController?.mainCam is { } cam && customer.GetOrderPanelPlace() is { } anchor)
            panel.Transform.Position = cam.WorldToScreenPoint(anchor.Position) with { Z = 0f };
        panel.Transform.LocalScale = Vector3.One;
        if (panel.timer is { } clock)
        {
            clock.Init(customer.waitTime, Cooking.Timer.Colors.NONE, Cooking.Timer.Colors.GREEN);
            // The panel goes when the customer's patience runs out.
            clock.onFinish = () => Destroy(panel.GameObject);
        }
        for (var i = 0; i < customer.products.Count; i++)
        {
            // The slot's callback runs long after the loop. It would see the final value of the
            // shared loop variable i, so each pass keeps its own copy.
            var index = i;
            var product = customer.products[i];
            panel.AddProduct(() =>
            {
                if (workController?.worker is not { } worker) return;
                // A dish the worker can serve queues the customer. Otherwise the tap explains the
                // recipe, but only while the customer is still waiting.
                if (customer.CanTap(worker, index)) worker.AddToQueue(customer);
                else if (customer.status == Cooking.Customer.Status.WAITING) ShowRecipeTutorial(product);
            }, product.sprite, product.Key);
            if (tutorialTemplate == null) continue;
            // Comparing with false means that a kitchen without saved data starts no dish
            // tutorial. An unknown dish goes before the general recipe tutorial below.
            if (workController?.workData?.WasProductTutorialShown(product.Key) == false)
            {
                StartTutorial().ShowTutorial(customer, product);
                ClearOrders(customer, product, panel);
                // ClearOrders has replaced the list being walked, so the loop must stop here;
                // later dishes get no slot.
                break;
            }
            if (!shownShowRecipeTutorial && panel.Transform.ChildCount > 0)
            {
                StartTutorial().ShowRecipeTutorial(panel.Transform.GetChild(0).GameObject, product);
                // Saved at once, so the recipe tutorial is started for one order only, even in
                // later sessions.
                shownShowRecipeTutorial = true;
                ClearOrders(customer, product, panel);
                break;
            }
        }
        return panel;
    }

    /// <summary>
    /// Callers must have checked tutorialTemplate for null, as both ShowCustomerOrder and
    /// EndTutorial do.
    /// </summary>
    private Cooking.CookingTutorialGenerator StartTutorial()
    {
        isTutorialOrMinigame = true;
        return tutorialGenerator = new Cooking.CookingTutorialGenerator(this, tutorialTemplate!);
    }

    /// A customer whose dish starts a tutorial orders that dish alone.
    private static void ClearOrders(Cooking.Customer customer, Cooking.Product product, GameUI.CookingOrderPanel panel)
    {
        // Takes away the slots added before the tutorial dish was reached; the customer then gets
        // a new list holding just that dish.
        foreach (var other in customer.products.Where(p => p != product).ToList()) panel.RemoveProduct(other);
        customer.products = [product];
    }

    /// The trash tutorial follows the first tutorial that ends.
    public void EndTutorial()
    {
        isTutorialOrMinigame = false;
        tutorialGenerator = null;
        if (shownTrashTutorial || tutorialTemplate == null) return;
        // Set before the trash tutorial starts, so that when it ends and this method runs again,
        // it returns above and does not start another.
        shownTrashTutorial = true;
        StartTutorial().ShowTrashTutorial();
    }

    public void ShowRecipeTutorial(Cooking.Product product)
    {
        // A destroyed popup tests as false, so closing one allows the next, while an open one
        // blocks a second.
        if (recipePopup) return;
        recipePopup = Cooking.CookingTutorialGenerator.ShowRecipe(product, infoPanelTemplate);
    }

    /// The panel over a slot whose product is done; tapping it sends the cook there.
    public GameObject? SpawnInfoPanel(Cooking.TimeDeviceSlot slot)
    {
        if (connector?.infoPanelTemplate == null) return null;
        var panel = Instantiate(connector.infoPanelTemplate, connector.Transform);
        panel.SetActive(true);
        // The panel sits over the slot's pivot, or over the slot itself when it has none.
        if (slot.workController?.mainCam is { } cam)
            panel.Transform.Position = cam.WorldToScreenPoint((slot.pivot ?? slot.Transform).Position) with { Z = 0f };
        panel.Transform.LocalScale = Vector3.One;
        var recipe = panel.GetComponentInChildren<Cooking.RecipeTutorial>(true);
        recipe?.AddItem(slot.placedProduct?.sprite);
        var button = new GameObject("Button");
        var rect = button.UseTransform<Platform.UI.RectTransform>();
        rect.SetParent(recipe?.parent ?? panel.Transform, false);
        // The anchors span 0.2 to 0.8 on both axes and the offsets are zero, so the button covers
        // the middle 60 percent of the parent's width and height.
        rect.AnchorMin = new Vector2(0.2f, 0.2f);
        rect.AnchorMax = new Vector2(0.8f, 0.8f);
        rect.OffsetMin = rect.OffsetMax = Vector2.Zero;
        // A button needs a graphic to receive taps, so a fully transparent image serves as its hit
        // area.
        var clear = button.AddComponent<Platform.UI.Image>();
        clear.Color = new Color(0, 0, 0, 0);
        clear.RaycastTarget = true;
        var tap = button.AddComponent<Platform.UI.Button>();
        tap.Transition = Platform.UI.Transition.None;
        // Keeps a layout group on the parent from arranging the button as one more item beside the
        // product.
        button.AddComponent<Platform.UI.LayoutElement>().IgnoreLayout = true;
        tap.OnClick.AddListener(() =>
        {
            // Checked at the moment of the tap, since the slot and the worker may have changed
            // since the panel appeared.
            if (!isTutorialOrMinigame && slot.workController?.worker is { } worker && slot.CanTap(worker)) worker.AddToQueue(slot);
        });
        return panel;
    }

    /// <summary>
    /// The result screen reads its figures from the kitchen's wave, so the wave has to stay in
    /// place through this change.
    /// </summary>
    public void EndWave() => Manager.Get<StateMachineManager>()?.SetState<CookingAfterStageState>();

    public override void FinishState()
    {
        // Released only if it is still this screen's area, so an area set by another screen in the
        // meantime is kept.
        if (PlayerInputInfo.inputArea == connector?.inputButton) PlayerInputInfo.inputArea = null;
        base.FinishState();
    }
}
