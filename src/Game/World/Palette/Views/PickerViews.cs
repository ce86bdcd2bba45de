/*
 * Builds the block picker's state object and its UI templates in code. AddState makes the state,
 * hangs one child object per category under it and gives it the page template. Building the page
 * also builds the tab and cell templates, and building the cell builds the dragged copy, so one
 * call to AddState yields the whole chain. ModernBlocksPopupState later instantiates the page, and
 * ModernBlocksFragment clones a tab for each category. The components find each other through the
 * fields set here, so a new part of the view has to be wired as well as added.
 */
using Common.Managers;
using Common.GameUI;
using GameUI;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The code-built views of the modern block picker: its page with tabs, title and grid, the block cell and the dragged copy.
public static class PickerViews
{
    /// <summary>
    /// The order here is the order of the tabs, and the first entry is the one open at the start,
    /// because the fragment opens a category only while none is open. The enum name is the key for
    /// the title and the stored scroll position; the caption is only the tab's text.
    /// </summary>
    private static readonly (Voxel.Category Category, string Caption)[] Categories =
    [
        (Voxel.Category.basic, "Basic"), (Voxel.Category.organic, "Organic"), (Voxel.Category.custom, "Custom"), (Voxel.Category.furniture, "Furniture"),
    ];

    /// The picker state with one tab per block category; the category contents live under the state for good.
    public static ModernBlocksPopupState AddState(GameObject machine)
    {
        var obj = new GameObject(nameof(ModernBlocksPopupState));
        obj.Transform.SetParent(machine.Transform, false);
        var state = obj.AddComponent<ModernBlocksPopupState>();
        state.uiTemplateResource = PaletteViews.BLOCKS_POPUP;
        state.blocksFragment = PageTemplate();
        foreach (var (category, caption) in Categories)
        {
            // The fragment stores the scroll position under this object's lower-cased name, so the
            // names have to differ between categories and renaming one loses its stored position.
            var holder = new GameObject(category.ToString());
            holder.Transform.SetParent(obj.Transform, false);
            var content = holder.AddComponent<ScrollableContent>();
            // The constructor and the adapter have to match: BlocksListConstructor returns a
            // BlocksListRawContent, the one type that BlocksDataProvider accepts, and any other
            // content would give an empty grid.
            content.constructor = holder.AddComponent<BlocksListConstructor>();
            ((BlocksListConstructor)content.constructor).category = category;
            content.adapter = holder.AddComponent<BlocksDataProvider>();
            holder.AddComponent<DefaultBlockWorker>();
            // The locked flag stays false, so these tabs open with the normal cells.
            state.categoryInfos.Add(new ModernBlocksPopupState.CategoryInfo { name = category.ToString(), caption = caption, content = content });
        }
        return state;
    }

    private static GameObject PageTemplate() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen("ModernBlocksFragment");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = page.AddComponent<ModernBlocksFragment>();
        // SetLock activates this element for an open category and disables it for a locked pack.
        fragment.categoryActivable = page.AddComponent<ActivableElement>();

