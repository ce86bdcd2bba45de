/*
 * Builds the drag-car garage's interface in code and wires its components together; what the page
 * does at run time is left to those components. Register makes the HUD button and the tabbed
 * screen available as resource templates, and AddPages later appends the built page to a
 * GarageState's contents. GaragePage joins the slot list, the car presentation, the part widgets
 * and the confirmation window by handing each to one GarageScrollableFragment. Slot cells, stat
 * rows and part widgets are made once as templates and passed on by reference. Positions are
 * mostly given as lower-left and upper-right fractions of the parent, so neighbouring areas must
 * be changed together.
 */
using Common.Managers;
using Common.UIWidgets;
using Gameplay;
using GameUI;
using Minigames.Racing;
using ModernUI.States;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The drag-car garage's "Garage" page: the slots on the left with the buy button after them, the shown car with
/// its stat rows on the right, the part widgets and their confirmation window; and the HUD button that opens it.
public static class GaragePageViews
{
    /// <summary>
    /// Serves as the end of the resource path, the entry in WalkingModules and the holder's name,
    /// so the module is listed under the same name it is registered with.
    /// </summary>
    public const string BUTTON_MODULE = "DragGarageButton";
    public const string SCREEN = "UI/Screens/DragGarage";

    /// <summary>
    /// These three are read from the palette once, when this class is initialised; a later change
    /// to the palette's values does not reach them.
    /// </summary>
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;
    private static readonly Color Go = new(0.35f, 0.75f, 0.3f, 1f);
    private static readonly Color NotMet = new(0.45f, 0.45f, 0.48f, 1f);
    /// <summary>
    /// Used twice: as the grid's cell size and, in SlotCell, to work out the width of the
    /// collectible picture, which must match the cell.
    /// </summary>
    private static readonly Vector2 SlotCellSize = new(200, 110);

