/*
 * Builds the restaurant's upgrade shop and connects it to its state. Register stores the screen's
 * builder under the SCREEN key, and AddState gives the state that same key along with the tab
 * icons and the mark, so the two meet through the key alone. Screen lays out the view and puts the
 * controls that change into the connector's fields. Entry, Bar and Mark fill the objects that
 * become templates for list rows, effect bars and the "new" mark.
 */
using Common.Managers;
using Gameplay;
using GameUI;
using Platform.UI;
using States;

namespace Scenes;

/// The restaurant's shop screen: three tabs over the device list, the chosen device's panel with its effect bars,
/// price and buy button, and the "new" mark.
public static class KitchenUpgradesView
{
    public const string SCREEN = "UI/Screens/CookingUpgrades";

    private static readonly Color Back = new(0.12f, 0.1f, 0.09f, 0.92f);
    private static readonly Color Cream = new(0.97f, 0.91f, 0.78f, 0.97f);
    private static readonly Color Dark = new(0.15f, 0.1f, 0.05f);
    private static readonly Color Gold = new(1f, 0.8f, 0.25f, 1f);
    private static readonly Color Tomato = new(0.86f, 0.3f, 0.2f, 1f);

    /// <summary>
    /// Passes the method and not a finished view, so no screen is built at this point. It has to
    /// run before the key is asked for.
    /// </summary>
    public static void Register() => Resources.RegisterTemplate(SCREEN, Screen);

    public static void AddState(GameObject machine)
    {
        var state = ViewKit.AddState<CookingUpgradesState>(machine);
        state.uiTemplateResource = SCREEN;
        state.productsIcon = KitchenSprites.ProductIcon("Pizza");
        state.devicesIcon = KitchenSprites.DeviceIcon("Pizza Oven");
        state.furnitureIcon = KitchenSprites.DeviceIcon("Plant");
        state.markTemplate = MarkTemplate();
    }

    // The whole screen stays under the kitchen's top bar, which a banner along the top edge moves down.
    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("CookingUpgrades");
        ViewKit.Picture("Back", view.Transform, new Vector2(0.03f, 0.03f), new Vector2(0.97f, 0.85f), Back).PreserveAspect = false;
        var connector = view.AddComponent<CookingUpgradesStateConnector>();
        Translated(ViewKit.Label("Title", view.Transform, new Vector2(0.3f, 0.78f), new Vector2(0.7f, 0.84f), "Upgrades", 44, Cream), "cooking.upgrades");
        // Tabs start 0.15 apart and are 0.14 wide, which leaves a gap of 0.01; the last one ends
        // at 0.49, about where the list below it ends.
        connector.foodButton = Tab(view.Transform, "Food", 0.05f);
        connector.devicesButton = Tab(view.Transform, "Devices", 0.2f);
        connector.furnitureButton = Tab(view.Transform, "Furniture", 0.35f);

