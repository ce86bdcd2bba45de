/*
 * Builds the older shop's view in code and fills the shop state with what its tabs list. Register
 * hands Screen to Resources as the template for SCREEN, and Screen makes the panel, the close
 * button and one connector tab per name through Tab. Contents works apart from that, on the state:
 * it makes one content entry per name. Both walk Tabs in order, so tab i of the connector and
 * entry i of the contents carry the same name. That name also picks the lock, the caption and the
 * kind of cards, so it must stay the same on both sides.
 */
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The older blueprint shop: a tab bar over one sideways-scrolling strip of cards per tab — the blueprints, then the
/// furniture categories, of which the decorations open once the first blueprint lesson is done.
public static class OlderBlueprintShopViews
{
    public const string SCREEN = BlueprintViews.SHOP_SCREEN;

    /// Opened by the lesson of filling the first blueprint.
    public const string LockedTab = "Decorations";
    public const string LockedTabMessage = "blueprint.shop.tab.locked.decorations";

    /// <summary>
    /// The order here is the order across the bar, blueprints first. LockedTab has to equal one of
    /// these names exactly, or no tab gets locked.
    /// </summary>
    public static readonly string[] Tabs = [BlueprintShopViews.BlueprintsTab, .. BlueprintShopViews.FurnitureTabs];

    private static readonly Color Accent = PaletteViews.Accent;

    public static void Register() => Resources.RegisterTemplate(SCREEN, Screen);

    /// The tabs' lists, each on its own object under the shop's state.
    public static void Contents(BlueprintsShopState shop)
    {
        ArgumentNullException.ThrowIfNull(shop);
        // The spread runs the Select at once, so all holders exist when this returns. Each call
        // makes new holders and replaces the whole list.
        shop.contents = [.. Tabs.Select(name =>
        {
            var holder = new GameObject(name + "Content");
            holder.Transform.SetParent(shop.Transform, false);
            return new BlueprintsShopState.ScrollableContentInfo
            {
                name = name,
                shouldLock = name == LockedTab,
                lockedPopupTranslationKey = name == LockedTab ? LockedTabMessage : "",
                content = name == BlueprintShopViews.BlueprintsTab ? BlueprintShopViews.BlueprintContent(holder) : BlueprintShopViews.FurnitureContent(holder, name),
            };
        })];
    }

    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("BlueprintShopView");
        ViewKit.Picture("Panel", view.Transform, new Vector2(0.15f, 0.1f), new Vector2(0.85f, 0.9f), PaletteViews.Panel).PreserveAspect = false;
        var connector = view.AddComponent<BlueprintsShopStateConnector>();
        ViewKit.Label("Title", view.Transform, new Vector2(0.2f, 0.8f), new Vector2(0.7f, 0.88f), "BLUEPRINTS", 44);
        connector.returnButton = ViewKit.Button("Close", view.Transform, new Vector2(0.76f, 0.8f), new Vector2(0.83f, 0.88f), "X", Accent);
        var bar = ViewKit.Area("Tabs", view.Transform, new Vector2(0.18f, 0.7f), new Vector2(0.82f, 0.78f));
        var list = ViewKit.Area("List", view.Transform, new Vector2(0.18f, 0.12f), new Vector2(0.82f, 0.68f));
        var strip = BlueprintShopViews.SidewaysStrip(list);
        // Tabs share the bar evenly, each drawn in by 0.005 at both sides. With five names the
        // width is 0.2, so the second tab runs from 0.205 to 0.395 and a gap of 0.01 parts it from
        // the next.
        var width = 1f / Tabs.Length;
        for (var i = 0; i < Tabs.Length; i++)
            connector.tabs.Add(Tab(Tabs[i], bar.Transform, new Vector2(i * width + 0.005f, 0), new Vector2((i + 1) * width - 0.005f, 1), list, strip));
        return view;
    }

    // A plain face while shut, an accent line under it while open, the category's picture before the name.
    private static BlueprintsShopStateConnector.Tab Tab(string name, Transform bar, Vector2 min, Vector2 max, GameObject list, ScrollRect strip)
    {
        // Only the blueprints tab has its caption looked up; the others show their raw name. The
        // tab's own name stays untouched either way, as it is what gets compared.
        var caption = name == BlueprintShopViews.BlueprintsTab ? BlueprintTexts.Get("blueprint.shop.tab", name) : name;
        var button = ViewKit.Button(name, bar, min, max, "", PaletteViews.Tab);
        var top = ViewKit.Picture("Top", button.Transform, Vector2.Zero, Vector2.One, Color.Black with { A = 0.25f });
        top.PreserveAspect = false;
        // Pictures lying over the button take no raycasts, so a press anywhere on the tab still
        // reaches the button beneath.
        top.RaycastTarget = false;
        var selected = ViewKit.Picture("Selected", button.Transform, Vector2.Zero, new Vector2(1, 0.1f), Accent);
        selected.PreserveAspect = false;
        selected.RaycastTarget = false;
        var icon = ViewKit.Picture("Icon", button.Transform, new Vector2(0.04f, 0.15f), new Vector2(0.24f, 0.85f), Color.White);
        icon.RaycastTarget = false;
        ViewKit.Label("Caption", button.Transform, new Vector2(0.24f, 0), Vector2.One, caption, 28, new Color(0.9f, 0.92f, 0.95f));
        // A tab without a category has no picture; its name then takes the whole face.
        icon.Enabled = false;
        // Made after the caption and icon, so the dimming lies over them; the padlock fills the
        // same rectangle as the icon.
        var locked = ViewKit.Area("Locked", button.Transform, Vector2.Zero, Vector2.One);
        var dim = locked.AddComponent<Image>();
        dim.Color = Color.Black with { A = 0.55f };
        dim.RaycastTarget = false;
        var padlock = ViewKit.Picture("Padlock", locked.Transform, new Vector2(0.04f, 0.15f), new Vector2(0.24f, 0.85f), Color.White);
        padlock.Sprite = CraftingViews.Padlock;
        padlock.RaycastTarget = false;
        // The cards hang under the shared list area, not under the button, and every tab's
        // mediator gets the same scroll strip.
        var holder = new GameObject(name + "List");
        holder.Transform.SetParent(list.Transform, false);
        return new BlueprintsShopStateConnector.Tab
        {
            name = name,
            button = button,
            topImage = top,
            selectedImage = selected,
            icon = icon,
            lockedOverlay = locked,
            mediator = BlueprintShopViews.CardStrip(holder, strip, name == BlueprintShopViews.BlueprintsTab),
        };
    }
}
