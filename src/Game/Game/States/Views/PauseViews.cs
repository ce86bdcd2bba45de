using Common.Managers;
using GameUI;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's views: the menu with its tab row and page area, its tab button, the modes page and the settings page.
public static class PauseViews
{
    public const string PAUSE = "UI/Screens/Pause";
    public const string ADVENTURE_PAUSE = "UI/Screens/AdventurePause";
    public const string MODES_PAGE = "UI/PauseTabs/Modes";
    public const string SETTINGS_PAGE = "UI/PauseTabs/Settings";

    private static readonly Vector2 TabSize = new(122, 42);

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    public static void Register()
    {
        Resources.RegisterTemplate(PAUSE, Pause<PauseStateConnector>);
        Resources.RegisterTemplate(ADVENTURE_PAUSE, Pause<AdventureQuestMenuStateConnector>);
        Resources.RegisterTemplate(MODES_PAGE, ModesPage);
        Resources.RegisterTemplate(SETTINGS_PAGE, SettingsPage);
        CraftingViews.Register();
        EquipmentViews.Register();
        ProgressPage.Register();
        AchievementsPage.Register();
        RankPage.Register();
        KnightPage.Register();
        MechPage.Register();
        FlowersPage.Register();
        CollectionsPage.Register();
        CustomizationViews.Register();
        ShopTabViews.Register();
    }

    /// The pause state with its tabs: the blocks palette, crafting, the modes, the player's progress and the settings.
    public static void AddState(GameObject machine)
    {
        var pause = AddMenu<PauseState>(machine);
        // The dress-up screen is one press away from the menu, second in the row.
        pause.enableDressup = true;
        EquipmentViews.AddState(machine);
        DressupViews.AddState(machine);
        CustomizationViews.AddStates(machine);
        pause.fragments =
        [
            new FragmentComponent { fragmentName = "Blocks", translationKey = "pause.tab.blocks", defaultText = "Blocks", template = PaletteViews.BlocksFragmentTemplate() },
            new FragmentComponent { fragmentName = PauseState.CraftingTab, translationKey = "pause.tab.crafting", defaultText = "Crafting", templateResource = CraftingViews.PAGE },
            new FragmentComponent { fragmentName = "Gear", translationKey = "pause.tab.gear", defaultText = "Gear", templateResource = EquipmentViews.PAGE },
            CustomizationViews.Tab(),
            CustomizationViews.PlayerTab(),
            ShopTabViews.Tab(),
            new FragmentComponent { fragmentName = "Modes", translationKey = "pause.tab.modes", defaultText = "Modes", templateResource = MODES_PAGE },
            new FragmentComponent { fragmentName = "Flowers", translationKey = "pause.tab.flowers", defaultText = "Flowers", templateResource = FlowersPage.PATH },
            new FragmentComponent { fragmentName = "Collections", translationKey = "pause.tab.collections", defaultText = "Collections", templateResource = CollectionsPage.PATH },
            new FragmentComponent { fragmentName = "Progress", translationKey = "pause.tab.progress", defaultText = "Progress", templateResource = ProgressPage.PATH },
            AchievementsPage.Tab(),
            RankingTabPage.Tab(),
            HospitalViews.Tab(),
            DatingViews.Tab(),
            DatingViews.AlbumTab(),
            new FragmentComponent { fragmentName = PauseState.RankTab, translationKey = "pause.tab.rank", defaultText = "Rank", templateResource = RankPage.PATH },
            new FragmentComponent { fragmentName = PauseState.StatsTab, translationKey = "pause.tab.stats", defaultText = "Stats", templateResource = KnightPage.PATH },
            new FragmentComponent { fragmentName = "Settings", translationKey = "pause.tab.settings", defaultText = "Settings", templateResource = SETTINGS_PAGE },
        ];
    }

