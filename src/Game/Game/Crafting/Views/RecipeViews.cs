/*
 * Builds the crafting screens as object trees in code and stores the created parts in the public
 * fields of a fragment or window component. The three one-recipe views run inside Templates.Build,
 * start from the same parentless panel and large cell, and end with buttons on a row of fixed
 * slots. ListScreen builds a popup directly and hangs the recipe list, craft window and quest
 * window on one connector. The private helpers hold the shared geometry and the translated labels,
 * so a change in one of them moves several screens.
 */
using Common.Managers;
using Gameplay;
using GameUI;
using Platform.UI;
using States;

namespace Scenes;

/// The one-recipe views of the crafting tab: the craft view, the requirements of a locked recipe and the
/// fully-upgraded view, each with the recipe's large cell on the left.
public static class RecipeViews
{
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    /// <summary>
    /// The fragment receives every button of the row, whether or not it applies to the current
    /// recipe; nothing is hidden at this stage. Cells for the needed resources are not created here
    /// either, only their parent and a template.
    /// </summary>
    public static GameObject CraftView() => Templates.Build(() =>
    {
        var view = ChildView("CraftingCraft");
        var craft = view.AddComponent<CraftingCraftFragment>();
        craft.gigantBlock = LargeCell(view);
        Caption(view, "Needed", "crafting.needed", "You need", new Vector2(0.4f, 0.8f), new Vector2(0.96f, 0.9f));
        var needs = ViewKit.Area("Needed", view.Transform, new Vector2(0.4f, 0.5f), new Vector2(0.96f, 0.78f));
        var row = needs.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 14;
        // Without forced expansion the cells stay packed with a spacing of 14 instead of spreading
        // over the whole row when a recipe needs few resources.
        row.ChildForceExpandWidth = false;
        craft.resourcesParent = needs;
        craft.resourceElementTemplate = CraftingViews.ResourceCell(130, "{0}");
        var buttons = ViewKit.Area("Buttons", view.Transform, new Vector2(0.03f, 0.05f), new Vector2(0.97f, 0.2f));
        craft.craftButton = ActionButton(buttons, 0, "Craft", "crafting.craft", Accent, colored: true);
        craft.useButton = ActionButton(buttons, 1, "Use", "crafting.use", Accent, colored: true);
        craft.upgradeButton = ActionButton(buttons, 2, "Upgrade", "crafting.upgrade", Accent, colored: false);
        // Takes slot 2, the same rectangle as the upgrade button, so the two cover each other
        // unless just one of them is active. The field wants a GameObject because this is a plain
        // label and not a button.
        craft.fullyUpgradedButton = ViewKit.Label("FullyUpgraded", buttons.Transform, Slot(2).Min, Slot(2).Max, "Fully upgraded", 28, Accent).GameObject;
        craft.getResourcesButton = ActionButton(buttons, 3, "Get resources", "menu.get.resources", Tab, colored: false);
        craft.returnButton = ActionButton(buttons, 4, "Back", "crafting.back", Tab, colored: false);
        return view;
    });

    public static GameObject RequirementsView() => Templates.Build(() =>
    {
        var view = ChildView("CraftingRequirements");
        var requirements = view.AddComponent<CraftingRequirementsFragment>();
        requirements.gigantBlock = LargeCell(view);
        Caption(view, "Locked", "crafting.locked", "Unlock this recipe by completing:", new Vector2(0.4f, 0.82f), new Vector2(0.96f, 0.92f));
        var rows = ViewKit.Area("Rows", view.Transform, new Vector2(0.4f, 0.3f), new Vector2(0.96f, 0.8f));
        var list = rows.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 10;
        list.ChildForceExpandHeight = false;
        requirements.questParent = rows;
        requirements.questTemplate = QuestRow();
        var buttons = ViewKit.Area("Buttons", view.Transform, new Vector2(0.03f, 0.05f), new Vector2(0.97f, 0.2f));
        // Slots 0 to 2 stay empty so that the back button sits in slot 4, at the same spot as in
        // the craft view.
        requirements.unlockButton = ActionButton(buttons, 3, "Unlock now", "menu.unlock.blocks.now", Accent, colored: false);
        requirements.returnButton = ActionButton(buttons, 4, "Back", "crafting.back", Tab, colored: false);
        return view;
    });

    public static GameObject FullyUpgradedView() => Templates.Build(() =>
    {
        var view = ChildView("CraftingFullyUpgraded");
        var fully = view.AddComponent<CraftingFullyUpgradedFragment>();
        fully.gigantBlock = LargeCell(view);
        Caption(view, "FullyUpgraded", "crafting.fully.upgraded", "Fully upgraded", new Vector2(0.4f, 0.5f), new Vector2(0.96f, 0.7f));
        var buttons = ViewKit.Area("Buttons", view.Transform, new Vector2(0.03f, 0.05f), new Vector2(0.97f, 0.2f));
        fully.returnButton = ActionButton(buttons, 4, "Back", "crafting.back", Tab, colored: false);
        return view;
    });

