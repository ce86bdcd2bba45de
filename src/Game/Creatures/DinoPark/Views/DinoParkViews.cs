/*
 * Assembles the dinosaur park's interface and hands its data to the managers that run it. Register
 * makes the habitat screen available by path and passes on to DinoCareViews; AddStates then gives
 * the state machine the states that use those paths, plus two popups if it can hold them.
 * AddBuildings and FillIncome supply building rows, the pickup marker and rewards from
 * DinoParkContent. The remaining methods build widgets and store them in connector fields, through
 * which other code reaches them.
 */
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The dinosaur park's screens: the habitat screen with its species list and slot widgets, and the care screens.
public static class DinoParkViews
{
    public const string HABITAT = "UI/Screens/Habitat";
    /// <summary>
    /// Limited by the screen's width as well: see the spacing in Habitat before raising it.
    /// </summary>
    public const int SLOT_WIDGETS = 4;

    /// <summary>
    /// Plate, Leaf, Gold and Cream repeat the values in DinoCareViews, so change both places to
    /// keep the screens matching.
    /// </summary>
    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.8f);
    private static readonly Color Sand = new(0.85f, 0.78f, 0.56f, 0.95f);
    private static readonly Color Leaf = new(0.3f, 0.65f, 0.35f, 0.95f);
    private static readonly Color Gold = new(0.98f, 0.8f, 0.3f, 1f);
    private static readonly Color Cream = new(0.96f, 0.92f, 0.8f, 0.97f);

    public static void Register()
    {
        Resources.RegisterTemplate(HABITAT, Habitat);
        DinoCareViews.Register();
    }

    /// The habitat screen, and the park's popups among the universal ones when the scene has them.
    public static void AddStates(GameObject machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        var habitat = ViewKit.AddState<HabitatState>(machine);
        habitat.uiTemplateResource = HABITAT;
        habitat.dwellerUIItemTemplate = SpeciesEntry();
        habitat.tutorialTemplate = CareScreenKit.Template<HabitatTutorialGenerator>("HabitatTutorial", tour => tour.handTutorialTemplate = TutorialViews.HoldHand());
        DinoCareViews.AddStates(machine);
        // Popups come last because a machine without a UniversalPopupState leaves here, with its
        // habitat and care states already added.
        if (machine.GetComponentInChildren<UniversalPopupState>() is not { } popups) return;
        popups.availablePopups.Add(UpgradePopup());
        popups.availablePopups.Add(IncomePopup());
    }

    /// The habitat yard's stages, the cash register, the factory and the bone building in the building spots' job table.
    public static void AddBuildings(BlueprintStaticManager table)
    {
        ArgumentNullException.ThrowIfNull(table);
        table.blueprint.AddRange(DinoParkContent.HabitatRows(null));
        table.blueprint.AddRange(DinoParkContent.IncomeRows());
    }

    /// <summary>
    /// The coin reward comes from the caller and may be null, while the bone reward and the marker
    /// are built here.
    /// </summary>
    public static void FillIncome(DinoHabitatIncomeManager income, Common.Gameplay.Reward? coins)
    {
        ArgumentNullException.ThrowIfNull(income);
        income.pickupMarkerTemplate = DinoParkContent.IncomeMarker();
        income.softReward = coins;
        income.boneReward = DinoParkContent.BoneReward();
    }

    /// <summary>
    /// Shared base of both popups. The title takes the top fifth, so callers place their content
    /// below 0.8. The name should be the constant by which the popup is requested.
    /// </summary>
    private static (GameObject Root, DefaultUniversalPopup Popup) PopupFrame(string name, string title)
    {
        var root = ViewKit.Area(name, null, new Vector2(0.3f, 0.25f), new Vector2(0.7f, 0.75f));
        root.AddComponent<Image>().Color = Plate;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        ViewKit.Label("Title", root.Transform, new Vector2(0, 0.8f), new Vector2(1, 0.97f), title, 34, Gold);
        return (root, popup);
    }

    private static GameObject UpgradePopup() => Templates.Build(() =>
    {
        var (root, popup) = PopupFrame(UpgradeBlueprintPopup.Name, "UPGRADE");
        // These parts go into lists rather than named fields, so they can be told apart only by
        // object name or position; keep both when changing the layout.
        popup.objects.Add(ViewKit.Label("Text", root.Transform, new Vector2(0.05f, 0.45f), new Vector2(0.95f, 0.78f), "", 30).GameObject);
        popup.objects.Add(ViewKit.Label("Count", root.Transform, new Vector2(0.3f, 0.3f), new Vector2(0.6f, 0.45f), "", 40, Gold).GameObject);
        popup.objects.Add(ViewKit.Picture("Icon", root.Transform, new Vector2(0.6f, 0.3f), new Vector2(0.72f, 0.45f), Color.White).GameObject);
        popup.actionButtons.Add(ViewKit.Button("CancelButton", root.Transform, new Vector2(0.08f, 0.06f), new Vector2(0.45f, 0.24f), "No", Cream));
        popup.actionButtons.Add(ViewKit.Button("AcceptButton", root.Transform, new Vector2(0.55f, 0.06f), new Vector2(0.92f, 0.24f), "Yes", Gold));
        return root;
    });

    private static GameObject IncomePopup() => Templates.Build(() =>
    {
        var (root, _) = PopupFrame(ScGeneratingBlueprint.INCOME_POPUP, "PAY DAY");
        // ScGeneratingBlueprint looks this component up when the popup opens; without it the
        // income is still paid, but no text or button is set up.
        var view = root.AddComponent<IncomeStateConnector>();
        view.dateText = ViewKit.Label("Date", root.Transform, new Vector2(0.05f, 0.66f), new Vector2(0.95f, 0.8f), "", 26);
        view.incomeText = ViewKit.Label("Income", root.Transform, new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.66f), "", 56, Gold);
        // Taking only closes the popup, since the income was already paid when it opened.
        view.exitButton = ViewKit.Button("Exit", root.Transform, new Vector2(0.08f, 0.06f), new Vector2(0.45f, 0.26f), "Take", Cream);
        view.doubleIncomeButton = ViewKit.Button("Double", root.Transform, new Vector2(0.55f, 0.06f), new Vector2(0.92f, 0.26f), "x2 (ad)", Gold);
        return root;
    });

    private static GameObject Habitat()
    {
        var view = ViewKit.FullScreen("HabitatView");
        var connector = view.AddComponent<HabitatStateConnector>();
        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.14f, 0.97f), "Back", Cream);
        connector.upgradeButton = ViewKit.Button("Upgrade", view.Transform, new Vector2(0.16f, 0.88f), new Vector2(0.32f, 0.97f), "Upgrade", Gold);
        var guests = ViewKit.Picture("Guests", view.Transform, new Vector2(0.4f, 0.88f), new Vector2(0.6f, 0.97f), Plate);
        guests.PreserveAspect = false;
        ViewKit.Label("Caption", guests.Transform, new Vector2(0.05f, 0), new Vector2(0.6f, 1), "Guests", 30);
        // The counter module sits on the plate and writes to this label, so the number needs no
        // field in the screen's connector.
        guests.GameObject.AddComponent<GuestCounterModule>().countText = ViewKit.Label("Count", guests.Transform, new Vector2(0.6f, 0), new Vector2(0.95f, 1), "0", 34, Gold);

        var list = ViewKit.Area("Species", view.Transform, new Vector2(0.72f, 0.05f), new Vector2(0.98f, 0.85f));
        var column = list.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 10;
        // Entries keep their own height instead of stretching to fill the column when there are
        // few species.
        column.ChildForceExpandHeight = false;
        connector.dwellerHolder = list.Transform;

        for (var i = 0; i < SLOT_WIDGETS; i++)
        {
            // Each widget is 0.15 wide with a gap of 0.015. The fourth runs from 0.535 to 0.685,
            // short of the species list at 0.72; a fifth would end at 0.85 and overlap it.
            var left = 0.04f + i * 0.165f;
            var (widget, remove) = SlotWidget(view.Transform, i, new Vector2(left, 0.04f), new Vector2(left + 0.15f, 0.26f));
            // The two lists run in parallel: entry i of removeButtons belongs to entry i of
            // uiSlots, so add to both together.
            connector.uiSlots.Add(widget);
            connector.removeButtons.Add(remove);
        }
        return view;
    }

    private static (UIHabitatSlot, Button) SlotWidget(Transform parent, int index, Vector2 min, Vector2 max)
    {
        var frame = ViewKit.Picture("Slot" + index, parent, min, max, Plate);
        frame.PreserveAspect = false;
        // Has to be on the same object as UIHabitatSlot and be added first, because the widget's
        // Awake looks for it there and silently skips the click listener if it finds none.
        frame.GameObject.AddComponent<Button>();
        var widget = frame.GameObject.AddComponent<UIHabitatSlot>();
        var empty = ViewKit.Picture("Empty", frame.Transform, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.95f), Sand with { A = 0.4f });
        empty.PreserveAspect = false;
        // Both overlays let clicks through to the frame, which carries the button.
        empty.RaycastTarget = false;
        widget.emptySlotGraphics = empty.GameObject;
        var selected = ViewKit.Picture("Selected", frame.Transform, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.95f), Gold with { A = 0.5f });
        selected.PreserveAspect = false;
        selected.RaycastTarget = false;
        // Starts in the state that MarkSelected(false) would leave: empty graphics shown, selected
        // graphics hidden.
        selected.GameObject.SetActive(false);
        widget.selectedSlotGraphics = selected.GameObject;
        widget.graphicsParent = frame.Transform;
        var remove = ViewKit.Button("Remove", frame.Transform, new Vector2(0.6f, 0.75f), new Vector2(1, 1), "X", new Color(0.9f, 0.35f, 0.3f, 1));
        remove.GameObject.SetActive(false);
        // The widget stays hidden until it is switched on. Its assignedSlot should be set first,
        // because the refresh on enabling does nothing without one.
        frame.GameObject.SetActive(false);
        return (widget, remove);
    }

    /// <summary>
    /// Template for one row of the species list: picture and count badge on the left, title above,
    /// guest value and action button below.
    /// </summary>
    private static GameObject SpeciesEntry()
    {
        var root = PlayHud.Rect("SpeciesEntry", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(330, 110));
        PlayHud.Paint(root, Plate);
        var entry = root.GameObject.AddComponent<HabitatDwellerUIItem>();
        var picture = PlayHud.Rect("Picture", root, new Vector2(0, 0.5f), new Vector2(55, 0), new Vector2(96, 96));
        entry.image = PlayHud.Paint(picture, Color.White);
        entry.image.PreserveAspect = true;
        entry.image.RaycastTarget = false;
        entry.titleText = ViewKit.Label("Title", root, new Vector2(0.33f, 0.55f), new Vector2(0.98f, 0.98f), "", 28);
        var badge = PlayHud.Rect("Badge", root, new Vector2(0, 1), new Vector2(20, -18), new Vector2(36, 30));
        PlayHud.Paint(badge, Leaf).RaycastTarget = false;
        entry.countText = ViewKit.Label("Count", badge, Vector2.Zero, Vector2.One, "0", 24);
        entry.guestValue = ViewKit.Label("Guests", root, new Vector2(0.33f, 0.05f), new Vector2(0.5f, 0.5f), "", 24, Gold);
        var button = ViewKit.Button("Main", root, new Vector2(0.52f, 0.06f), new Vector2(0.97f, 0.5f), "", Gold);
        entry.mainButton = button;
        // Taken from the button object itself, so the price icon added below cannot be mistaken
        // for the button's background.
        entry.buttonImage = button.GetComponent<Image>();
        entry.mainButtonText = button.GetComponentInChildren<Text>();
        // Relies on ViewKit.Button creating a Text even for an empty caption; without one this
        // line would throw.
        entry.mainButtonText!.FontSize = 28;
        var icon = PlayHud.Rect("PriceIcon", button.Transform, new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(32, 32));
        entry.priceIcon = PlayHud.Paint(icon, Color.White);
        // Clicks on the price icon have to reach the button beneath it.
        entry.priceIcon.RaycastTarget = false;
        // Only copies are meant to be seen, and they start inactive like the template.
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}
