using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's developer page, shown to developers only: facts print, combat window, animation tool, baby clothes,
/// the weekly event's help, which needs an event from the backend otherwise, and a cut scene played by name, which
/// only authored popup steps ask for.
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
        Row(page, 4, "Event help", null).GameObject.AddComponent<Gameplay.WhatToDoButton>();
        Row(page, 5, "Cut scene", PlayOverview);
        return page;
    }

    /// Back to play first: the scene stills the world under its own screen.
    public static void PlayOverview()
    {
        Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.PopStatesUntil<GameplayState>();
        new Gameplay.ShowCutscene { cutscene = CutsceneViews.OVERVIEW }.Show();
    }

    private static Button Row(GameObject page, int row, string caption, Action? press)
    {
        var top = 0.92f - row * 0.15f;
        var button = ViewKit.Button(caption, page.Transform, new Vector2(0.3f, top - 0.12f), new Vector2(0.7f, top), caption, PaletteViews.Tab);
        if (press != null) button.OnClick.AddListener(press);
        return button;
    }
}
