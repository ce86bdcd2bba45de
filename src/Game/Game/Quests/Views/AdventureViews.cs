/*
 * Builds the adventure's screens in code and hands them to the game by resource path. Register
 * ties each path to a builder, and AddStates or AddDialog gives the same paths to the states, so a
 * path has to be registered before a state's template can be loaded from it. The quest page and
 * both resource pages start from Page, which makes the scrolling column and a hidden row; Wire
 * then puts the common picture and text on that row. The builders only place widgets and fill in
 * references, leaving the content to the connector and the fragments.
 */
using Gameplay;
using Platform.Rendering;
using Common.Managers;
using Common.UIWidgets;
using Platform.UI;
using QuestSystems.Adventure;
using States;

namespace Scenes;

/// The adventure screens: the dialog over the blurred game and the adventure pause menu with its quest and
/// resource pages.
public static class AdventureViews
{
    public const string DIALOG = "UI/Screens/AdventureDialog";
    public const string QUESTS_PAGE = "UI/PauseTabs/AdventureQuests";
    public const string RESOURCES_PAGE = "UI/PauseTabs/AdventureResources";
    public const string PORTAL_ITEMS_PAGE = "UI/PauseTabs/AdventurePortalItems";
    /// <summary>
    /// Four rows are what fits below the plate: the last one ends at 0.02 of the screen height, and
    /// a fifth would lie below the edge.
    /// </summary>
    public const int ANSWER_BUTTONS = 4;

    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.9f);
    private static readonly Color Done = new(0.36f, 0.72f, 0.3f, 1);
    /// <summary>
    /// Marks unfinished quests, and also colours the arrow on the dialog's plate.
    /// </summary>
    private static readonly Color Open = new(0.95f, 0.75f, 0.25f, 1);

    public static void Register()
    {
        Resources.RegisterTemplate(DIALOG, Dialog);
        Resources.RegisterTemplate(QUESTS_PAGE, QuestsPage);
        // Both resource pages come from one builder; the flag decides whether the fragment lists
        // the portal's items.
        Resources.RegisterTemplate(RESOURCES_PAGE, () => ResourcesPage("AdventureResources", false));
        Resources.RegisterTemplate(PORTAL_ITEMS_PAGE, () => ResourcesPage("AdventurePortalItems", true));
    }

    /// The dialog screen, and the adventure menu in the pause menu's place.
    /// The adventure's own pause menu replaces the game's only in an edition that is all adventure.
    public static void AddStates(GameObject machine)
    {
        AddDialog(machine);
        var menu = PauseViews.AddMenu<AdventureQuestMenuState>(machine);
        menu.uiTemplateResource = PauseViews.ADVENTURE_PAUSE;
        // Has to match the fragmentName of one of the entries below.
        menu.defaultCategoryToOpen = "Quests";
        menu.fragments =
        [
            new FragmentComponent { fragmentName = "Quests", translationKey = "pause.tab.quests", defaultText = "Quests", templateResource = QUESTS_PAGE },
            new FragmentComponent { fragmentName = "Resources", translationKey = "pause.tab.resources", defaultText = "Resources", templateResource = RESOURCES_PAGE },
            new FragmentComponent { fragmentName = "Portal", translationKey = "pause.tab.portal", defaultText = "Portal", templateResource = PORTAL_ITEMS_PAGE },
            new FragmentComponent { fragmentName = "Blocks", translationKey = "pause.tab.blocks", defaultText = "Blocks", template = PaletteViews.BlocksFragmentTemplate() },
            new FragmentComponent { fragmentName = PauseState.CraftingTab, translationKey = "pause.tab.crafting", defaultText = "Crafting", templateResource = CraftingViews.PAGE },
            new FragmentComponent { fragmentName = "Settings", translationKey = "pause.tab.settings", defaultText = "Settings", templateResource = PauseViews.SETTINGS_PAGE },
        ];
    }

    /// <summary>
    /// Adds the dialog alone, for a game that keeps its own pause menu.
    /// </summary>
    public static void AddDialog(GameObject machine) => ViewKit.AddState<AdventureQuestState>(machine).uiTemplateResource = DIALOG;

    /// The character at the left, what it says in a plate beside it with the big next button, answers below.
    private static GameObject Dialog()
    {
        // Siblings created later are drawn over earlier ones, so the order here matters:
        // background, shade, character, plate, the next button and last the answers.
        var view = ViewKit.FullScreen("AdventureDialogView");
        var connector = view.AddComponent<AdventureQuestStateConnector>();
        var background = ViewKit.Picture("Background", view.Transform, Vector2.Zero, Vector2.One, Color.White);
        // The background has to fill the screen whatever its shape, so it may stretch; the
        // character keeps its proportions.
        background.PreserveAspect = false;
        connector.background = background;
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.25f)).PreserveAspect = false;
        connector.characterImage = ViewKit.Picture("Character", view.Transform, new Vector2(0.04f, 0.3f), new Vector2(0.3f, 0.9f), Color.White);
        var plate = ViewKit.Picture("Plate", view.Transform, new Vector2(0.32f, 0.5f), new Vector2(0.96f, 0.9f), Plate);
        plate.PreserveAspect = false;
        connector.mainText = ViewKit.Label("MainText", plate.Transform, new Vector2(0.04f, 0.08f), new Vector2(0.96f, 0.92f), "", 30);
        // The whole plate is the next button, so a tap anywhere on the line moves on.
        var next = ViewKit.Button("Next", view.Transform, new Vector2(0.32f, 0.5f), new Vector2(0.96f, 0.9f), "", new Color(0, 0, 0, 0));
        // The anchors are relative to the button, which covers the same area as the plate, so the
        // arrow sits in the plate's lower right corner.
        ViewKit.Label("Arrow", next.Transform, new Vector2(0.85f, 0.02f), new Vector2(0.99f, 0.25f), ">>", 30, Open);
        connector.nextStepButton = next;
        // The buttons are stored in index order, so a position in this array equals the index its
        // delay carries.
        connector.optionsButtons = [.. Enumerable.Range(0, ANSWER_BUTTONS).Select(i => Answer(view.Transform, i))];
        return view;
    }

    /// An answer: the tap goes to its delay, which presses the button itself two seconds later.
    private static ButtonTextPair Answer(Transform parent, int index)
    {
        // Each answer is 0.09 high and starts 0.11 below the one before, which leaves a gap of
        // 0.02: answer 0 spans 0.35 to 0.44, answer 3 spans 0.02 to 0.11.
        var top = 0.44f - index * 0.11f;
        var button = ViewKit.Button("Answer" + index, parent, new Vector2(0.32f, top - 0.09f), new Vector2(0.96f, top), "", PaletteViews.Tab);
        // Only the delay takes taps; the button is pressed by it.
        button.Interactable = false;
        var delay = button.GameObject.AddComponent<ButtonWithDelay>();
        delay.button = button;
        delay.index = index;
        // The caption is the Text found under the button, so the button needs one even though it
        // is created with an empty caption.
        return new ButtonTextPair { button = button, buttonText = button.GetComponentInChildren<Text>()! };
    }

    /// <summary>
    /// The row's element is added before Wire runs, because Wire is given whatever QuestUIElement
    /// is found on the row.
    /// </summary>
    private static GameObject QuestsPage()
    {
        var page = Page("AdventureQuests", out var row, out var content);
        var quests = page.AddComponent<FillQuestDescriptionsFragment>();
        quests.template = row;
        quests.contentHolder = content;
        quests.unfinishedQuest = Mark(Open);
        quests.finishedQuest = Mark(Done);
        row.GameObject.AddComponent<QuestDescriptionElement>();
        Wire(row.GetComponent<QuestUIElement>()!, row);
        return page;
    }

    /// <summary>
    /// Extends the common row with a count and two buttons, placed to the right of 0.6, where the
    /// description from Wire ends.
    /// </summary>
    private static GameObject ResourcesPage(string name, bool portalItems)
    {
        var page = Page(name, out var row, out var content);
        var resources = page.AddComponent<FillWithResourcesFragment>();
        resources.isPortalList = portalItems;
        resources.template = row;
        resources.contentHolder = content;
        var element = row.GameObject.AddComponent<QuestItemElement>();
        Wire(element, row);
        element.count = ViewKit.Label("Count", row, new Vector2(0.6f, 0), new Vector2(0.75f, 1), "", 26);
        element.devButtonPlus = ViewKit.Button("Plus", row, new Vector2(0.77f, 0.1f), new Vector2(0.87f, 0.9f), "+", PaletteViews.Accent);
        element.devButtonMinus = ViewKit.Button("Minus", row, new Vector2(0.88f, 0.1f), new Vector2(0.98f, 0.9f), "-", PaletteViews.Tab);
        // Both buttons start hidden, so a row shows only its count until other code turns them on.
        element.devButtonPlus.GameObject.SetActive(false);
        element.devButtonMinus.GameObject.SetActive(false);
        return page;
    }

    /// A page with a scrolling column and its (inactive) row template.
    private static GameObject Page(string name, out RectTransform row, out RectTransform content)
    {
        // The row hangs on the page and not on the content, so the column does not lay it out and
        // emptying the content leaves it alone. It is switched off, so the pattern itself is not
        // seen.
        var page = ViewKit.FullScreen(name);
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var list = ViewKit.Area("List", page.Transform, new Vector2(0.04f, 0.04f), new Vector2(0.96f, 0.96f));
        content = CraftingViews.VerticalScroll(list).Content!;
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 8;
        column.ChildControlWidth = true;
        // Without this, a few rows would be stretched to share spare height instead of keeping
        // their own.
        column.ChildForceExpandHeight = false;
        // Makes the content as tall as its rows, which gives the scroll its range: ten rows need
        // 10 * 80 + 9 * 8 = 872.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var template = new GameObject("Row");
        row = template.UseTransform<RectTransform>();
        row.SetParent(page.Transform, false);
        row.SizeDelta = new Vector2(0, 80);
        // The column takes a row's height from this preferred value, because the Image beside it
        // has no sprite to suggest one; keep it equal to the height in SizeDelta.
        template.AddComponent<LayoutElement>().PreferredHeight = 80;
        template.AddComponent<Image>().Color = Plate;
        template.SetActive(false);
        return page;
    }

    /// A round mark of the quest's colour.
    private static Sprite Mark(Color colour) => CurrencyIcons.Paint((x, y) =>
        x * x + y * y < 0.64f ? (Color32)colour : new Color32(0, 0, 0, 0));

    /// <summary>
    /// Fills the left part of a row, up to 0.6 of its width; anything a page adds itself belongs to
    /// the right of that.
    /// </summary>
    private static void Wire(QuestUIElement element, RectTransform row)
    {
        element.image = ViewKit.Picture("Picture", row, new Vector2(0.01f, 0.1f), new Vector2(0.09f, 0.9f), Color.White);
        var text = ViewKit.Label("Description", row, new Vector2(0.11f, 0), new Vector2(0.6f, 1), "", 26);
        text.Alignment = TextAnchor.MiddleLeft;
        // The element holds the TranslateText and not the label, so it has to sit on the same
        // object as the Text it serves.
        element.desription = text.GameObject.AddComponent<TranslateText>();
    }
}
