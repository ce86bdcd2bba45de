/*
 * Builds the pet screens and taming HUD in code and registers each builder under a resource path.
 * Register has to run before anything loads those paths: AddStates gives its states the same
 * constants, and FirstCustomizationTab loads the grid page at once. The builders create the
 * objects and fill the public fields of their components, which do the work at run time. Cells,
 * rows and the banner are made through Templates.Build and handed on as templates, while the paint
 * methods draw the icons from a test on each point.
 */
using GameUI;
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The taming HUD: the heart panel over the aimed creature, and the tame and follow buttons.
public static class PetsViews
{
    /// <summary>
    /// Used twice in Register: behind ModuleLoader.FOLDER_PATH as the template's path, and bare as
    /// the name in WalkingModules. The same holds for TAME_PANEL.
    /// </summary>
    public const string TAME_BUTTONS = "TameButtons";
    public const string TAME_PANEL = "TamePanel";
    public const string PETS_PAGE = "UI/PauseTabs/Pets";
    public const string PETS_GRID_PAGE = "UI/Screens/FirstCustomizationPets";
    public const string CHANGE_PET = "UI/Screens/ChangePet";
    public const string PET_MASTER = "UI/Screens/PetMaster";

    private static readonly Color Pink = new(0.95f, 0.4f, 0.6f, 0.9f);
    private static readonly Color Teal = new(0.3f, 0.7f, 0.65f, 0.9f);
    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.7f);

    public static void Register()
    {
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + TAME_BUTTONS, TameButtons);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + TAME_PANEL, TamePanel);
        Resources.RegisterTemplate(PETS_PAGE, PetsPage);
        Resources.RegisterTemplate(PETS_GRID_PAGE, PetsGridPage);
        Resources.RegisterTemplate(CHANGE_PET, ChangePetView);
        Resources.RegisterTemplate(PET_MASTER, PetMasterView);
        // The check keeps a repeated call of Register from listing a module twice.
        foreach (var module in new[] { TAME_PANEL, TAME_BUTTONS })
            if (!ShellViews.WalkingModules.Contains(module)) ShellViews.WalkingModules.Add(module);
    }

    /// The pet choice that follows the start-up clothes, the pet master that developers open, and the banner of a new pet.
    public static void AddStates(GameObject machine, GameplayState gameplay)
    {
        ArgumentNullException.ThrowIfNull(machine);
        ArgumentNullException.ThrowIfNull(gameplay);
        gameplay.petNotificationTemplate = PetBanner();
        machine.AddComponent<PetUnlockedAnnouncer>();
        // The path must be one that Register has filled, since the state is given just the string
        // and not the view.
        ViewKit.AddState<ChangePetState>(machine).uiTemplateResource = CHANGE_PET;
        var master = ViewKit.AddState<PetMasterState>(machine);
        master.uiTemplateResource = PET_MASTER;
        master.petUIItemTemplate = PetMasterRow();
        // The dinosaur lands a few steps ahead of the player rather than on their head.
        master.postMarkerSpawnOffset = new Vector3(0, 0, 2);
    }

    /// A strip at the top edge: the new pet's picture beside its line; the screen sizes it to the pause button.
    private static GameObject PetBanner() => Templates.Build(() =>
    {
        var holder = ViewKit.FullScreen("PetUnlockedNotification");
        var strip = PlayHud.Rect("Strip", holder.Transform, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(640, 96));
        // The strip is anchored to the middle of the top edge, so a pivot at its own top makes all
        // 96 units hang below that edge. A centred pivot would leave 48 of them above the screen.
        strip.Pivot = new Vector2(0.5f, 1);
        var notification = strip.GameObject.AddComponent<PetUnlockedNotification>();
        var banner = ViewKit.Area("Banner", strip, Vector2.Zero, Vector2.One);
        var face = banner.AddComponent<Image>();
        face.Color = Pink;
        notification.banner = banner;
        notification.button = banner.AddComponent<Button>();
        notification.button.TargetGraphic = face;
        notification.image = ViewKit.Picture("Pet", banner.Transform, new Vector2(0.02f, 0.08f), new Vector2(0.16f, 0.92f), Color.White);
        // The picture ignores raycasts, which leaves the tap to the face that the button uses as
        // its target graphic.
        notification.image.RaycastTarget = false;
        notification.text = ViewKit.Label("Text", banner.Transform, new Vector2(0.18f, 0), new Vector2(0.98f, 1), "", 34);
        return holder;
    });

    /// <summary>
    /// Lays out the panel with its title, its exit button and an empty Rows area. The connector
    /// receives that area as petSpawnPoint, so whatever is put there is arranged by the horizontal
    /// layout.
    /// </summary>
    private static GameObject PetMasterView()
    {
        var view = ViewKit.FullScreen("PetMasterView");
        var connector = view.AddComponent<PetMasterStateConnector>();
        // As large as the park's row of dinosaurs, which stands in its middle.
        var panel = ViewKit.Area("Panel", view.Transform, new Vector2(0.15f, 0.25f), new Vector2(0.85f, 0.75f));
        panel.AddComponent<Image>().Color = PaletteViews.Panel;
        ViewKit.Label("Title", panel.Transform, new Vector2(0.2f, 0.86f), new Vector2(0.8f, 0.98f), "Pet master", 44, PaletteViews.Accent);
        var rows = ViewKit.Area("Rows", panel.Transform, new Vector2(0.04f, 0.04f), new Vector2(0.96f, 0.84f));
        var layout = rows.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 16;
        // Without forced expansion the rows are not stretched over the panel but stay together in
        // the middle. Three rows of 220 with two gaps of 16 take 3 * 220 + 2 * 16 = 692 units.
        layout.ChildForceExpandWidth = false;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        connector.petSpawnPoint = rows.Transform;
        connector.exitButton = ViewKit.Button("Exit", panel.Transform, new Vector2(0.9f, 0.88f), new Vector2(0.98f, 0.98f), "X", Pink);
        return view;
    }

    /// A dinosaur: picture, name and the ride button, coloured as owned or locked.
    private static GameObject PetMasterRow() => Templates.Build(() =>
    {
        var root = PlayHud.Rect("PetMasterRow", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, 300));
        // Tells the layout group in PetMasterView the width to reserve; keep it equal to the width
        // of the root rectangle above.
        root.GameObject.AddComponent<LayoutElement>().PreferredWidth = 220;
        PlayHud.Paint(root, Plate).RaycastTarget = false;
        var item = root.GameObject.AddComponent<PetMasterUIItem>();
        item.petIcon = ViewKit.Picture("Icon", root, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.95f), Color.White);
        item.petName = ViewKit.Label("Name", root, new Vector2(0, 0.26f), new Vector2(1, 0.4f), "", 26);
        item.bottomButton = ViewKit.Button("Ride", root, new Vector2(0.1f, 0.03f), new Vector2(0.9f, 0.23f), "", Teal);
        // The caption is a child that ViewKit.Button creates, so it is looked up after the button
        // exists. It starts empty, like the name.
        item.buttonText = item.bottomButton.GetComponentInChildren<Text>();
        item.ownedColor = ColorRepeater.Named("pet.master.owned", Teal);
        item.notOwnedColor = ColorRepeater.Named("pet.master.locked", Color.Gray);
        return root.GameObject;
    });


    /// The customisation screen's pets page: a grid of every pet of the catalogue beside the preview.
    private static GameObject PetsPage()
    {
        // The page covers the width from 42% to the right edge, which leaves the left part free
        // for the preview. PetsGridPage uses the same anchors.
        var tab = ViewKit.Area("PetsTab", null, new Vector2(0.42f, 0), Vector2.One);
        tab.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = tab.AddComponent<CustomizationPetsTabFragment>();
        var grid = ViewKit.Area("Pets", tab.Transform, new Vector2(0.03f, 0.03f), new Vector2(0.97f, 0.97f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        // Matches the 180 by 210 root of PetCell, whose inner parts are partly placed in fixed
        // units; change both together.
        layout.CellSize = new Vector2(180, 210);
        layout.Spacing = new Vector2(14, 14);
        // This page gives the fragment a parent and a cell template to fill, whereas PetsGridPage
        // gives the same fragment type a petsGrid instead.
        fragment.petsScrollParent = grid.Transform;
        fragment.petsElementTemplate = PetCell<PetItem>();
        return tab;
    }

    /// The pets tab of the first customisation: the first pet choice, its preview in the flow's own picture.
    public static TabInfoPet FirstCustomizationTab()
    {
        var pets = DataAsset.Create<TabInfoPet>();
        // Loaded immediately, so Register must already have run when this method is called.
        pets.templateToSpawn = Resources.Load<GameObject>(PETS_GRID_PAGE);
        pets.tabIcon = PawIcon();
        return pets;
    }

    // Two chevrons pointing on: the pet comes along.
    private static Platform.Rendering.Sprite ComeAlongIcon() => CurrencyIcons.Paint((x, y) =>
    {
        // The stroke's middle moves left as y leaves zero, which makes the chevron point right.
        // With at = 0.15 it lies at x = 0.5 for y = 0 and at x = 0.2 for y = 0.5; the stroke
        // reaches 0.12 to either side.
        var chevron = (float at) => MathF.Abs(x - at - (0.35f - MathF.Abs(y) * 0.6f)) < 0.12f && MathF.Abs(y) < 0.6f;
        return chevron(-0.45f) || chevron(0.15f) ? new Color32(255, 255, 255, 255) : new Color32(0, 0, 0, 0);
    });

    // A flat hand held up: the pet stays.
    private static Platform.Rendering.Sprite StayIcon() => CurrencyIcons.Paint((x, y) =>
    {
        var palm = MathF.Abs(x) < 0.42f && y is > -0.7f and < 0.15f;
        // The fingers start at y = 0.15, exactly where the palm stops, so no gap shows between
        // them. Each is 0.16 wide and their centres are at least 0.21 apart, which keeps a thin
        // clear line between neighbours.
        var fingers = new[] { -0.32f, -0.11f, 0.11f, 0.32f }.Any(f => MathF.Abs(x - f) < 0.08f && y is >= 0.15f and < 0.7f);
        var thumb = x is < -0.42f and > -0.7f && y is > -0.35f and < 0f;
        return palm || fingers || thumb ? new Color32(255, 255, 255, 255) : new Color32(0, 0, 0, 0);
    });

    /// <summary>
    /// Draws one large disc for the pad and four small ones for the toes by comparing squared
    /// distances, so 0.2 means a radius of about 0.45 and 0.03 one of about 0.17. The outer toe at
    /// (0.5, 0.2) is about 0.74 from the pad's centre, more than both radii together, so the shapes
    /// stay apart.
    /// </summary>
    private static Platform.Rendering.Sprite PawIcon() => CurrencyIcons.Paint((x, y) =>
    {
        var pad = x * x + (y + 0.35f) * (y + 0.35f) < 0.2f;
        var toes = new[] { (-0.5f, 0.2f), (-0.17f, 0.5f), (0.17f, 0.5f), (0.5f, 0.2f) }.Any(t => (x - t.Item1) * (x - t.Item1) + (y - t.Item2) * (y - t.Item2) < 0.03f);
        return pad || toes ? new Color32(240, 110, 160, 255) : new Color32(0, 0, 0, 0);
    });

    /// The same page over a recycling grid of cells, three to a row.
    private static GameObject PetsGridPage()
    {
        var tab = ViewKit.Area("PetsGridTab", null, new Vector2(0.42f, 0), Vector2.One);
        tab.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = tab.AddComponent<CustomizationPetsTabFragment>();
        var area = ViewKit.Area("Pets", tab.Transform, new Vector2(0.03f, 0.03f), new Vector2(0.97f, 0.97f));
        var grid = area.AddComponent<OptimizedGridAdapter>();
        grid.ScrollRect = CraftingViews.VerticalScroll(area);
        // Repeats the height of PetCell, as CellWidth repeats its width. Three cells and two gaps
        // need 3 * 180 + 2 * 14 = 568 units across.
        grid.ItemSize = 210;
        grid.CellWidth = 180;
        grid.Spacing = 14;
        grid.CellsPerLine = 3;
        // Uses the PetItemListConnector variant of the cell, where PetsPage uses plain PetItem;
        // PetCell builds the same look for both.
        grid.cellTemplate = PetCell<PetItemListConnector>();
        grid.dataProvider = area.AddComponent<PetsGridDataProvider>();
        var worker = area.AddComponent<PetItemCompleteWorker>();
        // Worker and grid refer to each other, and the worker also needs the fragment, so all
        // three must exist before they are joined here.
        worker.fragment = fragment;
        worker.gridAdapter = grid;
        grid.worker = worker;
        fragment.petsGrid = grid;
        return tab;
    }

    /// A pet: its name over its picture, a badge for what it is good for, and the lock while it is not free.
    private static GameObject PetCell<T>() where T : PetItem, new() => Templates.Build(() =>
    {
        var root = PlayHud.Rect("PetCell", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 210));
        var item = root.GameObject.AddComponent<T>();
        item.borderImage = PlayHud.Paint(root, Plate);
        item.petItemButton = root.GameObject.AddComponent<Button>();
        // The plate is both the border image and the button's target graphic. Its first colour
        // equals unchoosedColor, so a new cell already looks unchosen.
        item.petItemButton.TargetGraphic = item.borderImage;
        item.choosedColor = Pink;
        item.unchoosedColor = Plate;
        var header = PlayHud.Rect("Header", root, new Vector2(0.5f, 1), new Vector2(0, -22), new Vector2(170, 40));
        item.headerImage = PlayHud.Paint(header, Plate);
        item.headerImage.RaycastTarget = false;
        item.petName = ViewKit.Label("Name", header, Vector2.Zero, Vector2.One, "", 26);
        item.petNameTranslation = item.petName.GameObject.AddComponent<Common.Managers.TranslateText>();
        item.petImage = ViewKit.Picture("Picture", root, new Vector2(0.1f, 0.12f), new Vector2(0.9f, 0.78f), Color.White);
        item.petImage.RaycastTarget = false;
        // Both badges occupy the same spot at the bottom of the cell and start hidden, so showing
        // the two together would lay one over the other.
        item.petSpecialityMountable = Badge(root, "Ride", Teal).GameObject;
        var searching = Badge(root, "Finds", Pink);
        item.petSpecialitySearching = searching.GameObject;
        item.petSpecialitySearchingIcon = ViewKit.Picture("Resource", searching, new Vector2(0.62f, 0.1f), new Vector2(0.95f, 0.9f), Color.White);
        // Created after the picture and badges so that it is drawn above them. It has the full
        // size of the cell, and its plate ignores raycasts so that a locked pet can still be
        // tapped.
        var overlay = PlayHud.Rect("Locked", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 210));
        PlayHud.Paint(overlay, new Color(0, 0, 0, 0.35f)).RaycastTarget = false;
        item.lockedPetOverlay = overlay.GameObject;
        // Has the same anchors as the pet's picture, in a parent of the same size, so it covers
        // exactly that picture. Move the two together.
        item.lockedPetMask = ViewKit.Picture("Mask", overlay, new Vector2(0.1f, 0.12f), new Vector2(0.9f, 0.78f), new Color(0, 0, 0, 0.5f)).GameObject;
        var tv = ViewKit.Label("Ad", overlay, new Vector2(0.1f, 0.02f), new Vector2(0.9f, 0.3f), "AD", 28, Teal);
        item.lockedPetTVSymbol = tv.GameObject;
        // A child of the ad symbol, so the count disappears whenever the symbol is hidden.
        item.numberOfAdsNeeded = ViewKit.Label("Ads", tv.Transform, new Vector2(0.65f, 0), Vector2.One, "1", 28, Teal);
        item.lockedPetUnknownSymbol = ViewKit.Label("Unknown", overlay, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f), "?", 64).GameObject;
        return root.GameObject;
    });

    /// <summary>
    /// Makes a hidden label plate at the bottom of the cell; the caption also becomes the object's
    /// name. The text ends at 60% of the width, which leaves room for the resource picture that
    /// PetCell adds from 62% on.
    /// </summary>
    private static RectTransform Badge(RectTransform cell, string caption, Color color)
    {
        var badge = PlayHud.Rect(caption, cell, new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(110, 30));
        PlayHud.Paint(badge, color).RaycastTarget = false;
        ViewKit.Label("Caption", badge, new Vector2(0.05f, 0), new Vector2(0.6f, 1), caption, 20);
        badge.GameObject.SetActive(false);
        return badge;
    }

    /// The first pet choice: the customisation page with only its pets, and a button to go on.
    private static GameObject ChangePetView()
    {
        var view = ViewKit.FullScreen("ChangePetView");
        // Alpha is forced to 1 so that nothing behind this full-screen view shows through.
        view.AddComponent<Image>().Color = PaletteViews.Panel with { A = 1 };
        var connector = view.AddComponent<ChangePetStateConnector>();
        connector.changePetContainer = ViewKit.Area("Page", view.Transform, new Vector2(0.03f, 0.14f), new Vector2(0.97f, 0.97f));
        // Read while the view is being built, so the customisation page must be registered by
        // then.
        connector.changePetTemplate = Resources.Load<GameObject>(CustomizationViews.PAGE);
        connector.applyButton = ViewKit.Button("Apply", view.Transform, new Vector2(0.4f, 0.02f), new Vector2(0.6f, 0.12f), "PLAY", PaletteViews.Accent);
        return view;
    }

    /// <summary>
    /// Puts the module and TameActionContext on one holder, because the latter finds its module
    /// with GetComponent on its own object. Both buttons start hidden, and the module shows them
    /// when the facts change.
    /// </summary>
    private static GameObject TameButtons()
    {
        var holder = HudModuleKit.Holder("TameButtons", new Vector2(1, 0.5f), new Vector2(-290, -60), new Vector2(160, 220));
        var module = holder.GameObject.AddComponent<ModernUI.States.ModernTameButtonModule>();
        module.tameButton = HudModuleKit.HiddenButton(holder, "Tame", new Vector2(0, 55), Pink);
        module.followButton = HudModuleKit.HiddenButton(holder, "Follow", new Vector2(0, -55), Teal);
        // Left of the caption, the picture of what a tap does: come along, or stay.
        var picture = PlayHud.Rect("Picture", module.followButton.Transform, new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(32, 32));
        module.followImage = PlayHud.Paint(picture, Color.White);
        module.followImage.RaycastTarget = false;
        // The pictures show the result of a tap, not the present state: a pet that stays gets the
        // chevrons, and one that follows gets the hand.
        module.startFollowingSprite = ComeAlongIcon();
        module.stopFollowingSprite = StayIcon();
        // The buttons stand beside the creature they tame.
        holder.GameObject.AddComponent<ModernUI.States.TameActionContext>();
        return holder.GameObject;
    }

    /// <summary>
    /// Keeps the listening module on the holder and the controller on the panel inside it. The
    /// module switches the panel's object off and on, so it must not sit on that object itself.
    /// </summary>
    private static GameObject TamePanel()
    {
        var holder = HudModuleKit.Holder("TamePanel", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var module = holder.GameObject.AddComponent<ModernUI.States.ModernTamePanel>();
        // The centre anchor is required by TamePanelController.MoveOver, which writes an offset
        // measured from the middle of the screen.
        var panel = PlayHud.Rect("Panel", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140, 36));
        PlayHud.Paint(panel, Plate).RaycastTarget = false;
        // The panel floats over the creature, so the whole group lets taps pass to what lies
        // behind it.
        panel.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var controller = panel.GameObject.AddComponent<ModernUI.States.ModernTamePanelController>();
        var heart = PlayHud.Rect("Heart", panel, new Vector2(0, 0.5f), new Vector2(18, 0), new Vector2(32, 32));
        // Grey while the creature is wild, red once it is tamed.
        controller.heart = PlayHud.Paint(heart, Color.White);
        controller.heart.RaycastTarget = false;
        controller.loveHeart = RaceIcons.Heart(true);
        controller.hateHeart = RaceIcons.Heart(false);
        var bar = PlayHud.Rect("Progress", panel, new Vector2(0.5f, 0.5f), new Vector2(18, 0), new Vector2(90, 16));
        controller.tameProgress = PlayHud.Paint(bar, Pink);
        controller.tameProgress.RaycastTarget = false;
        // FillAmount affects the drawing just for a filled image, so without this type the bar
        // would look full whatever Refresh sets.
        controller.tameProgress.Type = ImageType.Filled;
        controller.tameProgress.FillMethod = FillMethod.Horizontal;
        controller.tameProgress.FillAmount = 0;
        module.panelController = controller;
        panel.GameObject.SetActive(false);
        return holder.GameObject;
    }
}
