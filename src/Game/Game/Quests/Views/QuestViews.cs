/*
 * Builds two HUD modules in code, the quest drawer and the main quest panel, and registers them
 * with Resources as templates. Register must run before either path is loaded. Each builder lays
 * out its objects and hands them to the fields of the component that drives them (MainQuestModule,
 * QuestsDrawer or QuestElement); no behaviour is written here. Drawer also takes a row from Row as
 * the pattern for its quest entries. Positions are corner pairs given as fractions of the parent's
 * area.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The HUD's quest drawer left of the crosshair: a button that opens a panel of up to three quest rows.
public static class QuestViews
{
    /// <summary>
    /// The names are joined to ModuleLoader.FOLDER_PATH to make the template paths, so whoever
    /// loads a module must use the same name.
    /// </summary>
    public const string DRAWER_MODULE = "QuestDrawer";
    public const string MAIN_QUEST_MODULE = "MainQuest";

    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.85f);

    public static void Register()
    {
        // The builder methods themselves are handed over; nothing is built by this call.
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + DRAWER_MODULE, Drawer);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + MAIN_QUEST_MODULE, MainQuest);
    }

    /// The current main quest under the coin counter, clear of the crosshair, a delivery's countdown and a waiting
    /// chest: its label over a bar with the numbers, the claim button beside.
    private static GameObject MainQuest()
    {
        var module = ViewKit.Area("MainQuestModule", null, new Vector2(0.217f, 0.783f), new Vector2(0.43f, 0.894f));
        var quest = module.AddComponent<MainQuestModule>();
        var panel = ViewKit.Picture("Panel", module.Transform, Vector2.Zero, Vector2.One, Plate);
        panel.PreserveAspect = false;
        // The panel is handed over, not the module's root, so switching it off leaves the object
        // that carries MainQuestModule active.
        quest.mainObject = panel.GameObject;
        quest.label = ViewKit.Label("Label", panel.Transform, new Vector2(0.03f, 0.52f), new Vector2(0.97f, 0.96f), "", 24);
        quest.slider = ViewKit.Bar("Progress", panel.Transform, new Vector2(0.03f, 0.1f), new Vector2(0.72f, 0.45f), PaletteViews.Tab, PaletteViews.Accent);
        // The numbers are a child of the bar, so they lie over it and move with it. The bar ends
        // at 0.72 and the claim button starts at 0.75, so both fit side by side.
        quest.value = ViewKit.Label("Value", quest.slider.Transform, Vector2.Zero, Vector2.One, "", 20);
        var claim = ViewKit.Button("Claim", panel.Transform, new Vector2(0.75f, 0.06f), new Vector2(0.97f, 0.49f), "Claim", PaletteViews.Accent);
        // Relies on ViewKit.Button having put a Text inside the button. The translation goes on
        // that text's own object.
        var caption = claim.GetComponentInChildren<Text>()!.GameObject.AddComponent<TranslateText>();
        caption.translationKey = "main.quest.claim";
        caption.defaultText = "Claim";
        quest.claimButton = claim;
        quest.claimObject = claim.GameObject;
        // The panel stands where the Use of what is aimed at comes up: only its Claim takes a click.
        foreach (var graphic in panel.GetComponentsInChildren<Graphic>())
            if (!graphic.Transform.IsChildOf(claim.Transform)) graphic.RaycastTarget = false;
        // The loop sees just the graphics that exist when it runs, so build anything new on the
        // panel before it, or it may take clicks.
        return module;
    }

    /// <summary>
    /// The area's top edge at 0.695 lies below the main quest's bottom edge at 0.783; keep that gap
    /// when moving either.
    /// </summary>
    private static GameObject Drawer()
    {
        // Right of the left column's buttons and left of the crosshair, under the main quest: open, it covers nothing
        // else on the HUD.
        var module = ViewKit.Area("QuestDrawerModule", null, new Vector2(0.21f, 0.185f), new Vector2(0.47f, 0.695f));
        var drawerModule = module.AddComponent<QuestDrawerModule>();
        var drawerObject = ViewKit.Area("QuestsDrawer", module.Transform, Vector2.Zero, Vector2.One);
        drawerModule.questDrawer = drawerObject;
        var drawer = drawerObject.AddComponent<QuestsDrawer>();
        drawer.drawerButton = ViewKit.Button("Quests", drawerObject.Transform, new Vector2(0, 0.89f), new Vector2(0.54f, 1), "Quests", PaletteViews.Accent);
        var badge = ViewKit.Picture("Ready", drawer.drawerButton.Transform, new Vector2(0.8f, 0.6f), new Vector2(1, 1), new Color(0.9f, 0.2f, 0.2f, 1));
        // The badge lies over a corner of the drawer button and would otherwise catch the tap
        // meant for it.
        badge.RaycastTarget = false;
        ViewKit.Label("Mark", badge.Transform, Vector2.Zero, Vector2.One, "!", 20);
        drawer.questNotification = badge.GameObject;

        // The panel ends at 0.78 and the buttons above start at 0.89. They hang on drawerObject,
        // not on the panel, so they remain when the panel is closed.
        var panel = ViewKit.Area("Panel", drawerObject.Transform, Vector2.Zero, new Vector2(1, 0.78f));
        // The image is the backdrop and also the graphic through which the Button added next
        // receives taps.
        panel.AddComponent<Image>().Color = Plate;
        // A tap on the open drawer outside its buttons closes it again.
        drawer.openCloseCatcher = panel.AddComponent<Button>();
        drawer.panel = panel;
        var container = ViewKit.Area("Quests", panel.Transform, new Vector2(0.02f, 0.02f), new Vector2(0.98f, 0.98f));
        var column = container.AddComponent<VerticalLayoutGroup>();
        // Width comes from the column, while height is not stretched, so a row keeps its own 100.
        // Three rows need 3 x 100 + 2 x 8 = 316 units of height.
        column.Spacing = 8;
        column.ChildControlWidth = true;
        column.ChildForceExpandHeight = false;
        drawer.questContainer = container;
        // The row is only a pattern and is not placed in the container.
        drawer.templateElement = Row().GetComponent<QuestElement>();
        // This message, the one built next and the quest rows take the same part of the panel, so
        // two of them shown together would overlap.
        drawer.comeBackLater = ViewKit.Label("ComeBackLater", panel.Transform, new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.7f), "", 26);
        var noMore = ViewKit.Area("NoMoreQuests", panel.Transform, new Vector2(0.05f, 0.2f), new Vector2(0.95f, 0.8f));
        ViewKit.Translated(ViewKit.Label("Text", noMore.Transform, new Vector2(0, 0.45f), Vector2.One, "No quests left in this world", 26), "quests.none.left");
        drawer.goToWorldsButton = ViewKit.Button("GoToWorlds", noMore.Transform, new Vector2(0.2f, 0.05f), new Vector2(0.8f, 0.4f), "Other worlds", PaletteViews.Accent);
        ViewKit.Translated(drawer.goToWorldsButton.GetComponentInChildren<Text>()!, "quests.go.to.worlds");
        drawer.noMoreQuestContent = noMore;
        drawer.rerollButton = ViewKit.Button("Reroll", drawerObject.Transform, new Vector2(0.56f, 0.89f), new Vector2(0.77f, 1), "Reroll", PaletteViews.Tab);
        drawer.passButton = ViewKit.Button("Pass", drawerObject.Transform, new Vector2(0.79f, 0.89f), new Vector2(1, 1), "Pass", PaletteViews.Tab);
        // The drawer starts closed. Switching off the panel hides the rows and both messages with
        // it.
        panel.SetActive(false);
        return module;
    }

    /// One quest: its text, and either the progress bar with its numbers or the claim button with the prize.
    private static GameObject Row() => Templates.Build(() =>
    {
        var row = new GameObject("QuestRow");
        row.UseTransform<RectTransform>().SizeDelta = new Vector2(0, 100);
        // The same height as in the size above, so the row stands 100 high whichever of the two a
        // layout reads.
        row.AddComponent<LayoutElement>().PreferredHeight = 100;
        row.AddComponent<Image>().Color = PaletteViews.Panel;
        var element = row.AddComponent<QuestElement>();
        element.titleText = ViewKit.Label("Title", row.Transform, new Vector2(0.22f, 0.55f), new Vector2(0.98f, 0.98f), "", 24);
        element.questTarget = ViewKit.Picture("Target", row.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.2f, 0.9f), Color.White);
        var bar = ViewKit.Area("ProgressBar", row.Transform, new Vector2(0.22f, 0.08f), new Vector2(0.98f, 0.5f));
        // The track, the fill and the numbers all sit under this holder, so one switch hides them
        // together.
        element.progressBarHolder = bar;
        ViewKit.Picture("Track", bar.Transform, Vector2.Zero, Vector2.One, PaletteViews.Tab).PreserveAspect = false;
        var fill = ViewKit.Picture("Fill", bar.Transform, Vector2.Zero, Vector2.One, new Color(0.36f, 0.72f, 0.3f, 1));
        fill.PreserveAspect = false;
        // A filled image shows only the share set by its fill amount, so progress can grow without
        // resizing the picture.
        fill.Type = ImageType.Filled;
        element.progressQuestProgress = fill;
        element.progressText = ViewKit.Label("Progress", bar.Transform, Vector2.Zero, Vector2.One, "", 22);
        // Takes nearly the same place as the progress bar, so only one of the two should be active
        // at a time.
        var claim = ViewKit.Button("Claim", row.Transform, new Vector2(0.22f, 0.06f), new Vector2(0.98f, 0.5f), "", PaletteViews.Accent);
        element.claimButton = claim;
        element.buttonHolder = claim.GameObject;
        // The coin ends at 0.2 and the prize text starts at 0.22, which keeps a long number off
        // the icon.
        ViewKit.Picture("Coin", claim.Transform, new Vector2(0.05f, 0.1f), new Vector2(0.2f, 0.9f), Color.White).Sprite = CurrencyIcons.Coin;
        element.buttonCoinText = ViewKit.Label("Prize", claim.Transform, new Vector2(0.22f, 0), Vector2.One, "", 24);
        return row;
    });
}