        var list = ViewKit.Area("Devices", view.Transform, new Vector2(0.05f, 0.15f), new Vector2(0.48f, 0.69f));
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 6;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        // Rows keep the preferred height Entry gives them and do not stretch to fill the list: two
        // rows take 56 + 6 + 56 = 118. The bars further down work the same way with 40 and a
        // spacing of 4.
        layout.ChildForceExpandHeight = false;
        connector.deviceItemParent = list.Transform;
        // The list gets a template, not rows; nothing is listed until copies are put under
        // deviceItemParent.
        connector.deviceItemTemplate = Templates.Build("DeviceListItem", Entry);

        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.52f, 0.06f), new Vector2(0.95f, 0.77f), Cream);
        panel.PreserveAspect = false;
        // The item belongs to the connector added above; its fields are filled here piece by
        // piece.
        var item = connector.deviceUpgradeItem;
        item.deviceName = ViewKit.Label("Name", panel.Transform, new Vector2(0.05f, 0.86f), new Vector2(0.95f, 0.98f), "", 34, Tomato);
        item.deviceImage = ViewKit.Picture("Picture", panel.Transform, new Vector2(0.35f, 0.64f), new Vector2(0.65f, 0.85f), Color.White);
        var bars = ViewKit.Area("Bars", panel.Transform, new Vector2(0.06f, 0.3f), new Vector2(0.94f, 0.62f));
        var barsLayout = bars.AddComponent<VerticalLayoutGroup>();
        barsLayout.Spacing = 4;
        barsLayout.ChildControlWidth = true;
        barsLayout.ChildControlHeight = true;
        barsLayout.ChildForceExpandHeight = false;
        item.upgradeBarsParent = bars.Transform;
        item.upgradeBarTemplate = Templates.Build("UpgradeBar", Bar);

        var prestige = ViewKit.Label("Prestige", panel.Transform, new Vector2(0.05f, 0.22f), new Vector2(0.95f, 0.3f), "Unlocks at prestige {0}", 24, Dark);
        // The connector keeps the translating component, not the label, and the {0} stays in the
        // fallback text as the place for the prestige number.
        connector.unlocksOnPrestigeText = Translated(prestige, "cooking.unlocks.on.prestige");
        ViewKit.Picture("Coin", panel.Transform, new Vector2(0.36f, 0.15f), new Vector2(0.42f, 0.22f), Color.White).Sprite = CurrencyIcons.Coin;
        connector.upgradeCostText = ViewKit.Label("Cost", panel.Transform, new Vector2(0.43f, 0.14f), new Vector2(0.7f, 0.23f), "0", 30, Dark);
        connector.upgradeButton = ViewKit.Button("Upgrade", panel.Transform, new Vector2(0.25f, 0.02f), new Vector2(0.75f, 0.13f), "upgrade", Gold);
        // Relies on the button having a Text among its children; its caption "upgrade" becomes the
        // fallback for the key.
        Translated(connector.upgradeButton.GetComponentInChildren<Text>()!, "cooking.upgrade");
        connector.upgradeButton.GameObject.AddComponent<ColorController>().category = ColorManager.ColorCategory.HIGHLIGHT_COLOR;
        // The prestige line is the one object listed as belonging to a locked device.
        item.lockedGO = [prestige.GameObject];

        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.05f, 0.05f), new Vector2(0.2f, 0.12f), "Back", Cream);
        return view;
    }

    /// <summary>
    /// The button's own caption is left empty because a separate label is added, starting at 0.3 so
    /// that the icon has the left part. The caption also names the object.
    /// </summary>
    private static Button Tab(Transform parent, string caption, float left)
    {
        var tab = ViewKit.Button(caption, parent, new Vector2(left, 0.7f), new Vector2(left + 0.14f, 0.77f), "", Cream);
        ViewKit.Picture("Icon", tab.Transform, new Vector2(0.04f, 0.1f), new Vector2(0.3f, 0.9f), Color.White);
        ViewKit.Label("Caption", tab.Transform, new Vector2(0.3f, 0), Vector2.One, caption, 24, Dark);
        return tab;
    }

    private static void Entry(GameObject obj)
    {
        obj.UseTransform<RectTransform>().SizeDelta = new Vector2(0, 56);
        // The list's layout group reads the height from here, and it sets the width as well, which
        // is why SizeDelta has a width of 0.
        obj.AddComponent<LayoutElement>().PreferredHeight = 56;
        obj.AddComponent<Image>().Color = Gold;
        var entry = obj.AddComponent<DeviceListItem>();
        entry.button = obj.AddComponent<Button>();
        obj.AddComponent<ColorController>();
        entry.deviceName = ViewKit.Label("Name", obj.Transform, new Vector2(0.04f, 0), new Vector2(0.66f, 1), "", 28, Dark);
        entry.deviceName.Alignment = TextAnchor.MiddleLeft;
        entry.deviceLevel = ViewKit.Label("Level", obj.Transform, new Vector2(0.66f, 0), new Vector2(0.96f, 1), "", 26, Dark);
        // The padlock lies over the right end of the level text, so the two share one spot in the
        // row.
        entry.lockGO = ViewKit.Picture("Lock", obj.Transform, new Vector2(0.84f, 0.15f), new Vector2(0.95f, 0.85f), Color.White).GameObject;
        entry.lockGO.GetComponent<Image>()!.Sprite = KitchenSprites.Lock;
    }

    private static void Bar(GameObject obj)
    {
        obj.UseTransform<RectTransform>().SizeDelta = new Vector2(0, 40);
        obj.AddComponent<LayoutElement>().PreferredHeight = 40;
        obj.AddComponent<Image>().Color = new Color(0.3f, 0.25f, 0.2f, 1f);
        var bar = obj.AddComponent<UpgradeBar>();
        bar.fillImage = ViewKit.Picture("Fill", obj.Transform, Vector2.Zero, Vector2.One, new Color(0.45f, 0.75f, 0.35f, 1f));
        // The fill has to stretch across the whole row; keeping the sprite's proportions would
        // shrink it and the bar would no longer show a share of the full width.
        bar.fillImage.PreserveAspect = false;
        // Filled from the side, the image shows progress by how much of it is drawn, without
        // resizing its rectangle.
        bar.fillImage.Type = ImageType.Filled;
        bar.fillImage.FillMethod = FillMethod.Horizontal;
        // Added after the fill, so the name is drawn over it and stays readable at any level.
        bar.upgradeName = ViewKit.Label("Text", obj.Transform, new Vector2(0.03f, 0), new Vector2(0.97f, 1), "", 22, Cream);
    }

    /// The kitchen's exclamation mark, shared by the screens that announce a device.
    internal static GameObject MarkTemplate() => Templates.Build("UpgradeMark", Mark);

    private static void Mark(GameObject obj)
    {
        obj.UseTransform<RectTransform>().SizeDelta = new Vector2(26, 26);
        obj.AddComponent<Image>().Color = Tomato;
        ViewKit.Label("Text", obj.Transform, Vector2.Zero, Vector2.One, "!", 22, Color.White);
    }

    /// The label's own text stays as the fallback of its key.
    internal static TranslateText Translated(Text label, string key)
    {
        // Puts the translation on the label's own object and returns it, so a caller such as
        // Screen can keep hold of it.
        var translated = label.GameObject.AddComponent<TranslateText>();
        translated.translationKey = key;
        // The text is read once, here, so the label needs its wording before this call; later
        // changes to the label do not reach the fallback.
        translated.defaultText = label.Value;
        return translated;
    }
}