    /// The crafting screen without the pause menu: recipes and resources in one window, the craft and quest windows.
    public static GameObject ListScreen()
    {
        // The popup hands back its inner panel separately from the root. The panel is stretched to
        // 5%-95% of its parent on both axes, and as the children below are anchored in fractions
        // of it, they scale along.
        var view = ViewKit.Popup("CraftingListView", Panel, out var panel);
        ((RectTransform)panel.Transform).AnchorMin = new Vector2(0.05f, 0.05f);
        ((RectTransform)panel.Transform).AnchorMax = new Vector2(0.95f, 0.95f);
        var connector = view.AddComponent<CraftingStateConnector>();
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.9f, 0.9f), new Vector2(0.99f, 0.99f), "X", Accent);
        // The list, the craft window and the quest window get the same rectangle and therefore lie
        // on top of each other. Keep the three in step when moving one, and clear of the return
        // button, which starts at 0.9 while they end at 0.88.
        var list = ViewKit.Area("AllBlocks", panel.Transform, new Vector2(0.02f, 0.02f), new Vector2(0.88f, 0.98f));
        connector.allBlocksWindow = list;
        connector.craftableListParent = Grid(list.Transform, "Recipes", new Vector2(0, 0.3f), Vector2.One, CraftingViews.CellSide);
        // Resources fill the lower 28% and recipes start at 30%, which leaves a 2% gap. The 84
        // must match the size given to the resource template below, since the grid dictates the
        // size of its cells.
        connector.resourcesListParent = Grid(list.Transform, "Resources", Vector2.Zero, new Vector2(1, 0.28f), 84);
        connector.craftableTemplate = CraftingViews.RecipeCell();
        connector.resourcesTemplate = CraftingViews.ResourceCell(84, "x{0}");
        var craftWindow = ViewKit.Area("CraftWindow", panel.Transform, new Vector2(0.02f, 0.02f), new Vector2(0.88f, 0.98f));
        var craft = craftWindow.AddComponent<CraftWindow>();
        craft.previewImage = ViewKit.Picture("Preview", craftWindow.Transform, new Vector2(0.04f, 0.35f), new Vector2(0.34f, 0.9f), Color.White);
        craft.numberOfItems = ViewKit.Label("Owned", craftWindow.Transform, new Vector2(0.04f, 0.25f), new Vector2(0.34f, 0.34f), "0", 30, Accent);
        craft.neededResourcesParent = Grid(craftWindow.Transform, "Needed", new Vector2(0.4f, 0.35f), new Vector2(0.96f, 0.9f), 100);
        craft.neededResourceTemplate = CraftingViews.ResourceCell(100, "x{0}");
        var buttons = ViewKit.Area("Buttons", craftWindow.Transform, new Vector2(0.03f, 0.05f), new Vector2(0.97f, 0.2f));
        craft.craftButton = ActionButton(buttons, 0, "Craft", "crafting.craft", Accent, colored: false);
        craft.returnButton = ActionButton(buttons, 4, "Back", "crafting.back", Tab, colored: false);
        connector.craftWindow = craftWindow;
        var questWindow = ViewKit.Area("QuestWindow", panel.Transform, new Vector2(0.02f, 0.02f), new Vector2(0.88f, 0.98f));
        var quests = questWindow.AddComponent<QuestWindow>();
        // The quest window needs just a picture and a number, so it borrows them from a large
        // recipe cell; the CraftItem itself is not handed over.
        var preview = LargeCell(questWindow);
        quests.previewImage = preview.mainSprite;
        quests.numberOfItems = preview.text;
        var rows = ViewKit.Area("Rows", questWindow.Transform, new Vector2(0.4f, 0.3f), new Vector2(0.96f, 0.8f));
        var layout = rows.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 10;
        layout.ChildForceExpandHeight = false;
        quests.questParent = rows;
        quests.questNeededTemplate = QuestNeededRow();
        var questButtons = ViewKit.Area("Buttons", questWindow.Transform, new Vector2(0.03f, 0.05f), new Vector2(0.97f, 0.2f));
        quests.returnButton = ActionButton(questButtons, 4, "Back", "crafting.back", Tab, colored: false);
        connector.questWindow = questWindow;
        return view;
    }

    /// <summary>
    /// Cells are square and the spacing is equal on both axes. Returns the area itself, which
    /// serves as the parent for the cells added later.
    /// </summary>
    private static GameObject Grid(Transform parent, string name, Vector2 min, Vector2 max, float cell)
    {
        var area = ViewKit.Area(name, parent, min, max);
        var grid = area.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(cell, cell);
        grid.Spacing = new Vector2(CraftingViews.CellSpacing, CraftingViews.CellSpacing);
        return area;
    }

    /// <summary>
    /// Created with a null parent, so the view keeps only its anchors and takes its real place and
    /// size once it is attached somewhere.
    /// </summary>
    private static GameObject ChildView(string name)
    {
        var (min, max) = CraftingViews.ChildViewArea;
        var view = ViewKit.Area(name, null, min, max);
        view.AddComponent<Image>().Color = Panel;
        return view;
    }

    /// <summary>
    /// Reuses the cell of the recipe list and re-anchors it to the left side, 30% of the width by
    /// 60% of the height. It ends at 0.34, which is why the content to its right starts at 0.4.
    /// </summary>
    private static CraftItem LargeCell(GameObject view)
    {
        var cell = CraftingViews.RecipeCellIn(view.Transform, 0);
        var rect = (RectTransform)cell.Transform;
        rect.AnchorMin = new Vector2(0.04f, 0.3f);
        rect.AnchorMax = new Vector2(0.34f, 0.9f);
        // With stretched anchors the size delta is added to the anchored size, so a leftover list
        // size of 100 would make the cell 100 units too large. Zero makes it fit the anchors
        // exactly.
        rect.SizeDelta = Vector2.Zero;
        return cell;
    }

    /// <summary>
    /// The suffix keeps object names apart: the craft view has both a "NeededCaption" label and a
    /// "Needed" area under the same parent. The English text goes to the label and also to the
    /// translation component as its default.
    /// </summary>
    private static void Caption(GameObject view, string name, string key, string text, Vector2 min, Vector2 max)
    {
        var label = ViewKit.Label(name + "Caption", view.Transform, min, max, text, 32, Accent);
        var translated = label.GameObject.AddComponent<TranslateText>();
        translated.translationKey = key;
        translated.defaultText = text;
    }

    /// <summary>
    /// Splits a row into five columns of 20% with a 1% margin on each side: slot 2 runs from 0.41
    /// to 0.59. Valid slots are 0 to 4; slot 5 would start at 1.01, outside the row.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Slot(int i) => (new Vector2(i * 0.2f + 0.01f, 0), new Vector2((i + 1) * 0.2f - 0.01f, 1));

    /// <summary>
    /// The caption serves three purposes: visible text, default translation and, with its spaces
    /// removed, the object name, so "Get resources" becomes "Getresources". Rewording a caption
    /// therefore renames the object too.
    /// </summary>
    private static Button ActionButton(GameObject row, int slot, string caption, string key, Color color, bool colored)
    {
        var (min, max) = Slot(slot);
        var button = ViewKit.Button(caption.Replace(" ", "", StringComparison.Ordinal), row.Transform, min, max, caption, color);
        // Relies on ViewKit.Button placing a Text under the button; without one the next line
        // fails on null.
        var label = button.GetComponentInChildren<Text>()!;
        label.FontSize = 30;
        var translated = label.GameObject.AddComponent<TranslateText>();
        translated.translationKey = key;
        translated.defaultText = caption;
        // The craft and use buttons take their colour from whether they can act.
        if (colored) button.GameObject.AddComponent<ColorController>();
        return button;
    }

    /// <summary>
    /// The height of 80 is set twice, as the size of the rect and as the preferred height that a
    /// layout group reads. Change both together.
    /// </summary>
    private static GameObject RowPlate(string name)
    {
        var row = new GameObject(name);
        row.UseTransform<RectTransform>().SizeDelta = new Vector2(0, 80);
        row.AddComponent<Image>().Color = Tab;
        row.AddComponent<LayoutElement>().PreferredHeight = 80;
        return row;
    }

    /// A quest that unlocks the recipe: its picture and text in a crafting cell.
    private static GameObject QuestNeededRow() => Templates.Build(() =>
    {
        var row = RowPlate("QuestNeededRow");
        var cell = row.AddComponent<CraftItem>();
        cell.mainSprite = ViewKit.Picture("Picture", row.Transform, new Vector2(0.01f, 0.1f), new Vector2(0.12f, 0.9f), Color.White);
        cell.text = ViewKit.Label("Description", row.Transform, new Vector2(0.14f, 0), new Vector2(0.99f, 1), "", 26);
        cell.text.Alignment = TextAnchor.MiddleLeft;
        return row;
    });

    /// <summary>
    /// Unlike QuestNeededRow, the description stops at 0.8 to leave the last fifth of the row for
    /// the progress label. Both texts start empty and are filled through the QuestItem fields.
    /// </summary>
    private static GameObject QuestRow() => Templates.Build(() =>
    {
        var row = RowPlate("QuestRow");
        var quest = row.AddComponent<QuestItem>();
        quest.questImage = ViewKit.Picture("Picture", row.Transform, new Vector2(0.01f, 0.1f), new Vector2(0.12f, 0.9f), Color.White);
        quest.mainText = ViewKit.Label("Description", row.Transform, new Vector2(0.14f, 0), new Vector2(0.8f, 1), "", 26);
        quest.mainText.Alignment = TextAnchor.MiddleLeft;
        quest.progress = ViewKit.Label("Progress", row.Transform, new Vector2(0.8f, 0), new Vector2(0.99f, 1), "", 28, Accent);
        return row;
    });
}
