/*
 * Builds the farming interface in code and makes it loadable by name. Register ties each resource
 * path to a builder method and adds the HUD modules to the walking list, while AddStates gives the
 * state machine the flower choice and its card template. The builders lay out the parts and wire
 * them into their modules, which later decide what is visible; buttons, text and growth bar
 * therefore start hidden.
 */
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The farming HUD: the sow, water and harvest buttons, the skip-time button and the text over an aimed crop.
public static class FarmingViews
{
    /// <summary>
    /// Each of these names serves twice, as the end of a template path and as an entry in the
    /// walking modules, so both uses must keep the same constant.
    /// </summary>
    public const string FARM_BUTTONS = "FarmButtons";
    public const string SKIP_TIME = "SkipTime";
    public const string VOXEL_TEXT = "VoxelText";
    public const string FLOWER_GROWTH = "FlowerGrowth";

    private static readonly Color Green = new(0.42f, 0.72f, 0.3f, 0.9f);
    private static readonly Color Blue = new(0.3f, 0.6f, 0.9f, 0.9f);
    private static readonly Color Gold = new(0.95f, 0.75f, 0.25f, 0.9f);

    public const string FLOWER_CHOICE = "UI/Screens/FlowerChoice";

    public static void Register()
    {
        Resources.RegisterTemplate(FLOWER_CHOICE, FlowerChoice);
        // The builder method itself is handed over here, not a finished object.
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + FARM_BUTTONS, FarmButtons);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + SKIP_TIME, SkipTime);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + VOXEL_TEXT, VoxelText);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + FLOWER_GROWTH, FlowerGrowth);
        // The check keeps a second call from listing a module twice.
        foreach (var module in new[] { FARM_BUTTONS, SKIP_TIME, VOXEL_TEXT, FLOWER_GROWTH })
            if (!ShellViews.WalkingModules.Contains(module)) ShellViews.WalkingModules.Add(module);
    }

    public static void AddStates(GameObject machine)
    {
        var choice = ViewKit.AddState<FlowerChooseState>(machine);
        // This must be the path that Register uses, or the state would ask for a template nobody
        // registered.
        choice.uiTemplateResource = FLOWER_CHOICE;
        // The card is not registered under a path; the state holds the template directly.
        choice.flowerSelectTemplate = FlowerEntry();
    }

    /// The flowers to plant, in a row over the world.
    private static GameObject FlowerChoice()
    {
        // Positions here are fractions of the parent, from 0 at the left or bottom to 1 at the
        // right or top, so the layout scales with the screen.
        var view = ViewKit.Popup("FlowerChoice", PaletteViews.Panel, out var panel);
        var connector = view.AddComponent<FlowerChooseConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0, 0.82f), new Vector2(1, 0.97f), "Choose a flower", 40);
        var row = ViewKit.Area("Flowers", panel.Transform, new Vector2(0.04f, 0.2f), new Vector2(0.96f, 0.8f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 12;
        layout.ChildForceExpandWidth = true;
        // The row shares its width out among the flowers, so every one of them fits the panel.
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        // The flower cards belong under the row, where the layout group arranges them; placed
        // elsewhere they would get no share of its width.
        connector.itemSpawnPoint = row.Transform;
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.35f, 0.03f), new Vector2(0.65f, 0.16f), "Back", PaletteViews.Accent);
        // The counter hangs on the view rather than the panel, so its fractions are of the whole
        // view.
        connector.softModule = CurrencyHud.SoftCounter(view.Transform, new Vector2(0.02f, 0.89f), new Vector2(0.2f, 0.97f));
        return view;
    }

    private static GameObject FlowerEntry() => Templates.Build(() =>
    {
        // The card fills whatever parent it is given, and its size in use comes from the row's
        // layout.
        var card = ViewKit.Area("Flower", null, Vector2.Zero, Vector2.One);
        card.AddComponent<Image>().Color = PaletteViews.Tab;
        var entry = card.AddComponent<FlowerSelectUIItem>();
        entry.flowerSprite = ViewKit.Picture("Picture", card.Transform, new Vector2(0.2f, 0.45f), new Vector2(0.8f, 0.92f), Color.White);
        entry.nameText = ViewKit.Label("Name", card.Transform, new Vector2(0, 0.3f), new Vector2(1, 0.45f), "", 28);
        var buy = ViewKit.Button("Buy", card.Transform, new Vector2(0.1f, 0.04f), new Vector2(0.9f, 0.26f), "", Gold);
        entry.buyButton = buy;
        // The price is written into the button's own label, which is created with an empty
        // caption, so the button has to exist before this lookup.
        entry.priceText = buy.GetComponentInChildren<Text>();
        entry.currencySprite = ViewKit.Picture("Coin", buy.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.25f, 0.9f), Gold);
        return card;
    });

    // Left of the right-hand column, between the place button and the offers above it, where no other module of
    // walking lies at any screen size: one bed offers one of its actions at a time, so they share one place, and the
    // time skip sits over it.
    private static GameObject FarmButtons()
    {
        // The top edge at 0.415 stays just below the time skip, which starts at 0.43; moving
        // either one means checking the other.
        var holder = ViewKit.Area("FarmButtons", null, new Vector2(0.7f, 0.335f), new Vector2(0.8f, 0.415f));
        var module = holder.AddComponent<FarmButtonModule>();
        module.layoutElement = holder.AddComponent<LayoutElement>();
        // All three buttons cover the whole holder, so two visible at once would lie on top of
        // each other.
        module.sowButton = HiddenButton(holder, "Sow", Green);
        module.waterButton = HiddenButton(holder, "Water", Blue);
        module.harvestButton = HiddenButton(holder, "Harvest", Gold);
        return holder;
    }

    private static GameObject SkipTime()
    {
        var holder = ViewKit.Area("SkipTime", null, new Vector2(0.7f, 0.43f), new Vector2(0.8f, 0.51f));
        // The module sits on the holder and switches just the button, so it can go on checking
        // while the button is hidden.
        holder.AddComponent<SkipTimeModule>().skipButton = HiddenButton(holder, "Skip time", Gold);
        return holder;
    }

    private static Button HiddenButton(GameObject holder, string caption, Color color)
    {
        var button = ViewKit.Button(caption, holder.Transform, Vector2.Zero, Vector2.One, caption, color);
        // Hidden from the start, so nothing is offered until the owning module has found a reason
        // to show it.
        button.GameObject.SetActive(false);
        return button;
    }

    private static GameObject VoxelText()
    {
        // The holder has no size of its own; it is a point, and the 360 by 50 text is centred on
        // it.
        var holder = HudModuleKit.Holder("VoxelText", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var module = holder.GameObject.AddComponent<OnVoxelTextModule>();
        var text = PlayHud.Rect("Text", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360, 50)).GameObject.AddComponent<Text>();
        text.FontSize = 28;
        text.Alignment = TextAnchor.MiddleCenter;
        // The text takes no pointer input, so it can't block a press on something beneath it.
        text.RaycastTarget = false;
        text.GameObject.SetActive(false);
        module.text = text;
        return holder.GameObject;
    }

    /// A green bar over a bed while its flowers grow.
    private static GameObject FlowerGrowth()
    {
        var holder = HudModuleKit.Holder("FlowerGrowth", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140, 20));
        var module = holder.GameObject.AddComponent<GrowableFlowerModule>();
        // Raises the bar 1.2 units above the followed object, so it doesn't sit at the object's
        // own position.
        module.offset = new Vector3(0, 1.2f, 0);
        var bar = ViewKit.FullScreen("Holder", holder);
        module.holder = bar;
        module.slider = ViewKit.Bar("Growth", bar.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.6f), Green);
        // Only the inner bar is switched off; the module is on the outer holder, which stays
        // active and can still react when the aimed bed changes.
        bar.SetActive(false);
        return holder.GameObject;
    }
}
