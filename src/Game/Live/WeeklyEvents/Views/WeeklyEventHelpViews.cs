/*
 * Builds the weekly event's help popup and the button that other event screens place on their
 * panels. Register stores the popup's builder under SCREEN and AddState gives the help state that
 * same path, so the two must agree. Screen lays out the popup and hands its images, text and close
 * button to the connector on the view.
 */
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The weekly event's help: its screen and the small "?" button that opens it from the event's screens.
public static class WeeklyEventHelpViews
{
    public const string SCREEN = "UI/Screens/WeeklyEventWhatToDo";

    private const string WhatToDo =
        "Build! Every block you place during the event counts towards its goal. Reach a tier's share of the goal before the week ends and claim its rewards.";

    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f, 1f);

    /// <summary>
    /// Passes the method itself, so nothing is built at this point.
    /// </summary>
    public static void Register() => Resources.RegisterTemplate(SCREEN, Screen);

    public static void AddState(GameObject machine) => ViewKit.AddState<WeeklyEventWhatToDoState>(machine).uiTemplateResource = SCREEN;

    /// A round "?" in a corner of an event screen's panel.
    public static Button HelpButton(Transform panel, Vector2 min, Vector2 max)
    {
        // The corners are shares of the panel's size, so each screen can choose a free spot.
        var button = ViewKit.Button("WhatToDo", panel, min, max, "?", PaletteViews.Tab);
        button.GameObject.AddComponent<WhatToDoButton>();
        return button;
    }

    private static GameObject Screen()
    {
        var view = ViewKit.Popup("WeeklyEventWhatToDoView", PaletteViews.Panel, out var panel);
        var connector = view.AddComponent<WeeklyEventWhatToDoStateConnector>();
        // Only the places of the decorations are set here, with no sprite: the pictures depend on
        // the running event.
        connector.fadedDecorations = [OfferPackNewViews.Decoration(panel.Transform, "Faded", new Vector2(0.02f, 0.78f), new Vector2(0.14f, 0.98f))];
        connector.contrastingDecorations = [OfferPackNewViews.Decoration(panel.Transform, "Contrasting", new Vector2(0.86f, 0.78f), new Vector2(0.98f, 0.98f))];
        ViewKit.Label("Title", panel.Transform, new Vector2(0.15f, 0.82f), new Vector2(0.85f, 0.97f), "WHAT TO DO", 40, Gold);
        connector.mascotImage = OfferPackNewViews.Decoration(panel.Transform, "Mascot", new Vector2(0.02f, 0.22f), new Vector2(0.3f, 0.74f));
        // Starts at 0.32, just right of the mascot's edge at 0.3, so long text does not run over
        // it.
        connector.whatToDoText = ViewKit.Label("WhatToDoText", panel.Transform, new Vector2(0.32f, 0.24f), new Vector2(0.96f, 0.76f), WhatToDo, 28);
        connector.closeButton = ViewKit.Button("Close", panel.Transform, new Vector2(0.36f, 0.04f), new Vector2(0.64f, 0.18f), "OK", PaletteViews.Accent);
        return view;
    }
}