    public static void Register()
    {
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + BUTTON_MODULE, ButtonModule);
        Resources.RegisterTemplate(SCREEN, Screen);
        // The check keeps a repeated call from listing the button twice.
        if (!ShellViews.WalkingModules.Contains(BUTTON_MODULE)) ShellViews.WalkingModules.Add(BUTTON_MODULE);
    }

    /// <summary>
    /// The page and its translated tab caption are built during this call, so translations should
    /// be ready by then. Each call appends another page, since nothing here looks for an existing
    /// one; a null garage throws before anything is built.
    /// </summary>
    public static void AddPages(GarageState garage)
    {
        ArgumentNullException.ThrowIfNull(garage);
        garage.contents.Add(new FragmentInfo
        {
            fragmentName = GarageState.GaragePage,
            fragment = GaragePage(),
            buttonContent = CurrencyShopViews.TabCaption(TranslationsManager.Translate("garage.tab", "Garage")),
        });
    }

    /// The shared tabbed frame with the coins on top; its tab bar sits in a holder of its own, since the garage hides
    /// the bar and the frame hides the bar's parent.
    private static GameObject Screen()
    {
        var view = CurrencyShopViews.TabbedLayout("DragGarageView", ("Coins", "soft"));
        var bar = view.GetComponent<BaseLayout>()!.buttonsParent;
        var holder = ViewKit.FullScreen("TabBar", view.Transform);
        // The bar's index has to be read before the bar is moved: the holder takes over its place
        // among the siblings, and with it the drawing order. After the move the index would be the
        // one inside the holder.
        holder.Transform.SetSiblingIndex(bar.GetSiblingIndex());
        bar.SetParent(holder.Transform, false);
        return view;
    }

    private static GameObject ButtonModule()
    {
        // Beside the build button, clear of the view and of the quest drawer below.
        var holder = HudModuleKit.Holder(BUTTON_MODULE, new Vector2(0, 1), new Vector2(212, -201), new Vector2(100, 80));
        var module = holder.GameObject.AddComponent<GarageButtonModule>();
        // Created with no size of its own; the next statement copies the holder's 100 by 80, so
        // the size is set in one place only.
        module.garageButton = HudModuleKit.HiddenButton(holder, "Cars", Vector2.Zero, Tab);
        ((RectTransform)module.garageButton.Transform).SizeDelta = holder.SizeDelta;
        ViewKit.Picture("Icon", module.garageButton.Transform, new Vector2(0.66f, 0.55f), new Vector2(0.98f, 0.98f), Color.White).Sprite = RaceIcons.StreetCar;
        // Switched on only after the size and the icon are in place.
        module.garageButton.GameObject.SetActive(true);
        return holder.GameObject;
    }

    /// <summary>
    /// Everything is put on the page object itself, so the mediator, content, worker and fragment
    /// find each other through the references set here. The content gets its constructor, adapter
    /// and worker, the mediator gets the panel and cell template, and the fragment then receives
    /// both.
    /// </summary>
    private static GameObject GaragePage() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen("GaragePage");
        page.AddComponent<Image>().Color = Panel;
        var left = ViewKit.Area("Slots", page.Transform, new Vector2(0.01f, 0.02f), new Vector2(0.36f, 0.98f));
        var grid = left.AddComponent<GridLayoutGroup>();
        grid.CellSize = SlotCellSize;
        grid.Spacing = new Vector2(10, 10);
        var mediator = page.AddComponent<DefaultListMediator>();
        mediator.contentPanel = (RectTransform)left.Transform;
        mediator.cellTemplate = SlotCell();
        var content = page.AddComponent<ScrollableContent>();
        var slotEntries = page.AddComponent<ItemTypeListConstructor>();
        // Ties the list to the wrapper type for garage slots; SlotCell's connector is the matching
        // view, so the two have to be changed together.
        slotEntries.itemWrapperType = typeof(GarageSlotItemWrapper);
        content.constructor = slotEntries;
        content.adapter = page.AddComponent<DragRaceGarageSlotsListDataProvider>();
        var slots = page.AddComponent<DragRaceGarageSlotCompleteWorker>();
        // Limits the worker to the drag-car item type, the only type this page assigns.
        slots.assignedItemtype = DragGarageContent.DragCarType;
        content.workers.Add(slots);
        var fragment = page.AddComponent<GarageScrollableFragment>();
        fragment.mediator = mediator;
        fragment.content = content;
        fragment.leftWindow = left;
        // Parented to the grid's own panel, so the button is laid out as one more cell among the
        // slots.
        BuySlot(fragment, left.Transform);
        fragment.dragCarPresentationFragment = Presentation(page.Transform);
        var positions = ViewKit.Area("Parts", page.Transform, new Vector2(0.38f, 0.14f), new Vector2(0.99f, 0.4f));
        // One area for each entry in Stats, each a third of the width less a margin: the first
        // spans 0.01 to 0.323, the second 0.343 to 0.657. The layout holds three at most, since a
        // fourth would start at 1.01, outside the parent.
        fragment.upgradesPositions = [.. Enumerable.Range(0, DragGarageContent.Stats.Length).Select(i =>
            ViewKit.Area("Part" + i, positions.Transform, new Vector2(i / 3f + 0.01f, 0), new Vector2((i + 1) / 3f - 0.01f, 1)).Transform)];
        fragment.upgradablePartGraphicsTemplate = PartWidget();
        fragment.upgradeButton = ViewKit.Button("Upgrade", page.Transform, new Vector2(0.42f, 0.01f), new Vector2(0.66f, 0.12f), "", Tab);
        // The button gets an empty caption and this separate label instead, because the fragment
        // needs the translated text component to change its key and default text.
        fragment.upgradeButtonTranslateText = PaletteViews.Translated(ViewKit.Label("Caption", fragment.upgradeButton.Transform, Vector2.Zero, Vector2.One, "Upgrade", 28));
        fragment.upgradeButtonTranslateText.translationKey = "garage.upgrade";
        fragment.upgradeButtonTranslateText.defaultText = "Upgrade";
        // The anchors run past 1 on both axes, so the mark overhangs the button's upper right
        // corner.
        fragment.exclamationMark = ViewKit.Label("Exclamation", fragment.upgradeButton.Transform, new Vector2(0.85f, 0.55f), new Vector2(1.05f, 1.15f), "!", 36, Accent).GameObject;
        // This caption is translated once, while the page is built, unlike the upgrade button's,
        // which carries a translation component.
        fragment.driveButton = ViewKit.Button("Drive", page.Transform, new Vector2(0.72f, 0.01f), new Vector2(0.96f, 0.12f), TranslationsManager.Translate("garage.drive", "Drive"), Accent);
        // Built last so that it is drawn over its earlier siblings; it lies across the slots
        // column.
        fragment.upgradeRequirementsWindowConnector = Window(page.Transform);
        return page;
    });

    /// <summary>
    /// Adds the buy button with two alternative faces, an ad caption and a coin price. Both cover
    /// the whole button and both are left active here, so they overlap until one is hidden. The
    /// grid sets the button's size, which makes the anchors passed for it irrelevant.
    /// </summary>
    private static void BuySlot(GarageScrollableFragment fragment, Transform slots)
    {
        fragment.buySlotButton = ViewKit.Button("BuySlot", slots, Vector2.Zero, Vector2.One, "", Go);
        var face = fragment.buySlotButton.Transform;
        fragment.buySlotForAd = ViewKit.Label("Ad", face, Vector2.Zero, Vector2.One, TranslationsManager.Translate("garage.slot.ad", "WATCH AD"), 26).GameObject;
        var price = ViewKit.Area("Price", face, Vector2.Zero, Vector2.One);
        fragment.buySlotForCurrency = price.AddComponent<ImageAndText>();
        fragment.buySlotForCurrency.image = ViewKit.Picture("Coin", price.Transform, new Vector2(0.08f, 0.2f), new Vector2(0.34f, 0.8f), Color.White);
        fragment.buySlotForCurrency.text = ViewKit.Label("Amount", price.Transform, new Vector2(0.36f, 0), Vector2.One, "", 28);
    }

    /// <summary>
    /// A cell carries three layers, for a car's details, an empty slot and collectible progress,
    /// over one shared car picture. All are left active, and the connector holds a reference to
    /// each so that it can switch them.
    /// </summary>
    private static GameObject SlotCell() => Templates.Build(() =>
    {
        var cell = ViewKit.Area("Slot", null, Vector2.Zero, Vector2.One);
        cell.AddComponent<Image>().Color = Tab;
        var connector = cell.AddComponent<DragRaceGarageSlotItemConnector>();
        connector.mainButton = cell.AddComponent<Button>();
        connector.itemImage = ViewKit.Picture("Car", cell.Transform, new Vector2(0.05f, 0.25f), new Vector2(0.95f, 1f), Color.White);
        var info = ViewKit.Area("Info", cell.Transform, Vector2.Zero, Vector2.One);
        connector.infoSceneObject = info;
        connector.itemName = ViewKit.Label("Name", info.Transform, new Vector2(0, 0), new Vector2(1, 0.28f), "", 20);
        connector.categoryImage = ViewKit.Picture("Category", info.Transform, new Vector2(0.02f, 0.72f), new Vector2(0.2f, 0.98f), Color.White);
        var empty = ViewKit.Area("Empty", cell.Transform, Vector2.Zero, Vector2.One);
        connector.emptySlotSceneObject = empty;
        // Only its picture is used: the cell's car picture takes it while the slot is empty.
        connector.emptySlotImage = ViewKit.Picture("EmptyPicture", empty.Transform, Vector2.Zero, Vector2.Zero, Color.White);
        connector.emptySlotImage.Sprite = RaceIcons.OtherPlate;
        ViewKit.Label("Caption", empty.Transform, Vector2.Zero, Vector2.One, TranslationsManager.Translate("garage.slot.empty", "EMPTY"), 26);
        var collectible = ViewKit.Area("Collectible", cell.Transform, Vector2.Zero, Vector2.One);
        connector.collectibleSceneObject = collectible;
        var badge = ViewKit.Area("Found", collectible.Transform, new Vector2(0.55f, 0.7f), new Vector2(1f, 1f));
        connector.collectibleImage = ViewKit.Picture("Badge", badge.Transform, new Vector2(0, 0), new Vector2(0.4f, 1), Color.White);
        connector.collectibleText = ViewKit.Label("Count", badge.Transform, new Vector2(0.4f, 0), Vector2.One, "", 20, Accent);
        // Over the car's picture: the car shows dark and takes its colours from the left as its collectibles are found.
        connector.collectibleBackgroundSliderImage = ViewKit.Picture("Progress", collectible.Transform, new Vector2(0.05f, 0.25f), new Vector2(0.95f, 1f), new Color(0.1f, 0.1f, 0.12f, 1f));
        // This is the slider's fill area: the slider moves its right edge, and the mask cuts off
        // whatever part of the picture inside lies beyond it.
        var reveal = ViewKit.Area("Reveal", connector.collectibleBackgroundSliderImage.Transform, Vector2.Zero, Vector2.One);
        reveal.AddComponent<RectMask2D>();
        // Both horizontal anchors sit on the left edge, so the width does not follow the mask and
        // comes from SizeDelta alone.
        connector.collectibleSliderImage = ViewKit.Picture("Fill", reveal.Transform, Vector2.Zero, new Vector2(0, 1), Color.White);
        // As wide as the whole picture, so the mask uncovers the car rather than squeezing it.
        connector.collectibleSliderImage.RectTransform.Pivot = new Vector2(0, 0.5f);
        // 0.9 is the progress picture's share of the cell, from 0.05 to 0.95, giving 180 of 200
        // units. At half progress the mask is 90 wide and shows the car's left half. Changing
        // those anchors means changing this factor.
        connector.collectibleSliderImage.RectTransform.SizeDelta = new Vector2(SlotCellSize.X * 0.9f, 0);
        connector.collectibleSlider = connector.collectibleBackgroundSliderImage.GameObject.AddComponent<Slider>();
        connector.collectibleSlider.FillRect = (RectTransform)reveal.Transform;
        // The slider only displays progress; players cannot drag it.
        connector.collectibleSlider.Interactable = false;
        return cell;
    });

    /// The shown car with its stat rows, shared by the garage's and the shop's pages.
    public static DragCarPresentationFragment Presentation(Transform page)
    {
        var view = ViewKit.Area("Car", page, new Vector2(0.38f, 0.42f), new Vector2(0.99f, 0.98f));
        var presentation = view.AddComponent<DragCarPresentationFragment>();
        presentation.carImage = ViewKit.Picture("Picture", view.Transform, new Vector2(0.02f, 0.3f), new Vector2(0.5f, 0.98f), Color.White);
        // The showroom's film over the picture; a drag across it turns the car.
        var film = ViewKit.Area("Showroom", view.Transform, new Vector2(0.02f, 0.3f), new Vector2(0.5f, 0.98f));
        presentation.showroomView = film.AddComponent<RawImage>();
        presentation.modelDragRotator = film.AddComponent<ModelDragRotator>();
        // Starts hidden, leaving the still picture visible; both take the same rectangle, so one
        // can stand in for the other.
        film.SetActive(false);
        // Must be the name that DragShowroomScene.Register registers the scene under, so that call
        // has to come before the scene is asked for.
        presentation.sceneToSpawn = DragShowroomScene.NAME;
        presentation.carName = ViewKit.Label("Name", view.Transform, new Vector2(0.02f, 0.12f), new Vector2(0.5f, 0.3f), "", 32, Accent);
        var rows = ViewKit.Area("Stats", view.Transform, new Vector2(0.52f, 0.05f), new Vector2(1f, 0.98f));
        var column = rows.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 8;
        // Spare height is not shared out among the rows, so they stay together at the top size set
        // by their layout element. The width is the group's to set, which is why StatRow leaves
        // its own at 0.
        column.ChildForceExpandHeight = false;
        column.ChildControlWidth = true;
        presentation.statsParent = rows.Transform;
        presentation.statGraphicsTemplate = StatRow();
        return presentation;
    }

    private static StatGraphics StatRow()
    {
        var row = Templates.Build("Stat", stat =>
        {
            stat.UseTransform<RectTransform>().SizeDelta = new Vector2(0, 70);
            stat.AddComponent<LayoutElement>().PreferredHeight = 70;
            var graphics = stat.AddComponent<StatGraphics>();
            // Levels count from 0, so the scale is one more than the top level: a top level of 4
            // would give 5, the same count as the pips in PartWidget.
            graphics.maxStatValue = DragGarageContent.MaxPartLevel + 1;
            graphics.infoButton = ViewKit.Button("Info", stat.Transform, new Vector2(0, 0.5f), new Vector2(0.07f, 1), "i", Tab);
            graphics.statName = ViewKit.Label("Name", stat.Transform, new Vector2(0.08f, 0.5f), new Vector2(0.5f, 1), "", 24);
            graphics.statValueText = ViewKit.Label("Value", stat.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.72f, 1), "", 24);
            graphics.upgradeIcon = ViewKit.Label("Arrow", stat.Transform, new Vector2(0.72f, 0.5f), new Vector2(0.8f, 1), ">", 24, Go).GameObject;
            graphics.upgradeText = ViewKit.Label("Next", stat.Transform, new Vector2(0.8f, 0.5f), new Vector2(1, 1), "", 24, Go);
            // Both bars share one rectangle and the order matters. This one lies underneath with
            // the background; the current value's bar is drawn over it with a clear background.
            // Going from 2 to 3, the accent colour covers the first 2 and green shows between 2
            // and 3.
            graphics.upgradeValueSlider = ViewKit.Bar("NextBar", stat.Transform, new Vector2(0, 0.1f), new Vector2(1, 0.4f), NotMet, Go);
            graphics.statValueSlider = ViewKit.Bar("Bar", stat.Transform, new Vector2(0, 0.1f), new Vector2(1, 0.4f), new Color(0, 0, 0, 0), Accent);
        });
        return row.GetComponent<StatGraphics>()!;
    }

    private static UpgradablePartGraphics PartWidget()
    {
        var widget = Templates.Build("PartWidget", root =>
        {
            // Full anchors with no extra size make the widget fill whichever part area it is
            // placed in.
            var rect = root.UseTransform<RectTransform>();
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.SizeDelta = Vector2.Zero;
            root.AddComponent<Image>().Color = Tab;
            var part = root.AddComponent<UpgradablePartGraphics>();
            // On the root, so the whole widget reacts to a press, apart from the buttons laid over
            // it.
            part.activateButton = root.AddComponent<Button>();
            // Added first so that the texts and pictures are drawn over it; it reaches slightly
            // past the widget's edges to show as a rim.
            part.activeSceneObject = ViewKit.Picture("Highlight", root.Transform, new Vector2(-0.02f, -0.04f), new Vector2(1.02f, 1.04f), new Color(1f, 0.85f, 0.2f, 0.35f)).GameObject;
            part.activeSceneObject.SetActive(false);
            part.upgradeName = ViewKit.Label("Name", root.Transform, new Vector2(0, 0.72f), new Vector2(1, 1), "", 24);
            part.upgradeImage = ViewKit.Picture("Picture", root.Transform, new Vector2(0.05f, 0.35f), new Vector2(0.3f, 0.7f), Color.White);
            // One pip for each level including 0, at steps of 0.13. The fifth ends at 0.96 and a
            // sixth would end at 1.09, so a top level above 4 needs narrower steps.
            part.upgradeLvl = [.. Enumerable.Range(0, DragGarageContent.MaxPartLevel + 1).Select(i =>
                ViewKit.Picture("Pip" + i, root.Transform, new Vector2(0.34f + i * 0.13f, 0.45f), new Vector2(0.44f + i * 0.13f, 0.6f), Accent).GameObject)];
            part.buyButton = ViewKit.Button("Buy", root.Transform, new Vector2(0.2f, 0.04f), new Vector2(0.8f, 0.32f), "+", Go);
            part.acceptColor = ColorRepeater.Named("garage.accept", Go);
            part.reqNotMetColor = ColorRepeater.Named("garage.notmet", NotMet);
            part.devObject = ViewKit.Area("Dev", root.Transform, new Vector2(0.82f, 0.04f), new Vector2(1f, 0.32f));
            part.devLvlUp = ViewKit.Button("Up", part.devObject.Transform, new Vector2(0, 0.5f), Vector2.One, "+1", Tab);
            part.devLvlDown = ViewKit.Button("Down", part.devObject.Transform, Vector2.Zero, new Vector2(1, 0.5f), "-1", Tab);
            // The level buttons stay out of sight unless something switches this object on.
            part.devObject.SetActive(false);
            root.SetActive(false);
        });
        return widget.GetComponent<UpgradablePartGraphics>()!;
    }


    /// <summary>
    /// Builds the confirmation window hidden, with its parts stacked by fractions of its height:
    /// cancel, upgrade, coins, parts, title and the frame strip on top. The connector receives the
    /// two requirement rows and both buttons; the title is fixed once built.
    /// </summary>
    private static UpgradeRequirementsWindowConnector Window(Transform page)
    {
        var window = ViewKit.Area("UpgradeWindow", page, new Vector2(0.01f, 0.1f), new Vector2(0.36f, 0.9f));
        window.AddComponent<Image>().Color = new Color(0.12f, 0.13f, 0.16f, 0.97f);
        var frame = ViewKit.Picture("Frame", window.Transform, new Vector2(0, 0.94f), new Vector2(1, 1), Go);
        // Lets the picture stretch into a thin strip across the full width instead of keeping its
        // proportions.
        frame.PreserveAspect = false;
        var connector = window.AddComponent<UpgradeRequirementsWindowConnector>();
        connector.frameColorController = frame.GameObject.AddComponent<ColorController>();
        ViewKit.Label("Title", window.Transform, new Vector2(0, 0.8f), new Vector2(1, 0.92f), TranslationsManager.Translate("garage.upgrade.title", "UPGRADE PART"), 28, Accent);
        connector.upgradeReq = Requirement(window.Transform, "Parts", 0.6f);
        connector.currencyReq = Requirement(window.Transform, "Coins", 0.42f);
        connector.upgradeButton = ViewKit.Button("Upgrade", window.Transform, new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.34f), TranslationsManager.Translate("garage.upgrade", "Upgrade"), Go);
        connector.cancelButton = ViewKit.Button("Cancel", window.Transform, new Vector2(0.1f, 0.03f), new Vector2(0.9f, 0.17f), TranslationsManager.Translate("menu.cancel", "Cancel"), Tab);
        window.SetActive(false);
        return connector;
    }

    /// <summary>
    /// Makes an icon and count pair whose contents are left for the caller's connector to fill. The
    /// row is 0.16 high, so the coins row at 0.42 ends at 0.58, just below the parts row at 0.6.
    /// </summary>
    private static ImageAndText Requirement(Transform window, string name, float bottom)
    {
        var row = ViewKit.Area(name, window, new Vector2(0.1f, bottom), new Vector2(0.9f, bottom + 0.16f));
        var pair = row.AddComponent<ImageAndText>();
        pair.image = ViewKit.Picture("Icon", row.Transform, Vector2.Zero, new Vector2(0.3f, 1), Color.White);
        pair.text = ViewKit.Label("Count", row.Transform, new Vector2(0.32f, 0), Vector2.One, "", 30);
        return pair;
    }
}
