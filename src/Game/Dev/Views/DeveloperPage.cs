using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's developer page, shown to developers only, in two sets of buttons. The tools: facts print, combat
/// window, animation tool, baby clothes, the pet master, the weekly event's help (which needs an event from the backend
/// otherwise), a cut scene played by name (which only authored popup steps ask for), the hospital, the building spots'
/// tools, and the collections in a column under the third column's first buttons. The quests: the levelled quests'
/// prizes, a catwalk win counted and experience granted, the track repair opened without a broken track and the symbol
/// lock without a chest.
public static class DeveloperPage
{
    public const string PATH = "UI/PauseTabs/Developer";
    public const string TAB = PauseState.DeveloperTab;

    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    /// The developer's tab at the end of the pause menu's row; the menu shows it only in developer mode.
    public static void AddTab(GameObject machine) =>
        machine.GetComponentInChildren<PauseState>(includeInactive: true)?.fragments.Add(new FragmentComponent
        {
            fragmentName = TAB, translationKey = "pause.tab.developer", defaultText = "Dev", templateResource = PATH,
        });

    private static GameObject Build()
    {
        var page = ViewKit.FullScreen("DeveloperFragment");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = page.AddComponent<DevFragment>();
        var tools = ViewKit.FullScreen("Tools", page.Transform);
        var quests = ViewKit.FullScreen("Quests", page.Transform);
        var cheats = ViewKit.FullScreen("Cheats", page.Transform);
        var switches = ViewKit.FullScreen("Switches", page.Transform);
        fragment.pages = [tools, quests, cheats, switches];
        CheatsGrid(fragment, cheats);
        Row(tools, 0, "Print facts", DevFragment.PrintFacts);
        Row(tools, 1, "Combat window", DevFragment.ShowCombatDebug);
        Row(tools, 2, "Animation tool", DevFragment.ToggleAnimationsTool);
        Row(tools, 3, "Baby clothes", DevFragment.OpenBabyCustomization);
        Row(tools, 4, "Pet master", PetMasterState.Test);
        RowButton(tools, 5, "Event help").GameObject.AddComponent<Gameplay.WhatToDoButton>();
        Row(tools, 6, "Cut scene", PlayOverview);
        Row(tools, 7, "Hospital / vampire", HospitalViews.DeveloperSwitch);
        SpotRows(page, tools, 8);
        Row(tools, 12, "Player preview", Code.DebugWindows.PlayerPreviewWindow.Show);
        Row(tools, 13, "Check crafting lists", Gameplay.CraftingListWrongResourcesBeh.CheckScene);
        Row(tools, 14, "Import spots", BuildingSpotsDevTools.ImportPlaces);
        QuestRows(page, quests);
        SwitchRows(switches);
        PageSwitch(tools, "More tools", 1);
        PageSwitch(tools, CheatsCaption, 2, 0.03f);
        PageSwitch(quests, "Back", 0);
        PageSwitch(tools, SwitchesCaption, 3, 0.67f);
        PageSwitch(cheats, "Back", 0);
        PageSwitch(switches, "Back", 0);
        quests.SetActive(false);
        cheats.SetActive(false);
        switches.SetActive(false);
        return page;
    }

    public const string CheatsCaption = "Cheats";
    public const string SwitchesCaption = "Switches";

    /// The renderer's, the chunks' and the animals' switches; each says its state once pressed.
    private static readonly (string Caption, Action<GameObject> Press)[] Switches =
    [
        ("Multi-thread meshing", DevFragment.OnDebugEnableMultiThreading), ("Edge normals", DevFragment.OnDebugEnableEdgeNormals),
        ("Ambient occlusion", DevFragment.OnDebugEnableAmbientOcclusion), ("Rebuild chunks", DevFragment.OnDebugRebuildChunks),
        ("Post effects", DevFragment.SwitchPostEffects), ("Chunk colliders", DevFragment.SwitchChunkColliders),
        ("Chunk renderers", DevFragment.SwitchChunkMeshRenderers), ("Chunk objects", DevFragment.SwitchChunks),
        ("Skybox", DevFragment.SwitchSkybox), ("Animators", DevFragment.SwitchAnimators),
        ("Particles", DevFragment.SwitchParticles), ("Animals", DevFragment.SwitchAnimals),
    ];

    private static void SwitchRows(GameObject rows)
    {
        for (var i = 0; i < Switches.Length; i++) SwitchRow(rows, i, Switches[i].Caption, Switches[i].Press);
    }

    private static void SwitchRow(GameObject rows, int row, string caption, Action<GameObject> press) =>
        RowButton(rows, row, caption).GameObject.AddComponent<DevSwitchButton>().press = press;

