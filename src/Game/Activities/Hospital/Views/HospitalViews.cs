using Common.Behaviours;
using Common.Managers;
using Gameplay;
using Platform.Animation;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The hospital of our worlds: eight kinds of equipment, a disease for each, the marker over a patient, the cure
/// screen, the cured popup and the HUD's cure button.
public static class HospitalViews
{
    public const string CURE_SCREEN = "UI/Screens/CurePatient";
    public const string CURED_POPUP = "UI/Screens/PatientCured";
    public const string CURE_MODULE = "CurePatient";
    public const string UPGRADES_PAGE = "UI/PauseTabs/HospitalUpgrades";
    public const string MASHING_GRAPHICS = "UI/Minigames/HealingMashing";
    public const string HEALING_STATION = "Models/healing_station";
    public const string HEALING_BED = "Blocks/Objects/Healing bed";
    /// Holds 1 once the hospital is open; until then no animal falls sick.
    public const string ACTIVE_KEY = "hospital.active";
    public const float TRACK_WIDTH = 600;

    private static readonly Color Face = new(0.1f, 0.12f, 0.16f, 0.75f);
    private static readonly Color Medic = new(0.85f, 0.25f, 0.3f, 0.95f);
    private static readonly Color Card = new(0.96f, 0.94f, 0.9f, 0.97f);
    private static readonly Color Clear = new(0, 0, 0, 0);

    private static readonly (string name, int price, Color32 colour)[] Equipment =
    [
        ("Bandage", 0, new Color32(240, 235, 225, 255)),
        ("Pills", 300, new Color32(90, 170, 240, 255)),
        ("Syringe", 600, new Color32(120, 210, 120, 255)),
        ("Stethoscope", 1000, new Color32(90, 90, 110, 255)),
        ("Garlic", 1500, new Color32(250, 245, 200, 255)),
        ("X-ray", 2500, new Color32(60, 160, 200, 255)),
        ("Scalpel", 4000, new Color32(200, 200, 210, 255)),
        ("Cape", 6000, new Color32(150, 30, 40, 255)),
    ];

    private static Sprite? star;
    private static Sprite? scared;
    private static Sprite? heart;
    private static readonly Sprite?[] equipmentIcons = new Sprite?[Equipment.Length];

    public static Sprite Star => star ??= CurrencyIcons.Paint((x, y) =>
    {
        var angle = MathF.Atan2(y, x);
        var reach = 0.55f + 0.4f * MathF.Cos(5 * angle);
        return MathF.Sqrt(x * x + y * y) < reach * 0.9f ? new Color32(255, 210, 60, 255) : new Color32(0, 0, 0, 0);
    });

    /// Wide eyes and an open mouth on a pale face.
    public static Sprite Scared => scared ??= CurrencyIcons.Paint((x, y) =>
    {
        var d = x * x + y * y;
        if (d > 0.81f) return new Color32(0, 0, 0, 0);
        var eye = (x - 0.35f) * (x - 0.35f) + (y - 0.25f) * (y - 0.25f) < 0.03f || (x + 0.35f) * (x + 0.35f) + (y - 0.25f) * (y - 0.25f) < 0.03f;
        var mouth = x * x + (y + 0.35f) * (y + 0.35f) * 2 < 0.05f;
        return eye || mouth ? new Color32(30, 30, 40, 255) : new Color32(200, 220, 255, 255);
    });

    /// Two lobes and a point, red.
    public static Sprite Heart => heart ??= CurrencyIcons.Paint((x, y) =>
    {
        var lobe = MathF.Min((x - 0.33f) * (x - 0.33f) + (y - 0.3f) * (y - 0.3f), (x + 0.33f) * (x + 0.33f) + (y - 0.3f) * (y - 0.3f)) < 0.15f;
        var point = y <= 0.35f && y > -0.85f && MathF.Abs(x) < (y + 0.85f) * 0.62f;
        return lobe || point ? new Color32(225, 40, 60, 255) : new Color32(0, 0, 0, 0);
    });

