using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's developer page, shown to developers only: facts print, combat window, animation tool, baby clothes,
/// the pet master, the weekly event's help (which needs an event from the backend otherwise), a cut scene played by
/// name (which only authored popup steps ask for), the hospital, the building spots' tools, and the collections in a
/// column under the third column's first buttons.
public static class DeveloperPage
{
    public const string PATH = "UI/PauseTabs/Developer";
    public const string TAB = "Developer";

    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    public static FragmentComponent Tab() => new() { fragmentName = TAB, translationKey = "pause.tab.developer", defaultText = "Dev", templateResource = PATH };

    private static GameObject Build()
    {
        var page = ViewKit.FullScreen("DeveloperFragment");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = page.AddComponent<DevFragment>();
        var column = ViewKit.Area("Buttons", page.Transform, new Vector2(0.67f, 0.05f), new Vector2(0.97f, 0.48f));
        var layout = column.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8;
        layout.ChildControlWidth = true;
        layout.ChildForceExpandHeight = false;
        fragment.buttonParent = column.Transform;
        fragment.buttonTemplate = Templates.Build(() =>
        {
            var holder = ViewKit.Area("Button", null, Vector2.Zero, Vector2.One);
            holder.AddComponent<LayoutElement>().PreferredHeight = 70;
            ViewKit.Button("Press", holder.Transform, Vector2.Zero, Vector2.One, "", PaletteViews.Tab).GetComponentInChildren<Text>()!.FontSize = 24;
            return holder;
        });
        Row(page, 0, "Print facts", DevFragment.PrintFacts);
        Row(page, 1, "Combat window", DevFragment.ShowCombatDebug);
        Row(page, 2, "Animation tool", DevFragment.ToggleAnimationsTool);
        Row(page, 3, "Baby clothes", DevFragment.OpenBabyCustomization);
        Row(page, 4, "Pet master", PetMasterState.Test);
        Row(page, 5, "Event help", null).GameObject.AddComponent<Gameplay.WhatToDoButton>();
        Row(page, 6, "Cut scene", PlayOverview);
        Row(page, 7, "Hospital / vampire", HospitalViews.DeveloperSwitch);
        SpotRows(page, 8);
        return page;
    }

    /// Back to play first: the scene stills the world under its own screen.
    public static void PlayOverview()
    {
        Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.PopStatesUntil<GameplayState>();
        new Gameplay.ShowCutscene { cutscene = CutsceneViews.OVERVIEW }.Show();
    }

    // The building spots' tools, from the given row on.
    private static void SpotRows(GameObject page, int first)
    {
        var tools = page.AddComponent<BuildingSpotsDevTools>();
        Row(page, first, "Build on spots", BuildingSpotsDevTools.OpenBlueprints);
        Row(page, first + 1, "Blocks for spots", BuildingSpotsDevTools.OpenBlocks);
        var level = string.Format(System.Globalization.CultureInfo.InvariantCulture, BuildingSpotsDevTools.LevelFormat, tools.buildEverythingOnLevel);
        tools.levelLabel = Row(page, first + 2, level, tools.BuildEverythingOnLevel).GetComponentInChildren<Text>();
        tools.exportLabel = Row(page, first + 3, "Export spots", tools.ExportPlaces).GetComponentInChildren<Text>();
    }

    /// Five rows a column, three columns side by side; the third column's rows stay above the collections.
    private static Button Row(GameObject page, int row, string caption, Action? press)
    {
        var top = 0.9f - row % 5 * 0.16f;
        var left = 0.03f + row / 5 * 0.32f;
        var button = ViewKit.Button(caption, page.Transform, new Vector2(left, top - 0.13f), new Vector2(left + 0.3f, top), caption, PaletteViews.Tab);
        if (press != null) button.OnClick.AddListener(press);
        return button;
    }
}
