using Gameplay.Volleyball;
using Platform.UI;
using States;

namespace Scenes;

/// The match's result popups, shown in the world once it is back: the win's prize with its ad double and the next
/// match, and the loss's retry.
public static class VolleyPopupViews
{
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;

    public static void AddPopups(GameObject machine)
    {
        if (machine.GetComponentInChildren<UniversalPopupState>() is not { } popups) return;
        popups.availablePopups.Add(WinPopup());
        popups.availablePopups.Add(LosePopup());
    }

    private static GameObject WinPopup() => Templates.Build(() =>
    {
        var (root, popup) = Frame(VolleyballMinigameManager.WIN_POPUP, "YOU WON!", "volley.won");
        popup.objects.Add(ViewKit.Picture("PrizeIcon", root.Transform, new Vector2(0.38f, 0.46f), new Vector2(0.62f, 0.72f), Color.White).GameObject);
        popup.objects.Add(ViewKit.Label("PrizeText", root.Transform, new Vector2(0.05f, 0.33f), new Vector2(0.95f, 0.46f), "", 36).GameObject);
        popup.actionButtons.Add(ViewKit.Translated(ViewKit.Button("DoublePrizeButton", root.Transform, new Vector2(0.06f, 0.06f), new Vector2(0.48f, 0.26f), "x2 (AD)", Accent), "volley.double"));
        popup.actionButtons.Add(ViewKit.Translated(ViewKit.Button("PlayNextButton", root.Transform, new Vector2(0.52f, 0.06f), new Vector2(0.94f, 0.26f), "NEXT MATCH", PaletteViews.Tab), "volley.next"));
        return root;
    });

    private static GameObject LosePopup() => Templates.Build(() =>
    {
        var (root, popup) = Frame(VolleyballMinigameManager.LOSE_POPUP, "YOU LOST!", "volley.lost");
        popup.objects.Add(ViewKit.Translated(ViewKit.Label("Text", root.Transform, new Vector2(0.05f, 0.36f), new Vector2(0.95f, 0.7f), "So close! Try again?", 34), "volley.retry.text").GameObject);
        popup.actionButtons.Add(ViewKit.Translated(ViewKit.Button("PlayNextButton", root.Transform, new Vector2(0.25f, 0.06f), new Vector2(0.75f, 0.26f), "RETRY", Accent), "volley.retry"));
        return root;
    });

    // A title ribbon and the close button, which leaves the popup without playing on.
    private static (GameObject Root, DefaultUniversalPopup Popup) Frame(string name, string title, string key)
    {
        var root = ViewKit.Area(name, null, new Vector2(0.3f, 0.2f), new Vector2(0.7f, 0.8f));
        root.AddComponent<Image>().Color = Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        var ribbon = ViewKit.Area("Ribbon", root.Transform, new Vector2(-0.05f, 0.8f), new Vector2(1.05f, 0.95f)).AddComponent<Image>();
        ribbon.Color = Accent;
        ViewKit.Translated(ViewKit.Label("Title", ribbon.Transform, Vector2.Zero, Vector2.One, title, 40, new Color(0.2f, 0.14f, 0.02f)), key);
        popup.returnButton = ViewKit.Button("Close", root.Transform, new Vector2(0.88f, 0.7f), new Vector2(0.98f, 0.78f), "X", PaletteViews.Tab);
        return (root, popup);
    }
}
