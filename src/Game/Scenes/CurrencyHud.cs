/*
 * Sets up the currencies in two separate steps. AddManagers creates the two currency managers and
 * then the ShopManager, whose list ties each id to a sprite and a currency object. Build places
 * the coin and gem counters on the canvas: Counter makes the plate with its icon, number and add
 * button, and Build connects these to the module and starts it.
 */
using Common.GameUI;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;

namespace Scenes;

/// The currency managers of the main scene and the coin and gem counters at the top of the HUD.
public static class CurrencyHud
{
    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.6f);
    private static readonly Color AddColour = new(0.45f, 0.8f, 0.35f, 1f);

    /// The shop registry knows the coins and gems with their pictures; the keepers start before it.
    public static void AddManagers(GameObject root)
    {
        Child(root, nameof(HardCurrencyManager)).AddComponent<HardCurrencyManager>();
        Child(root, nameof(CraftSoftCurrencyManager)).AddComponent<CraftSoftCurrencyManager>();
        var shop = Child(root, nameof(ShopManager)).AddComponent<ShopManager>();
        shop.currencies.Add(new ShopManager.CurrencyItem { id = "hard", sprite = CurrencyIcons.Gem, currency = new CraftHardCurrency { name = "CraftHardCurrency" } });
        shop.currencies.Add(new ShopManager.CurrencyItem { id = "soft", sprite = CurrencyIcons.Coin, currency = new CraftSoftCurrency { name = "CraftSoftCurrency" } });
    }

    public static void Build(Canvas canvas)
    {
        var root = canvas.RectTransform;
        // Coins span 0.44 to 0.6 of the width and gems 0.62 to 0.78, leaving a gap of 0.02;
        // widening one means moving the other.
        var coins = Counter<SoftCurrencyModule>(root, "SoftCurrency", new Vector2(0.44f, 0.92f), new Vector2(0.6f, 0.98f));
        coins.Module.addButton = coins.Add;
        coins.Module.textCounter = coins.Number;
        coins.Module.currencyIcon = coins.Icon;
        // Init comes last, after the button, counter and icon have been assigned, so that the
        // module finds them in place.
        coins.Module.Init();
        var gems = Counter<HardCurrencyModule>(root, "HardCurrency", new Vector2(0.62f, 0.92f), new Vector2(0.78f, 0.98f));
        gems.Module.addButton = gems.Add;
        gems.Module.textCounter = gems.Number;
        gems.Module.currencyIcon = gems.Icon;
        gems.Module.Init();
    }

    /// <summary>
    /// The parts are returned instead of assigned, because the constraint on T promises only a
    /// GameplayModule, which says nothing of the button, counter or icon fields.
    /// </summary>
    private static (T Module, Button Add, AnimatedTextCounter Number, Image Icon) Counter<T>(Transform parent, string name, Vector2 min, Vector2 max)
        where T : GameplayModule, new()
    {
        var plate = ViewKit.Area(name, parent, min, max);
        plate.AddComponent<Image>().Color = Plate;
        // The counters sit where the banner comes down from the top edge.
        plate.AddComponent<MoveIfBannerEnabled>();
        var icon = ViewKit.Picture("Icon", plate.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.24f, 0.9f), Color.White);
        var text = ViewKit.Label("Amount", plate.Transform, new Vector2(0.24f, 0f), new Vector2(0.76f, 1f), "0", 28);
        // The animated counter lives on the label's own object and is pointed at that label, which
        // it drives.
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