    /// Pale faces, black hair and a night's clothes: one look for each gender a person may have. Kept in a template,
    /// so the world's own skin list stays the one people are dressed from.
    public static SkinList VampireSkins()
    {
        var pale = new Color32(215, 220, 225, 255);
        SkinPainter.Look[] looks =
        [
            new("skin_vampire_male", SkinList.Skin.Gender.MALE, pale, new(20, 20, 25, 255), new(25, 25, 30, 255), new(120, 20, 30, 255), false),
            new("skin_vampire_female", SkinList.Skin.Gender.FEMALE, pale, new(15, 15, 20, 255), new(130, 20, 35, 255), new(30, 25, 35, 255), true),
            new("skin_vampire_unisex", SkinList.Skin.Gender.UNISEX, pale, new(35, 25, 30, 255), new(60, 20, 60, 255), new(20, 20, 25, 255), false),
        ];
        var holder = Templates.Build("VampireSkins", root =>
            root.AddComponent<SkinList>().possibleSkins = [.. looks.Select((look, i) => new SkinList.Skin(i, SkinPainter.Paint(look), look.gender))]);
        return holder.GetComponent<SkinList>()!;
    }

    /// The equipment's own picture in its colour.
    public static Sprite EquipmentIcon(int index) =>
        equipmentIcons[index] ??= CurrencyIcons.Paint(HospitalEquipmentIcons.Painter(Equipment[index].name, Equipment[index].colour));

