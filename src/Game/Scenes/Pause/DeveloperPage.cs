using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's developer page, shown to developers only: facts print, combat window, animation tool, baby clothes,
/// the pet master.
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
        Row(page, 4, "Pet master", PetMasterState.Test);
        return page;
    }

    /// Four rows a column, the columns side by side.
    private static void Row(GameObject page, int row, string caption, Action press)
    {
        var top = 0.85f - row % 4 * 0.2f;
        var left = 0.05f + row / 4 * 0.47f;
        ViewKit.Button(caption, page.Transform, new Vector2(left, top - 0.15f), new Vector2(left + 0.43f, top), caption, PaletteViews.Tab).OnClick.AddListener(press);
    }
}
