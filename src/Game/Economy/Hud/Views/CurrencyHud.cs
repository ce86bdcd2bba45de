using Common.GameUI;
using Common.UIEffects;
using Gameplay;
using ModernUI.States;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The currency managers of the main scene and the coin and gem counters at the top of the HUD.
public static class CurrencyHud
{
    public const string SOFT_CURRENCY = "SoftCurrency";
    public const string SOFT_COUNTER = "SoftCounter";
    public const string COINS_DRAWER = "CoinsDrawer";
    public const string HARD_CURRENCY = "HardCurrency";
    public const string HARD_FOR_AD = "HardForAd";

    /// The coin counter with its "+N" and its drawer under it, then the gem counter with its free-gems button.
    public static readonly string[] Modules = [SOFT_CURRENCY, SOFT_COUNTER, COINS_DRAWER, HARD_CURRENCY, HARD_FOR_AD];

    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.6f);
    private static readonly Color AddColour = new(0.45f, 0.8f, 0.35f, 1f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f, 1f);

    // The assets only pass calls on to the registered keepers, so every scene shares them.
    private static readonly CraftHardCurrency Gems = new() { name = "CraftHardCurrency" };
    private static readonly CraftSoftCurrency Coins = new() { name = "CraftSoftCurrency" };

    /// What blueprints are filled with where the settings ask for a currency.
    public static readonly BlueprintCurrency Blueprints = new() { name = BlueprintCurrencyManager.REGISTRY_ID };

    /// The asset of "hard" or "soft", for views built before the registry exists.
    public static CurrencyAsset Currency(string id) => id == "hard" ? Gems : Coins;

    /// The shop registry knows the coins, gems and fruit with their pictures and what the shop sells; the keepers start before it.
    public static void AddManagers(GameObject root)
    {
        Child(root, nameof(HardCurrencyManager)).AddComponent<HardCurrencyManager>();
        Child(root, nameof(CraftSoftCurrencyManager)).AddComponent<CraftSoftCurrencyManager>();
        Child(root, nameof(GenericCurrencyManager)).AddComponent<GenericCurrencyManager>();
        Child(root, nameof(BlueprintCurrencyManager)).AddComponent<BlueprintCurrencyManager>();
        var shop = Child(root, nameof(ShopManager)).AddComponent<ShopManager>();
        shop.currencies.Add(new ShopManager.CurrencyItem { id = "hard", sprite = CurrencyIcons.Gem, currency = Gems });
        shop.currencies.Add(new ShopManager.CurrencyItem { id = "soft", sprite = CurrencyIcons.Coin, currency = Coins });
        shop.currencies.Add(new ShopManager.CurrencyItem { id = BlueprintCurrencyManager.REGISTRY_ID, sprite = CurrencyIcons.GoldenBlock, currency = Blueprints });
        shop.currencies.AddRange(FruitCurrencies.ShopEntries());
        ShopTabViews.Fill(shop);
    }

    public static void Register()
    {
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + SOFT_CURRENCY, CoinsCounter);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + SOFT_COUNTER, CoinsGain);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + COINS_DRAWER, CoinsPanel);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + HARD_CURRENCY, GemsCounter);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + HARD_FOR_AD, FreeGemsButton);
    }

    /// The counters on a canvas without a gameplay screen.
    public static void Build(Canvas canvas)
    {
        foreach (var piece in new[] { CoinsCounter(), CoinsGain(), CoinsPanel(), GemsCounter() })
        {
            piece.Transform.SetParent(canvas.RectTransform, false);
            piece.GetComponent<GameplayModule>()!.Init();
        }
    }

    private static GameObject CoinsCounter()
    {
        var coins = Counter<SoftCurrencyModule>(SOFT_CURRENCY, new Vector2(0.27f, 0.92f), new Vector2(0.43f, 0.98f), CurrencyIcons.Coin);
        coins.Module.addButton = coins.Add;
        coins.Module.textCounter = coins.Number;
        coins.Module.currencyIcon = coins.Icon;
        return coins.Module.GameObject;
    }

    private static GameObject GemsCounter()
    {
        var gems = Counter<HardCurrencyModule>(HARD_CURRENCY, new Vector2(0.57f, 0.92f), new Vector2(0.73f, 0.98f), CurrencyIcons.Gem);
        gems.Module.addButton = gems.Add;
        gems.Module.textCounter = gems.Number;
        gems.Module.currencyIcon = gems.Icon;
        return gems.Module.GameObject;
    }

    /// "Free" under the gem counter while an ad for gems is left.
    private static GameObject FreeGemsButton()
    {
        var module = ViewKit.Area(HARD_FOR_AD, null, new Vector2(0.61f, 0.86f), new Vector2(0.69f, 0.91f)).AddComponent<HardForAdModule>();
        module.HardForAdButton = ViewKit.Button("FreeGems", module.Transform, Vector2.Zero, Vector2.One, "", AddColour);
        module.image = ViewKit.Picture("Gem", module.HardForAdButton.Transform, new Vector2(0.04f, 0.1f), new Vector2(0.34f, 0.9f), Color.White);
        module.image.Sprite = CurrencyIcons.Gem;
        var caption = module.HardForAdButton.GetComponentInChildren<Text>()!;
        caption.Value = "FREE";
        caption.FontSize = 20;
        ((RectTransform)caption.Transform).AnchorMin = new Vector2(0.34f, 0);
        module.GameObject.SetActive(false);
        return module.GameObject;
    }

    /// The coin counter with its picture and its button for more; its screen starts it.
    public static SoftCurrencyModule SoftCounter(Transform parent, Vector2 min, Vector2 max)
    {
        var coins = Counter<SoftCurrencyModule>(SOFT_CURRENCY, min, max, CurrencyIcons.Coin);
        coins.Module.Transform.SetParent(parent, false);
        // On a screen it sits where the banner comes down from the top edge; on the HUD the whole HUD makes room.
        MoveIfBannerEnabled.MakeRoom(coins.Module.GameObject, MoveIfBannerEnabled.Mode.MOVE);
        coins.Module.addButton = coins.Add;
        coins.Module.textCounter = coins.Number;
        coins.Module.currencyIcon = coins.Icon;
        return coins.Module;
    }

    /// "+N" under the coin counter: gains add up there, then fly into the coin picture.
    private static GameObject CoinsGain()
    {
        var marker = ViewKit.Area(SOFT_COUNTER, null, new Vector2(0.27f, 0.86f), new Vector2(0.43f, 0.91f)).AddComponent<SoftCounterModule>();
        var holder = ViewKit.Area("Counter", marker.Transform, Vector2.Zero, Vector2.One);
        var counter = holder.AddComponent<Counter>();
        ViewKit.Picture("Icon", holder.Transform, new Vector2(0.04f, 0.2f), new Vector2(0.2f, 0.8f), Color.White).Sprite = CurrencyIcons.Coin;
        counter.text = ViewKit.Label("Amount", holder.Transform, new Vector2(0.22f, 0f), Vector2.One, "", 26, Gold);
        counter.textTemplate = HudViews.FlyingSum("FlyingCoins", new Vector2(0.27f, 0.86f), new Vector2(0.43f, 0.91f), new Vector2(0.22f, 0f));
        counter.anim = HudViews.Bump(holder);
        return marker.GameObject;
    }

    /// The balance and the recent changes, sliding in under the coin counter while coins change.
    private static GameObject CoinsPanel()
    {
        var module = ViewKit.Area(COINS_DRAWER, null, new Vector2(0.27f, 0.79f), new Vector2(0.43f, 0.85f)).AddComponent<CoinsDrawerModule>();
        module.currencyDrawerInjector = module.GameObject;
        var panel = ViewKit.Area("Panel", module.Transform, Vector2.Zero, Vector2.One);
        panel.AddComponent<Image>().Color = Plate;
        var drawer = panel.AddComponent<CoinsDrawer>();
        drawer.mainText = ViewKit.Label("Amount", panel.Transform, new Vector2(0.04f, 0f), new Vector2(0.5f, 1f), "", 24);
        drawer.addedGold = ViewKit.Label("Added", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0.96f, 1f), "", 24, Gold);
        Slide(panel);
        return module.GameObject;
    }

    // Hidden is folded to nothing; showing opens it over a fifth of a second.
    private static void Slide(GameObject panel)
    {
        var controller = new AnimatorController("CoinsDrawer");
        controller.AddParameter(CoinsDrawer.SHOW_TRIGGER, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(CoinsDrawer.HIDE_TRIGGER, AnimatorControllerParameterType.Trigger);
        var folded = new AnimationClip("folded") { Length = 1f };
        var open = new AnimationClip("open") { Length = 0.2f };
        foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY })
        {
            folded.SetCurve("", axis, AnimationCurve.Constant(0f, 1f, 0f));
            open.SetCurve("", axis, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 1f)));
        }
        var hidden = controller.StateMachine.AddState("Hidden", folded);
        var showing = controller.StateMachine.AddState(CoinsDrawer.SHOWING_STATE, open);
        controller.StateMachine.DefaultState = hidden;
        controller.StateMachine.AddAnyStateTransition(showing).AddCondition(AnimatorConditionMode.If, 0f, CoinsDrawer.SHOW_TRIGGER).Duration = 0f;
        controller.StateMachine.AddAnyStateTransition(hidden).AddCondition(AnimatorConditionMode.If, 0f, CoinsDrawer.HIDE_TRIGGER).Duration = 0f;
        panel.AddComponent<Animator>().RuntimeAnimatorController = controller;
    }

    // The picture is painted in, so a scene without the shop's registry still shows it; the registry's picture wins.
    private static (T Module, Button Add, AnimatedTextCounter Number, Image Icon) Counter<T>(string name, Vector2 min, Vector2 max, Sprite picture)
        where T : GameplayModule, new()
    {
        var plate = ViewKit.Area(name, null, min, max);
        plate.AddComponent<Image>().Color = Plate;
        var icon = ViewKit.Picture("Icon", plate.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.24f, 0.9f), Color.White);
        icon.Sprite = picture;
        var text = ViewKit.Label("Amount", plate.Transform, new Vector2(0.24f, 0f), new Vector2(0.76f, 1f), "0", 28);
        var number = text.GameObject.AddComponent<AnimatedTextCounter>();
        number.text = text;
        var add = ViewKit.Button("Add", plate.Transform, new Vector2(0.78f, 0.1f), new Vector2(0.98f, 0.9f), "+", AddColour);
        return (plate.AddComponent<T>(), add, number, icon);
    }

    private static GameObject Child(GameObject root, string name)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(root.Transform, false);
        return obj;
    }
}