        // Tabs and title share the strip from 0.88 to 0.98 of the page's height and meet at 0.6 of
        // its width; the grid ends at 0.86, which leaves a gap of 0.02 below them.
        var tabs = ViewKit.Area("Tabs", page.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.6f, 0.98f));
        var row = tabs.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 8;
        row.ChildControlWidth = true;
        row.ChildControlHeight = true;
        fragment.categoryContentParent = tabs.Transform;
        fragment.categoryButtonTemplate = TabTemplate();

        var title = ViewKit.Label("Title", page.Transform, new Vector2(0.6f, 0.88f), new Vector2(0.9f, 0.98f), "{0}", 34, PaletteViews.Accent);
        fragment.title = title.GameObject.AddComponent<TranslateText>();
        // The placeholder has to stay in the default text: SetName puts the category's name in its
        // place, and without it the title would never change.
        fragment.title.defaultText = "{0}";

        var gridArea = ViewKit.Area("Grid", page.Transform, new Vector2(0.02f, 0.03f), new Vector2(0.98f, 0.86f));
        var (scroll, content, grid) = PaletteViews.ScrollingGrid(gridArea);
        // The fragment and the mediator have to share this scroll rect, since the fragment saves
        // and restores the position of the grid that the mediator fills.
        fragment.scrollRect = scroll;
        gridArea.AddComponent<GridWholeRows>().gridLayout = grid;

        var mediator = gridArea.AddComponent<DefaultListMediator>();
        mediator.contentPanel = content;
        mediator.scrollRect = scroll;
        mediator.cellTemplate = CellTemplate();
        fragment.mediator = mediator;
        return page;
    });

    private static GameObject TabTemplate() => Templates.Build(() =>
    {
        var tab = new GameObject("CategoryTab");
        tab.UseTransform<RectTransform>().SizeDelta = new Vector2(150, 80);
        var face = tab.AddComponent<Image>();
        face.Color = PaletteViews.Tab;
        tab.AddComponent<Button>().TargetGraphic = face;
        // Left empty because AddCategory writes the caption into the first Text it finds below the
        // tab; another Text placed ahead of this one would receive it instead.
        ViewKit.Label("Text", tab.Transform, Vector2.Zero, Vector2.One, "", 26);
        var active = ViewKit.Picture("Active", tab.Transform, Vector2.Zero, new Vector2(1, 0.1f), PaletteViews.Accent);
        active.PreserveAspect = false;
        // The marker has to start hidden: AddCategory activates the opened tab but does not
        // disable the others, so they would all look open.
        active.GameObject.SetActive(false);
        tab.AddComponent<ActivableElement>().activeWhenEnabled.Add(active.GameObject);
        return tab;
    });

    private static GameObject CellTemplate() => Templates.Build(() =>
    {
        var cell = new GameObject("BlockCell");
        cell.UseTransform<RectTransform>().SizeDelta = new Vector2(110, 110);
        var frame = cell.AddComponent<Image>();
        frame.Color = PaletteViews.Cell;
        var connector = cell.AddComponent<BlockItemConnector>();
        connector.button = cell.AddComponent<Button>();
        connector.button.TargetGraphic = frame;
        var area = cell.AddComponent<SimpleRepeatArea>();
        area.image = frame;
        area.baseColor = PaletteViews.Cell;
        area.pressedColor = PaletteViews.Tab;
        var picture = ViewKit.Picture("Picture", cell.Transform, new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f), Color.White);
        // The pointer passes through the picture to the frame, the graphic that the button and the
        // repeat area use.
        picture.RaycastTarget = false;
        connector.image = picture;
        var count = ViewKit.Picture("Count", cell.Transform, new Vector2(0.5f, 0), new Vector2(1, 0.3f), new Color(0, 0, 0, 0.55f));
        count.PreserveAspect = false;
        count.RaycastTarget = false;
        connector.countText = ViewKit.Label("Text", count.Transform, Vector2.Zero, Vector2.One, "", 20);
        // The count text is a child of this backdrop, so hiding the backdrop hides the number too.
        connector.countBadge = count.GameObject;
        var overlay = ViewKit.Picture("Lock", cell.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.5f));
        overlay.PreserveAspect = false;
        overlay.RaycastTarget = false;
        overlay.GameObject.SetActive(false);
        connector.lockOverlay = overlay.GameObject;
        var pickable = cell.AddComponent<PickableBlock>();
        pickable.repeatButton = area;
        pickable.draggableTemplate = DraggedTemplate();
        return cell;
    });

    private static GameObject DraggedTemplate() => Templates.Build(() =>
    {
        var dragged = new GameObject("DraggedBlock");
        dragged.UseTransform<RectTransform>().SizeDelta = new Vector2(96, 96);
        var draggable = dragged.AddComponent<DraggableBlock>();
        draggable.image = dragged.AddComponent<Image>();
        // The copy lies right under the finger, where DraggableBlock raycasts for drop targets, so
        // it must not catch those rays itself.
        draggable.image.RaycastTarget = false;
        return dragged;
    });
}