    /// The cheat list in three columns, scrolled by a drag or the wheel.
    private static void CheatsGrid(DevFragment fragment, GameObject cheats)
    {
        var view = ViewKit.Area("List", cheats.Transform, new Vector2(0.02f, 0.2f), new Vector2(0.98f, 0.98f));
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.ScrollSensitivity = ViewKit.WheelStep;
        var content = new GameObject("Buttons").UseTransform<RectTransform>();
        content.SetParent(view.Transform, false);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(350, 64);
        grid.Spacing = new Vector2(12, 10);
        grid.Padding = new RectOffset(8, 8, 8, 8);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        fragment.buttonParent = content;
        var test = DataAsset.Create<Gameplay.LocalNotification>();
        test.Name = "Developer test";
        test.useGameNameAsTitle = true;
        test.bodyDefault = "A test reminder from the developer tab.";
        fragment.testNotification = test;
        fragment.buttonTemplate = Templates.Build(() =>
        {
            var holder = ViewKit.Area("Button", null, Vector2.Zero, Vector2.One);
            ViewKit.Button("Press", holder.Transform, Vector2.Zero, Vector2.One, "", PaletteViews.Tab).GetComponentInChildren<Text>()!.FontSize = 24;
            return holder;
        });
    }

    /// Back to play first: the scene stills the world under its own screen.
    public static void PlayOverview()
    {
        Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.PopStatesUntil<GameplayState>();
        new Gameplay.ShowCutscene { cutscene = CutsceneViews.OVERVIEW }.Show();
    }

    /// Over play, as a broken track opens it.
    public static void OpenTrackRepair()
    {
        Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.PopStatesUntil<GameplayState>();
        PipeMasterState.TestPush();
    }

    /// Over play, as a treasure chest opens it, but without one.
    public static void OpenSymbolLock()
    {
        Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.PopStatesUntil<GameplayState>();
        MatchSymbolsMinigameState.Test();
    }

    // The building spots' tools, from the given row on.
    private static void SpotRows(GameObject page, GameObject rows, int first)
    {
        var tools = page.AddComponent<BuildingSpotsDevTools>();
        Row(rows, first, "Build on spots", BuildingSpotsDevTools.OpenBlueprints);
        Row(rows, first + 1, "Blocks for spots", BuildingSpotsDevTools.OpenBlocks);
        var level = string.Format(System.Globalization.CultureInfo.InvariantCulture, BuildingSpotsDevTools.LevelFormat, tools.buildEverythingOnLevel);
        tools.levelLabel = Row(rows, first + 2, level, OnPage<BuildingSpotsDevTools>(t => t.BuildEverythingOnLevel())).GetComponentInChildren<Text>();
        tools.exportLabel = Row(rows, first + 3, "Export spots", OnPage<BuildingSpotsDevTools>(t => t.ExportPlaces())).GetComponentInChildren<Text>();
    }

    /// The levelled quests' prizes and counting, tried without playing for them.
    private static void QuestRows(GameObject page, GameObject rows)
    {
        var prizes = page.AddComponent<Gameplay.TestQuestPrizes>();
        prizes.quests = [.. QuestContent.LevelledQuestTemplates()];
        Row(rows, 0, "Grant quest prizes", OnPage<Gameplay.TestQuestPrizes>(p => p.TestGrantingPrizes()));
        Row(rows, 1, "Catwalk quest +1", OnPage<Gameplay.TestQuestPrizes>(p => p.TestQuestIncrementation()));
        var experience = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Experience +{0}", prizes.expToGrant);
        Row(rows, 2, experience, OnPage<Gameplay.TestQuestPrizes>(p => p.TestQuestIncrementation2()));
        Row(rows, 3, "Track repair", OpenTrackRepair);
        Row(rows, 4, "Symbol lock", OpenSymbolLock);
    }

    /// Under the middle column, below its last row (or under another column), and above the warning that runs along
    /// the bottom of the screen in a developer's run.
    private static void PageSwitch(GameObject rows, string caption, int page, float left = 0.35f) =>
        ViewKit.Button("PageSwitch", rows.Transform, new Vector2(left, 0.1f), new Vector2(left + 0.3f, 0.18f), caption, PaletteViews.Accent)
            .GameObject.AddComponent<DevPageButton>().press = f => f.ShowPage(page);

    private static Action<DevFragment> OnPage<T>(Action<T> press) where T : class => f =>
    {
        if (f.GetComponent<T>() is { } target) press(target);
    };

    /// Five rows a column, three columns side by side. The press goes with the template to every copy of it.
    private static Button Row(GameObject rows, int row, string caption, Action press)
    {
        var button = RowButton(rows, row, caption);
        button.OnClick.AddPersistentListener(press);
        return button;
    }

    /// A row whose press needs the shown page's own component.
    private static Button Row(GameObject rows, int row, string caption, Action<DevFragment> press)
    {
        var button = RowButton(rows, row, caption);
        button.GameObject.AddComponent<DevPageButton>().press = press;
        return button;
    }

    private static Button RowButton(GameObject rows, int row, string caption)
    {
        var top = 0.95f - row % 5 * 0.15f;
        var left = 0.03f + row / 5 * 0.32f;
        return ViewKit.Button(caption, rows.Transform, new Vector2(left, top - 0.12f), new Vector2(left + 0.3f, top), caption, PaletteViews.Tab);
    }
}
