using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's developer page, shown to developers only: facts print, combat window, animation tool, baby clothes,
/// and the building spots' tools.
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
        page.AddComponent<DevFragment>();
        Row(page, 0, "Print facts", DevFragment.PrintFacts);
        Row(page, 1, "Combat window", DevFragment.ShowCombatDebug);
        Row(page, 2, "Animation tool", DevFragment.ToggleAnimationsTool);
        Row(page, 3, "Baby clothes", DevFragment.OpenBabyCustomization);
        SpotRows(page);
        return page;
    }

    // The building spots' tools stand in a column of their own at the right.
    private static void SpotRows(GameObject page)
    {
        var tools = page.AddComponent<BuildingSpotsDevTools>();
        Button SpotRow(int row, string caption, Action press)
        {
            var top = 0.85f - row * 0.2f;
            var button = ViewKit.Button(caption, page.Transform, new Vector2(0.74f, top - 0.15f), new Vector2(0.98f, top), caption, PaletteViews.Tab);
            button.OnClick.AddListener(press);
            return button;
        }
        SpotRow(0, "Build on spots", BuildingSpotsDevTools.OpenBlueprints);
        SpotRow(1, "Blocks for spots", BuildingSpotsDevTools.OpenBlocks);
        var level = string.Format(System.Globalization.CultureInfo.InvariantCulture, BuildingSpotsDevTools.LevelFormat, tools.buildEverythingOnLevel);
        tools.levelLabel = SpotRow(2, level, tools.BuildEverythingOnLevel).GetComponentInChildren<Text>();
        tools.exportLabel = SpotRow(3, "Export spots", tools.ExportPlaces).GetComponentInChildren<Text>();
    }

    private static void Row(GameObject page, int row, string caption, Action press)
    {
        var top = 0.85f - row * 0.2f;
        ViewKit.Button(caption, page.Transform, new Vector2(0.3f, top - 0.15f), new Vector2(0.7f, top), caption, PaletteViews.Tab).OnClick.AddListener(press);
    }
}
