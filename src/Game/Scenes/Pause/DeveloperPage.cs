using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's developer page, shown to developers only: facts print, combat window, animation tool, baby clothes,
/// the pet master, the weekly event's help (which needs an event from the backend otherwise), a cut scene played by
/// name (which only authored popup steps ask for), the
/// hospital, and the collections in a column under the second row of buttons.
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
        var column = ViewKit.Area("Buttons", page.Transform, new Vector2(0.52f, 0.05f), new Vector2(0.95f, 0.48f));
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
        return page;
    }

    /// Back to play first: the scene stills the world under its own screen.
    public static void PlayOverview()
    {
        Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.PopStatesUntil<GameplayState>();
        new Gameplay.ShowCutscene { cutscene = CutsceneViews.OVERVIEW }.Show();
    }

    /// Five rows a column, the columns side by side; the second column's rows stay above the collections.
    private static Button Row(GameObject page, int row, string caption, Action? press)
    {
        var top = 0.9f - row % 5 * 0.16f;
        var left = 0.05f + row / 5 * 0.47f;
        var button = ViewKit.Button(caption, page.Transform, new Vector2(left, top - 0.13f), new Vector2(left + 0.43f, top), caption, PaletteViews.Tab);
        if (press != null) button.OnClick.AddListener(press);
        return button;
    }
}
