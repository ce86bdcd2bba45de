/*
 * Builds the pause menu and its modes page in code and adds the pause state that shows them.
 * Register stores the two screen builders under their paths, and AddState makes the state, which
 * refers to those paths and carries the tab button template and the list of tabs. Register must
 * therefore have run before the menu is opened. The connector and the modes fragment receive the
 * created buttons and areas as fields.
 */
using Common.Managers;
using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's views: the menu with its tab row and page area, its tab button, and the modes page.
public static class PauseViews
{
    public const string PAUSE = "UI/Screens/Pause";
    public const string MODES_PAGE = "UI/PauseTabs/Modes";

    /// <summary>
    /// Taken from the palette once, when this class's statics are set up, so the menu matches the
    /// block choosers.
    /// </summary>
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    public static void Register()
    {
        Resources.RegisterTemplate(PAUSE, Pause);
        Resources.RegisterTemplate(MODES_PAGE, ModesPage);
    }

    /// The pause state with its tabs: the blocks palette and the modes.
    public static void AddState(GameObject machine)
    {
        var obj = new GameObject(nameof(PauseState));
        // The state gets its own object under the machine and is parented before the component is
        // added.
        obj.Transform.SetParent(machine.Transform, false);
        var pause = obj.AddComponent<PauseState>();
        pause.uiTemplateResource = PAUSE;
        pause.buttonTemplate = TabButton();
        // Shows the two ways to supply a page: Blocks carries a template, Modes only the path from
        // Register. The defaultText goes along with each translation key.
        pause.fragments =
        [
            new FragmentComponent { fragmentName = "Blocks", translationKey = "pause.tab.blocks", defaultText = "Blocks", template = PaletteViews.BlocksFragmentTemplate() },
            new FragmentComponent { fragmentName = "Modes", translationKey = "pause.tab.modes", defaultText = "Modes", templateResource = MODES_PAGE },
        ];
    }

    private static GameObject Pause()
    {
        var view = ViewKit.FullScreen("PauseView");
        // Stretched over the whole screen, so its aspect must not be kept; at 0.45 alpha the world
        // stays visible behind the menu.
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.45f)).PreserveAspect = false;
        var connector = view.AddComponent<PauseStateConnector>();
        // Ends at 0.85 so the return button, from 0.9 on, stays clear; the pages stop at 0.86,
        // just under the row's 0.88.
        var row = ViewKit.Area("Tabs", view.Transform, new Vector2(0.05f, 0.88f), new Vector2(0.85f, 0.97f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10;
        layout.ChildForceExpandWidth = false;
        connector.menuButtonsParent = row.Transform;
        connector.fragmentsParent = ViewKit.Area("Pages", view.Transform, new Vector2(0.05f, 0.04f), new Vector2(0.95f, 0.86f)).Transform;
        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.9f, 0.88f), new Vector2(0.97f, 0.97f), "X", Accent);
        return view;
    }

    private static GameObject TabButton() => Templates.Build(() =>
    {
        var button = new GameObject("TabButton");
        button.UseTransform<RectTransform>().SizeDelta = new Vector2(220, 80);
        var face = button.AddComponent<Image>();
        face.Color = Tab;
        button.AddComponent<Button>().TargetGraphic = face;
        // The tab row's layout works from this width, so keep it equal to the 220 above. Three
        // tabs with a spacing of 10 take 680.
        button.AddComponent<LayoutElement>().PreferredWidth = 220;
        var label = ViewKit.Label("Text", button.Transform, Vector2.Zero, Vector2.One, "", 32, new Color(0.134f, 0.134f, 0.134f));
        label.GameObject.AddComponent<TranslateText>();
        return button;
    });

    private static GameObject ModesPage()
    {
        var page = ViewKit.FullScreen("ModesFragment");
        page.AddComponent<Image>().Color = Panel;
        var modes = page.AddComponent<ModesFragment>();
        // Shares its rectangle with the reset button below, so move both together. Rows are 0.16
        // high with gaps of 0.04, a step of 0.2.
        modes.changeWorldButton = ViewKit.Button("ChangeWorld", page.Transform, new Vector2(0.3f, 0.62f), new Vector2(0.7f, 0.78f), "Change world", Accent);
        modes.resetWorldButton = ViewKit.Button("ResetWorld", page.Transform, new Vector2(0.3f, 0.62f), new Vector2(0.7f, 0.78f), "Reset world", Accent);
        modes.resetPosition = ViewKit.Button("ResetPosition", page.Transform, new Vector2(0.3f, 0.42f), new Vector2(0.7f, 0.58f), "Back to start", Tab);
        modes.cookingButton = ViewKit.Button("Cooking", page.Transform, new Vector2(0.3f, 0.22f), new Vector2(0.7f, 0.38f), "Cooking", Tab);
        return page;
    }
}
