using Common.GameUI;
using Common.Values;
using Gameplay;
using GameUI;
using ItemVInventory;
using Minigames.Trains;
using ModernUI.States;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The train chooser in the shared tabbed frame, with its one page of trains; and the riding HUD's throttle and
/// switch buttons.
public static class TrainViews
{
    public const string TRAIN_INPUT = "TrainInput";
    public const string TRAIN_TURNING = "TrainTurning";

    public static readonly string[] RidingModules = [TRAIN_INPUT, TRAIN_TURNING];

    /// The throttle the slider writes and the train controls read.
    public static FloatValue Throttle => field is { } kept && kept ? kept : field = DataAsset.Create<FloatValue>();

    public static void Register()
    {
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + TRAIN_INPUT, ThrottleSlider);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + TRAIN_TURNING, WayButtons);
        MetroScene.Register();
    }

    /// The metro train of the train list.
    public static TrainItemWrapper MetroTrain => field is { } kept && kept ? kept : field = MetroScene.EditorTrain();

    /// The metro game's launcher: its scene, and one level for every ride.
    public static void AddManager(Func<Type, GameObject> add)
    {
        ArgumentNullException.ThrowIfNull(add);
        var trains = add(typeof(TrainManager)).GetComponent<TrainManager>()!;
        var minigame = DataAsset.Create<CustomSceneMinigame>();
        minigame.sceneToLoad = MetroScene.NAME;
        trains.minigame = minigame;
        trains.defaultLevel = DataAsset.Create<MinigameLevel>();
        trains.defaultLevel.levelName = "metro";
    }

    public static void Fill(TrainControlsOverrideManager controls) => controls.trainInput = Throttle;

    public static void AddSubstate(GameplayState gameplay)
    {
        var holder = new GameObject("TrainVehicle");
        holder.Transform.SetParent(gameplay.Transform, false);
        var substate = holder.AddComponent<GameplaySubstate>();
        substate.substate = GameplayState.Substates.TRAIN_VEHICLE;
        substate.modules = [.. ShellViews.WalkingModules, .. RidingModules];
    }

    public static void AddModuleLoaders(GameObject view)
    {
        foreach (var path in RidingModules)
            ViewKit.FullScreen(path + "Loader", view.Transform).AddComponent<ModuleLoader>().path = path;
    }

    /// On the right, in the jump button's column under Fly and Board (no jumping from a train): up drives forward, the
    /// middle stands, down backs up.
    private static GameObject ThrottleSlider()
    {
        var holder = ViewKit.FullScreen(TRAIN_INPUT);
        var module = holder.AddComponent<TrainInputGameplayModule>();
        // Low enough to stay under Fly when the banner shrinks the HUD towards the foot of the screen.
        var column = PlayHud.Rect("ThrottleColumn", holder.Transform, new Vector2(1, 0), new Vector2(PlayHud.CornerControl(0, 0).X, 100), new Vector2(56, 160));
        var lever = ViewKit.Bar("Throttle", column, Vector2.Zero, Vector2.One, new Color(0.1f, 0.1f, 0.12f, 0.7f), PaletteViews.Accent);
        lever.Direction = SliderDirection.BottomToTop;
        lever.MinValue = -1f;
        lever.MaxValue = 1f;
        lever.Value = 0f;
        module.inputSlider = lever;
        module.trainInput = Throttle;
        return holder;
    }

    /// Above the middle: the ways a switch ahead leads on.
    private static GameObject WayButtons()
    {
        var holder = ViewKit.FullScreen(TRAIN_TURNING);
        var module = holder.AddComponent<TrainTurningGameplayModule>();
        var row = PlayHud.Rect("Ways", holder.Transform, new Vector2(0.5f, 0), new Vector2(0, 330), new Vector2(360, 100));
        module.holder = row.GameObject;
        module.leftButton = PlayHud.ClickButton(row, "Left", new Vector2(-120, 0));
        module.forwardButton = PlayHud.ClickButton(row, "Forward", Vector2.Zero);
        module.rightButton = PlayHud.ClickButton(row, "Right", new Vector2(120, 0));
        row.GameObject.SetActive(false);
        return holder;
    }

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Cell = PaletteViews.Cell;

    public static void AddState(GameObject machine)
    {
        var chooser = ViewKit.AddState<TrainSelectState>(machine);
        chooser.uiTemplateResource = CurrencyShopViews.SHOP;
        chooser.contents =
        [
            new FragmentInfo { fragmentName = TrainsTab, fragment = TrainsPage(), buttonContent = CurrencyShopViews.TabCaption("Trains") },
        ];
        // The build button's shop lists the trains too, where their upgrades are taught.
        machine.GetComponentInChildren<ModernBlueprintsShopState>()?.contents.Add(
            new FragmentInfo { fragmentName = TrainsTab, fragment = RidesPage(), buttonContent = CurrencyShopViews.TabCaption("Trains") });
    }

    /// The catalogue's trains alone, each with its ride and its upgrade.
    private static GameObject RidesPage() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen(TrainsTab);
        page.AddComponent<Image>().Color = Panel;
        // The whole page, from the top, as the shop's other tabs lay out their lists.
        MetroList(page, 0.96f);
        return page;
    });

    private const string TrainsTab = Tessaly.ContextTrainPlacementHoverAction.TrainsTab;

    /// The trains to put on a rail along the top, and the catalogue's trains ridden in the metro game below.
    private static GameObject TrainsPage() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen(TrainsTab);
        page.AddComponent<Image>().Color = Panel;
        var row = ViewKit.Area("Cards", page.Transform, new Vector2(0.03f, 0.52f), new Vector2(0.97f, 0.95f));
        var list = row.AddComponent<TrainListFragment>();
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 16;
        layout.ChildForceExpandWidth = false;
        // The cards take the row's height: their own is none.
        layout.ChildControlHeight = true;
        list.cardsParent = row.Transform;
        list.cardTemplate = Templates.Build(Card);
        MetroList(page, 0.5f);
        return page;
    });

    // The page's own list under its title, which starts at that height of the page: each train of the catalogue on a
    // card whose button starts its metro ride.
    private static void MetroList(GameObject page, float top)
    {
        var title = ViewKit.Label("MetroTitle", page.Transform, new Vector2(0.03f, top - 0.06f), new Vector2(0.5f, top), "Metro train", 30, PaletteViews.Accent);
        var translated = title.GameObject.AddComponent<Common.Managers.TranslateText>();
        translated.translationKey = "metro.card.name";
        translated.defaultText = title.Value;
        var area = ViewKit.Area("MetroTrains", page.Transform, new Vector2(0.03f, 0.02f), new Vector2(0.97f, top - 0.07f));
        var adapter = area.AddComponent<OptimizedScrollListAdapter>();
        adapter.ScrollRect = CraftingViews.VerticalScroll(area);
        adapter.ItemSize = EquipmentViews.CardHeight;
        adapter.CellWidth = EquipmentViews.CardWidth;
        adapter.Spacing = 16;
        adapter.CellsPerLine = 4;
        adapter.itemTemplate = RideCard();
        adapter.dataProvider = area.AddComponent<ItemDefinitionListDataProvider>();
        var worker = area.AddComponent<MetroItemDefinitionWorker>();
        worker.minigameWorker = true;
        worker.passengerCountSprite = TrainIcons.Passenger;
        worker.energyUseSprite = RewardIcons.Energy;
        adapter.worker = worker;
        var fragment = page.AddComponent<ItemShopFragment>();
        fragment.ListAdapter = adapter;
        var constructor = page.AddComponent<ItemTypeListConstructor>();
        constructor.itemWrapperType = typeof(TrainItemWrapper);
        fragment.constructor = constructor;
    }

    // The shop's card, its owned button reading Ride.
    private static GameObject RideCard() => Templates.Build(() =>
    {
        var card = EngineObject.Instantiate(EquipmentViews.Card());
        var cell = card.GetComponent<ItemDefinitionItemConnector>()!;
        if (cell.buildButtonGO?.GetComponent<Common.Managers.TranslateText>() is { } caption)
        {
            caption.translationKey = "metro.card.ride";
            caption.defaultText = "Ride";
        }
        if (cell.buildButtonGO?.GetComponent<Text>() is { } text) text.Value = "Ride";
        return card;
    });

    public const int MaxTrainLevel = 5;

    public static ItemType TrainType => ItemType.Register("Train");

    /// The metro train and its shards in the registry of items: each level of the train costs more of its shards.
    public static void FillItems(ItemsManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var id = MetroTrain.itemId;
        manager.items.Add(new ItemsManager.Item
        {
            id = id,
            savedWithoutEquipment = true,
            template = EquipmentContent.Item(id, TrainType, TrainIcons.Metro, definition =>
                EquipmentContent.Part(definition.GameObject, "Upgrade", out definition.UpgradeBehaviuorParent).AddComponent<SimpleLineraUpgrade>().maxLevel = MaxTrainLevel),
        });
        manager.items.Add(EquipmentContent.Shard(id, TrainIcons.Metro));
    }

    /// The metro train in the item catalogue: it comes with the game.
    public static void Catalogue(ItemConfig catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        MetroTrain.sprite = TrainIcons.Metro;
        catalogue.items.Add(new ItemConfig.Item { item = MetroTrain });
    }

    private static GameObject Card()
    {
        var card = new GameObject("Train");
        card.UseTransform<RectTransform>().SizeDelta = new Vector2(220, 0);
        card.AddComponent<LayoutElement>().PreferredWidth = 220;
        var face = card.AddComponent<Image>();
        face.Color = Cell;
        var train = card.AddComponent<TrainCard>();
        train.button = card.AddComponent<Button>();
        train.button.TargetGraphic = face;
        train.picture = ViewKit.Picture("Picture", card.Transform, new Vector2(0.1f, 0.3f), new Vector2(0.9f, 0.9f), Color.White);
        train.caption = ViewKit.Label("Name", card.Transform, new Vector2(0, 0.05f), new Vector2(1, 0.28f), "", 30);
        return card;
    }
}