    /// A pause menu of its kind with the menu's view and tab button; the caller gives it its pages.
    public static T AddMenu<T>(GameObject machine) where T : PauseState, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(machine.Transform, false);
        var pause = obj.AddComponent<T>();
        pause.uiTemplateResource = PAUSE;
        pause.buttonTemplate = TabButton();
        return pause;
    }

    /// The menu's view; the adventure's menu has a view of its own kind, laid out alike.
    private static GameObject Pause<TConnector>() where TConnector : PauseStateConnector, new()
    {
        var view = ViewKit.FullScreen("PauseView");
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.45f)).PreserveAspect = false;
        var connector = view.AddComponent<TConnector>();
        // Two rows of tabs beside the close button, with captions a player can read.
        var row = ViewKit.Area("Tabs", view.Transform, new Vector2(0.05f, 0.88f), new Vector2(0.85f, 0.97f));
        var layout = row.AddComponent<GridLayoutGroup>();
        layout.CellSize = TabSize;
        layout.Spacing = new Vector2(4, 4);
        layout.Constraint = GridConstraint.FixedRowCount;
        layout.ConstraintCount = 2;
        // Past sixteen tabs (the developer's, a hospital's) they share the row rather than run under the close button.
        var fit = row.AddComponent<TabRowFit>();
        fit.grid = layout;
        fit.widest = TabSize.X;
        connector.MenuButtons = row;
        connector.notificationTemplate = NotificationBadge();
        connector.wardrobeButton = WardrobeEntry(row.Transform);
        connector.fragmentsParent = ViewKit.Area("Pages", view.Transform, new Vector2(0.05f, 0.04f), new Vector2(0.95f, 0.86f)).Transform;
        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.9f, 0.88f), new Vector2(0.97f, 0.97f), "X", Accent);
        // Below the banner along the top edge: the tabs and the close button move down, the pages give up their top.
        MoveIfBannerEnabled.MakeRoom(row, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(connector.returnButton.GameObject, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(connector.fragmentsParent.GameObject, MoveIfBannerEnabled.Mode.FLATTEN);
        return view;
    }

    /// The wardrobe's entry in the tab row: a button of the tabs' look that opens the dress-up screen.
    private static Button WardrobeEntry(Transform row)
    {
        var entry = ViewKit.Area("Wardrobe", row, Vector2.Zero, Vector2.One);
        var button = ViewKit.Button("WardrobeButton", entry.Transform, Vector2.Zero, Vector2.One, "Wardrobe", Accent);
        var label = button.GetComponentInChildren<Text>()!;
        label.FontSize = 26;
        var translated = label.GameObject.AddComponent<TranslateText>();
        translated.translationKey = "pause.tab.wardrobe";
        translated.defaultText = "Wardrobe";
        entry.SetActive(false);
        return button;
    }

    /// The dot a tab wears while something new waits on it.
    private static GameObject NotificationBadge() => Templates.Build(() =>
    {
        var badge = new GameObject("Notification");
        badge.UseTransform<RectTransform>().SizeDelta = new Vector2(24, 24);
        badge.AddComponent<Image>().Color = new Color(0.9f, 0.2f, 0.2f);
        return badge;
    });

    /// A tab button of the menus: a plain face with a translated caption.
    public static GameObject TabButton() => Templates.Build(() => NewTabButton(TabSize.X));

    /// A tab button, as wide as given, whose face takes the theme colour its layout hands it: the open tab's or an idle one's.
    public static GameObject ThemedTabButton(float width) => Templates.Build(() =>
    {
        var button = NewTabButton(width);
        button.AddComponent<ColorController>().category = ColorManager.ColorCategory.SECONDARY_COLOR;
        return button;
    });

    private static GameObject NewTabButton(float width)
    {
        var button = new GameObject("TabButton");
        // A long caption shrinks to its button.
        button.UseTransform<RectTransform>().SizeDelta = TabSize with { X = width };
        var face = button.AddComponent<Image>();
        face.Color = Tab;
        button.AddComponent<Button>().TargetGraphic = face;
        // The width a row of tabs gives it; a grid of tabs sets its cells itself.
        button.AddComponent<LayoutElement>().PreferredWidth = width;
        var label = ViewKit.Label("Text", button.Transform, Vector2.Zero, Vector2.One, "", 26, new Color(0.134f, 0.134f, 0.134f));
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.ResizeTextForBestFit = true;
        label.ResizeTextMinSize = 14;
        label.ResizeTextMaxSize = 26;
        label.GameObject.AddComponent<TranslateText>();
        return button;
    }

    private static GameObject ModesPage()
    {
        var page = ViewKit.FullScreen("ModesFragment");
        page.AddComponent<Image>().Color = Panel;
        var modes = page.AddComponent<ModesFragment>();
        modes.changeWorldButton = ViewKit.Button("ChangeWorld", page.Transform, new Vector2(0.3f, 0.62f), new Vector2(0.7f, 0.78f), "Change world", Accent);
        modes.resetWorldButton = ViewKit.Button("ResetWorld", page.Transform, new Vector2(0.3f, 0.62f), new Vector2(0.7f, 0.78f), "Reset world", Accent);
        modes.resetPosition = ViewKit.Button("ResetPosition", page.Transform, new Vector2(0.3f, 0.42f), new Vector2(0.7f, 0.58f), "Back to start", Tab);
        modes.cookingButton = ViewKit.Button("Cooking", page.Transform, new Vector2(0.3f, 0.22f), new Vector2(0.7f, 0.38f), "Cooking", Tab);
        GarageViews.Button(page.Transform, new Vector2(0.3f, 0.02f), new Vector2(0.7f, 0.18f));
        return page;
    }

    /// The sliders above, the save, support and social buttons below.
    private static GameObject SettingsPage()
    {
        var page = ViewKit.FullScreen("SettingsFragment");
        page.AddComponent<Image>().Color = Panel;
        var settings = page.AddComponent<SettingsFragment>();
        settings.fragmentsParent = page.Transform;
        settings.slidersTemplate = Templates.Build(SlidersHalf);
        settings.buttonsTemplate = Templates.Build(ButtonsHalf);
        return page;
    }

    private static GameObject SlidersHalf()
    {
        var half = ViewKit.Area("SettingsSliders", null, new Vector2(0, 0.2f), Vector2.One);
        var sliders = half.AddComponent<SettingsSlidersFragment>();
        var time = ViewKit.Area("TimePanel", half.Transform, new Vector2(0.1f, 0.76f), new Vector2(0.9f, 0.98f));
        sliders.timePanelGO = time;
        (sliders.timeOfDayText, sliders.timeOfDaySlider) = SettingSlider("TimeOfDay", time.Transform, "Time of day: {x}", 0, 3, true);
        var quality = ViewKit.Area("QualityPanel", half.Transform, new Vector2(0.1f, 0.52f), new Vector2(0.9f, 0.74f));
        (sliders.qualityText, sliders.qualitySlider) = SettingSlider("Quality", quality.Transform, "Graphics: {x}", 0, 2, true);
        var sensitivity = ViewKit.Area("SensitivityPanel", half.Transform, new Vector2(0.1f, 0.28f), new Vector2(0.9f, 0.5f));
        (sliders.sensitivityText, sliders.sensitivitySlider) = SettingSlider("Sensitivity", sensitivity.Transform, "Camera sensitivity: {x}", 0.2f, 3, false);
        var volume = ViewKit.Area("VolumePanel", half.Transform, new Vector2(0.1f, 0.04f), new Vector2(0.9f, 0.26f));
        (sliders.volumeText, sliders.VolumeSlider) = SettingSlider("Volume", volume.Transform, "Volume: {x}", 0, 2, true);
        return half;
    }

    private static GameObject ButtonsHalf()
    {
        var half = ViewKit.Area("SettingsButtons", null, Vector2.Zero, new Vector2(1, 0.2f));
        var buttons = half.AddComponent<SettingsButtonsFragment>();
        buttons.saveButton = ViewKit.Button("Save", half.Transform, new Vector2(0.06f, 0.2f), new Vector2(0.34f, 0.8f), "Save world", Accent);
        buttons.supportButton = ViewKit.Button("Support", half.Transform, new Vector2(0.36f, 0.2f), new Vector2(0.64f, 0.8f), "Support", Tab);
        buttons.fbButton = ViewKit.Button("Social", half.Transform, new Vector2(0.66f, 0.2f), new Vector2(0.94f, 0.8f), "Our page", Tab);
        return half;
    }

    private static (Text, Slider) SettingSlider(string name, Transform panel, string label, float min, float max, bool whole)
    {
        var text = ViewKit.Label(name + "Label", panel, new Vector2(0, 0.5f), new Vector2(1, 1), label, 30, Color.White);
        var track = ViewKit.Picture(name + "Slider", panel, new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.45f), Tab);
        var fill = ViewKit.Picture("Fill", track.Transform, Vector2.Zero, Vector2.One, Accent);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.WholeNumbers = whole;
        slider.MinValue = min;
        slider.MaxValue = max;
        return (text, slider);
    }
}