    public static void Register()
    {
        Resources.RegisterTemplate(CURE_SCREEN, CureScreen);
        Resources.RegisterTemplate(CURED_POPUP, CuredPopup);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + CURE_MODULE, CureModule);
        Resources.RegisterTemplate(UPGRADES_PAGE, UpgradesPage);
        Resources.RegisterTemplate(MASHING_GRAPHICS, () => Templates.Build(MashingGraphics));
        // The vampire's hunger drains while walking; its bar shows only while a hunger runs.
        foreach (var module in new[] { CURE_MODULE, HungerViews.HUNGER_INDICATOR })
            if (!ShellViews.WalkingModules.Contains(module)) ShellViews.WalkingModules.Add(module);
    }

    /// The palette's healing bed is there wherever blocks are, as the other machines of the palette are.
    public static void RegisterHealingBed() => Resources.RegisterTemplate(HEALING_BED, HealingBed);

    /// The palette's healing bed: the cure played without a patient, for a few resources each won cure.
    private static GameObject HealingBed() => CreatureTemplates.FromModel("Healing bed", "healing_station", root =>
    {
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = new Vector3(1, 0.8f, 1.5f);
        collider.Center = new Vector3(0, 0.4f, 0);
        root.AddComponent<Cureable>().coinsOnWin = 3;
    });

    public static HospitalManager AddManager(Func<Type, GameObject> add)
    {
        ArgumentNullException.ThrowIfNull(add);
        var hospital = add(typeof(HospitalManager)).GetComponent<HospitalManager>()!;
        Fill(hospital);
        return hospital;
    }

    public static void AddStates(GameObject machine)
    {
        ViewKit.AddState<CurePatientState>(machine).uiTemplateResource = CURE_SCREEN;
        ViewKit.AddState<PatientCuredPopupState>(machine).uiTemplateResource = CURED_POPUP;
    }

    /// Animals fall sick once the hospital is open; a cure pays more the better the equipment and the harder the case.
    public static void Fill(HospitalManager hospital)
    {
        ArgumentNullException.ThrowIfNull(hospital);
        hospital.patientsType = HospitalManager.PatientsType.Animal;
        hospital.requirementKey = ACTIVE_KEY;
        hospital.patientEquipmentIcon = Marker();
        hospital.vampireMode.scaredEmoticon = Scared;
        hospital.vampireMode.vampireSkinList = VampireSkins();
        var cure = DataAsset.Create<HealingGameExe>();
        var mashing = Mashing();
        for (var i = 0; i < Equipment.Length; i++)
        {
            hospital.upgrades.Add(new HospitalManager.Upgrade
            {
                name = Equipment[i].name,
                nameTranslationKey = "hospital.equipment." + Equipment[i].name.ToLowerInvariant(),
                icon = EquipmentIcon(i),
                basePrice = Equipment[i].price,
                baseUpgradePrice = Math.Max(100, Equipment[i].price / 2),
                upgradePriceMultiplier = 1.5f,
                prestigeRequirement = i * 2,
                prestigeToAddOnUnlock = 10 + i * 5,
            });
            hospital.patients.Add(new HospitalManager.PatientConfig
            {
                id = i,
                goldValue = 20 + 15 * i,
                prestigeValue = 10 + 5 * i,
                upgradeIdNeededToHeal = i,
                minigameDificulty = 1 + i / 3,
                // The odd kits' diseases are fought off by tapping; the first one is always the cure screen's.
                miniGame = i % 2 == 1 ? mashing : cure,
            });
        }
    }

    /// The tapping cure: the disease pulls steadily, harder and harder, or in waves.
    private static MashingMinigameExe Mashing()
    {
        var mashing = DataAsset.Create<MashingMinigameExe>();
        mashing.graphicsTemplate = Resources.Load<GameObject>(MASHING_GRAPHICS);
        mashing.healingStation = Resources.Load<GameObject>(HEALING_STATION);
        mashing.opponentBehaviours =
        [
            AnimationCurve.Constant(0, 60, 1.6f),
            AnimationCurve.Linear(0, 1f, 12, 2.6f),
            new AnimationCurve(new Keyframe(0, 1f), new Keyframe(2, 2.6f), new Keyframe(4, 1f), new Keyframe(6, 2.6f), new Keyframe(8, 1f), new Keyframe(60, 2f)),
        ];
        return mashing;
    }

    /// The tapping cure's bar over the patient in its station, with a heart beside it.
    private static GameObject MashingGraphics()
    {
        var root = ViewKit.FullScreen("HealingMashingGraphics");
        var graphics = root.AddComponent<MashToFillBarHealingGraphics>();
        var border = Stretched("ProgressBorder", root.Transform, new Vector2(0.3f, 0.82f), new Vector2(0.7f, 0.9f), Color.White);
        graphics.progressBorder = border;
        var bar = Stretched("ProgressBar", border.Transform, new Vector2(0.02f, 0.18f), new Vector2(0.98f, 0.82f), Medic);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        graphics.progressBar = bar;
        ViewKit.Picture("Heart", root.Transform, new Vector2(0.24f, 0.8f), new Vector2(0.29f, 0.92f), Color.White).Sprite = Heart;
        ViewKit.Label("Caption", root.Transform, new Vector2(0.2f, 0.72f), new Vector2(0.8f, 0.8f), "Tap to fight the disease off!", 30);
        var notice = ViewKit.Label("Notice", root.Transform, new Vector2(0.2f, 0.5f), new Vector2(0.8f, 0.62f), "", 60);
        notice.GameObject.SetActive(false);
        graphics.notificationText = notice;
        return root;
    }

    /// Over a patient: the needed equipment with the superstar badge on it, and the health bar beneath.
    public static GameObject Marker() => Templates.Build("PatientMarker", marker =>
    {
        var icon = Sticker("Equipment", marker.Transform, null, new Vector3(0, 0.35f, 0), 0.6f);
        Sticker("Superstar", icon.Transform, Star, new Vector3(0.35f, 0.35f, 0), 0.5f).SetActive(false);
        var bar = new GameObject("Health");
        bar.Transform.SetParent(marker.Transform, false);
        bar.AddComponent<RotateTowardsCamera>();
        var fill = Sticker("Fill", bar.Transform, CurrencyIcons.Paint((_, _) => new Color32(90, 220, 90, 255)), Vector3.Zero, 1f, false);
        fill.Transform.LocalScale = new Vector3(1, 0.12f, 1);
    });

    // A picture filling its area, whatever its shape.
    private static Image Stretched(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Color color)
    {
        var image = ViewKit.Area(name, parent, anchorMin, anchorMax).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    private static GameObject Sticker(string name, Transform parent, Sprite? sprite, Vector3 at, float scale, bool facesCamera = true)
    {
        var sticker = new GameObject(name);
        sticker.Transform.SetParent(parent, false);
        sticker.Transform.LocalPosition = at;
        sticker.Transform.LocalScale = new Vector3(scale);
        sticker.AddComponent<SpriteRenderer>().Sprite = sprite;
        if (facesCamera) sticker.AddComponent<RotateTowardsCamera>();
        return sticker;
    }

    private static GameObject CureModule()
    {
        // The context modules carry the holder to the patient's middle on the screen: the button stands just right of
        // it, clear of the crosshair on the patient and of the quest drawer left of the crosshair.
        var holder = HudModuleKit.Holder("CurePatient", new Vector2(0.5f, 0.5f), new Vector2(130, 0), new Vector2(160, 100));
        var module = holder.GameObject.AddComponent<CurePatientModule>();
        holder.GameObject.AddComponent<ModernUI.States.HealActionContext>();
        // The module shows and hides the button's parent.
        var panel = PlayHud.Rect("Panel", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 90));
        module.cureButton = HudModuleKit.HiddenButton(panel, "Cure", Vector2.Zero, Medic);
        module.cureButton.GameObject.SetActive(true);
        panel.GameObject.SetActive(false);
        return holder.GameObject;
    }

    private static GameObject CureScreen()
    {
        var view = ViewKit.FullScreen("CurePatientView");
        var connector = view.AddComponent<CurePatientStateConnector>();
        connector.trackWidth = TRACK_WIDTH;
        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.14f, 0.97f), "Back", Card);
        var panel = PlayHud.Rect("Panel", (RectTransform)view.Transform, new Vector2(0.5f, 0), new Vector2(0, 230), new Vector2(TRACK_WIDTH + 20, 90));
        connector.barBackgroud = PlayHud.Paint(panel, Face);
        connector.miniGamePanel = panel.GameObject;

        var virusTrack = PlayHud.Rect("VirusArea", panel, new Vector2(0.5f, 0.5f), new Vector2(0, 18), new Vector2(TRACK_WIDTH, 26));
        PlayHud.Paint(virusTrack, new Color(0.2f, 0.1f, 0.15f, 0.8f));
        connector.miniGameVirusArea = virusTrack;
        var virus = PlayHud.Rect("Virus", virusTrack, new Vector2(0.8f, 0.5f), Vector2.Zero, new Vector2(44, 44));
        PlayHud.Paint(virus, new Color(0.55f, 0.85f, 0.2f, 1));
        connector.miniGameVirusHandle = virus;

        var pillTrack = PlayHud.Rect("PillTrack", panel, new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(TRACK_WIDTH, 26));
        PlayHud.Paint(pillTrack, new Color(0, 0, 0, 0.4f));
        var medArea = new GameObject("MedArea").UseTransform<RectTransform>();
        medArea.SetParent(pillTrack, false);
        medArea.AnchorMin = Vector2.Zero;
        medArea.AnchorMax = Vector2.One;
        medArea.OffsetMin = medArea.OffsetMax = Vector2.Zero;
        connector.miniGameMedArea = medArea;
        var pill = PlayHud.Rect("Pill", medArea, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(275, 26));
        PlayHud.Paint(pill, Medic);
        connector.miniGameMedHandle = pill;
        var slider = medArea.GameObject.AddComponent<Slider>();
        slider.HandleRect = pill;
        slider.Interactable = false;
        connector.miniGameSlider = slider;

        connector.progressSlider = ViewKit.Bar("Heart", view.Transform, new Vector2(0.42f, 0.66f), new Vector2(0.58f, 0.71f), new Color(0.25f, 0.1f, 0.12f, 0.9f), Medic);
        connector.progressSlider.MaxValue = 100;
        ViewKit.Label("HeartCaption", view.Transform, new Vector2(0.3f, 0.71f), new Vector2(0.7f, 0.77f), "Keep the pill on the virus!", 30);

        var start = ViewKit.Button("Cure", view.Transform, new Vector2(0.8f, 0.05f), new Vector2(0.97f, 0.2f), "Cure", Medic);
        connector.actionCureButton = start;
        var hold = PlayHud.Rect("Hold", (RectTransform)view.Transform, new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(220, 110));
        PlayHud.Paint(hold, Medic);
        PlayHud.Label(hold, "Hold to push");
        var holdButton = hold.GameObject.AddComponent<Common.GameUI.SimpleRepeatButton>();
        holdButton.baseColor = Medic;
        holdButton.pressedColor = Medic with { A = 0.7f };
        holdButton.SetupColors();
        connector.fightCureButton = holdButton;
        var pulse = PlayHud.Rect("Pulse", hold, new Vector2(0.5f, 1), new Vector2(0, 20), new Vector2(200, 30));
        PlayHud.Paint(pulse, Clear);
        PlayHud.Label(pulse, "Hold!");
        connector.pullPulse = pulse.GameObject;
        return view;
    }

    private static GameObject CuredPopup()
    {
        var view = ViewKit.Popup("PatientCuredView", Card, out var panel);
        var connector = view.AddComponent<PatientCuredPopupStateConnector>();
        var ink = new Color(0.2f, 0.16f, 0.14f);
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.75f), new Vector2(0.95f, 0.95f), "Cured!", 48, ink);
        ViewKit.Label("PrestigeCaption", panel.Transform, new Vector2(0.1f, 0.55f), new Vector2(0.5f, 0.7f), "Prestige", 32, ink);
        connector.prestigeEarnedText = ViewKit.Label("Prestige", panel.Transform, new Vector2(0.5f, 0.55f), new Vector2(0.9f, 0.7f), "", 36, ink);
        ViewKit.Label("CoinsCaption", panel.Transform, new Vector2(0.1f, 0.38f), new Vector2(0.5f, 0.53f), "Coins", 32, ink);
        connector.moneyEarnedText = ViewKit.Label("Coins", panel.Transform, new Vector2(0.5f, 0.38f), new Vector2(0.9f, 0.53f), "", 36, ink);
        connector.okButton = ViewKit.Button("Ok", panel.Transform, new Vector2(0.08f, 0.06f), new Vector2(0.45f, 0.26f), "OK", Medic);
        connector.rewardButton = ViewKit.Button("Double", panel.Transform, new Vector2(0.55f, 0.06f), new Vector2(0.92f, 0.26f), "x2 for an ad", new Color(0.95f, 0.75f, 0.2f, 1));
        return view;
    }

    /// The pause menu's equipment tab, shown once the hospital is open.
    public static FragmentComponent Tab() =>
        new() { fragmentName = HospitalUpgradesFragment.TAB, translationKey = "pause.tab.hospital", defaultText = "Hospital", templateResource = UPGRADES_PAGE };

    private static GameObject UpgradesPage()
    {
        var page = ViewKit.FullScreen("HospitalUpgradesFragment");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = page.AddComponent<HospitalUpgradesFragment>();
        ViewKit.Label("Title", page.Transform, new Vector2(0.03f, 0.9f), new Vector2(0.3f, 0.98f), "Equipment", 36);
        fragment.levelSlider = ViewKit.Bar("Prestige", page.Transform, new Vector2(0.32f, 0.92f), new Vector2(0.55f, 0.96f), new Color(0.2f, 0.2f, 0.25f, 0.9f), PaletteViews.Accent);
        fragment.coinsAnimatorText = ViewKit.Label("Coins", page.Transform, new Vector2(0.56f, 0.9f), new Vector2(0.76f, 0.98f), "", 32);
        fragment.rankingButton = ViewKit.Button("Ranking", page.Transform, new Vector2(0.8f, 0.9f), new Vector2(0.97f, 0.98f), "Ranking", PaletteViews.Accent);
        fragment.patientUnlockedNotificationTemplate = UnlockedBanner();
        var grid = ViewKit.Area("Cards", page.Transform, new Vector2(0.03f, 0.03f), new Vector2(0.97f, 0.89f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(250, 300);
        layout.Spacing = new Vector2(14, 14);
        fragment.upgradesContentPanel = grid.Transform;
        fragment.hospitalUpgradeItemTemplate = UpgradeCard();
        return page;
    }

    /// Across the top of the page: the new kit's picture and what it brings.
    private static GameObject UnlockedBanner() => Templates.Build(() =>
    {
        var holder = ViewKit.Area("PatientUnlocked", null, new Vector2(0.25f, 0.78f), new Vector2(0.75f, 0.88f));
        var notification = holder.AddComponent<PatientUnlockedNotification>();
        var banner = Stretched("Banner", holder.Transform, Vector2.Zero, Vector2.One, Medic);
        notification.banner = banner.GameObject;
        notification.image = ViewKit.Picture("Icon", banner.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.18f, 0.9f), Color.White);
        notification.text = ViewKit.Label("Text", banner.Transform, new Vector2(0.2f, 0), new Vector2(0.98f, 1), "", 30);
        return holder;
    });

    /// A kit of equipment: its picture and name, and buy, upgrade or owned; a locked face says the level it needs.
    private static GameObject UpgradeCard() => Templates.Build(() =>
    {
        var card = ViewKit.Area("Equipment", null, Vector2.Zero, Vector2.One);
        var item = card.AddComponent<HospitalUpgradeItem>();
        var open = Stretched("Unlocked", card.Transform, Vector2.Zero, Vector2.One, PaletteViews.Tab);
        item.itemUnlockedPanel = open.GameObject;
        item.itemIcon = ViewKit.Picture("Icon", open.Transform, new Vector2(0.25f, 0.5f), new Vector2(0.75f, 0.92f), Color.White);
        item.itemName = ViewKit.Label("Name", open.Transform, new Vector2(0, 0.36f), new Vector2(1, 0.5f), "", 26);
        item.itemLevel = ViewKit.Label("Level", open.Transform, new Vector2(0, 0.24f), new Vector2(1, 0.36f), "", 22);
        item.itemUnlockButton = ViewKit.Button("Buy", open.Transform, new Vector2(0.12f, 0.04f), new Vector2(0.88f, 0.22f), "", Medic);
        item.itemUnlockPriceText = item.itemUnlockButton.GetComponentInChildren<Text>();
        item.itemUpgradeButton = ViewKit.Button("Upgrade", open.Transform, new Vector2(0.12f, 0.04f), new Vector2(0.88f, 0.22f), "", PaletteViews.Accent);
        item.itemUpgradePriceText = item.itemUpgradeButton.GetComponentInChildren<Text>();
        item.itemUnlockedButtonPanel = ViewKit.Label("Owned", open.Transform, new Vector2(0.12f, 0.04f), new Vector2(0.88f, 0.22f), "Owned", 26).GameObject;
        var locked = Stretched("Locked", card.Transform, Vector2.Zero, Vector2.One, new Color(0.3f, 0.3f, 0.33f, 0.95f));
        item.itemLockedPanel = locked.GameObject;
        item.itemLockedIcon = ViewKit.Picture("Icon", locked.Transform, new Vector2(0.25f, 0.5f), new Vector2(0.75f, 0.92f), new Color(0.45f, 0.45f, 0.45f, 1));
        item.itemLockedName = ViewKit.Label("Name", locked.Transform, new Vector2(0, 0.36f), new Vector2(1, 0.5f), "", 26);
        item.itemPrestigeRequirementText = ViewKit.Label("Requirement", locked.Transform, new Vector2(0, 0.08f), new Vector2(1, 0.3f), "", 24);
        return card;
    });

    /// The first visit once the hospital is open, when the player first aims at a patient; the cure screen's own
    /// two words whenever it asks for them.
    public static IEnumerable<Tutorial> Lessons(TutorialParts parts, TutorialRequirement onboarded)
    {
        ArgumentNullException.ThrowIfNull(parts);
        yield return TutorialContent.Entry(HospitalTutorialModern.NAME, parts.Template<HospitalTutorialModern>(HospitalTutorialModern.NAME),
            TutorialContent.Req<HospitalPrefsBoolTutorialReq>(Common.Facts.Fact.IN_FRONT_OF_PATIENT), TutorialContent.Req<NotVampireTutorialReq>(), onboarded);
        var cure = TutorialContent.Entry(CurePatientState.TUTORIAL_NAME, parts.Template<CureMinigameTutorialGenerator>(CurePatientState.TUTORIAL_NAME),
            TutorialContent.Req<NeverFulfilledTutorialReq>());
        cure.skippable = false;
        yield return cure;
    }

    private static readonly Vector3 PatientMiddle = new(0, 0.9f, 0);

    /// The vampire's first visit: it waits among the gameplay's popups until it is due, so it also comes when the
    /// vampire is switched on during a visit.
    public static void AddPopup(GameplayState gameplay)
    {
        ArgumentNullException.ThrowIfNull(gameplay);
        var parts = new TutorialParts(TutorialViews.InfoPanel(), TutorialViews.Arrow(), TutorialViews.HoleSprite());
        var spawn = DataAsset.Create<SpawnHospitalTutorial>();
        // Played through to its end, as a start popup: no skip button.
        spawn.go = parts.Template<HospitalTutorial>(nameof(HospitalTutorial), t => t.showSkipButton = false);
        // The camera aims at the patient's middle, not its feet: a standing human is then whole in view.
        spawn.cameraOffset = PatientMiddle;
        gameplay.notDisposablePopups.Add(new GameplayPopupsController.NotDisposablePopup
        {
            useHasShownKey = false,
            requirements = [DataAsset.Create<HospitalTutorialPopupReq>()],
            customExecution = spawn,
        });
    }

    /// The developer page's switch: the first press opens the hospital, the next plays it as the vampire.
    public static void DeveloperSwitch()
    {
        if (Manager.GetIfPresent<HospitalManager>() is not { } hospital) return;
        if (!hospital.isOpen)
        {
            DataAsset.Create<SetPrefsHospitalReward>().ClaimReward();
            return;
        }
        if (hospital.vampireMode.enabled) return;
        TreatPeopleAsTheVampire(hospital);
    }

    /// The vampire's hospital treats people, not animals: villagers fall sick, and those fed on follow in a
    /// vampire's look.
    public static void TreatPeopleAsTheVampire(HospitalManager hospital)
    {
        ArgumentNullException.ThrowIfNull(hospital);
        hospital.patientsType = HospitalManager.PatientsType.Human;
        hospital.vampireMode.enabled = true;
        hospital.vampireMode.Init(hospital);
        hospital.SetActive();
    }
}
