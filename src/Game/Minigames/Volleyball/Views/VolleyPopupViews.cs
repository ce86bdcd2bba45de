using Gameplay.Volleyball;
using Platform.UI;
using States;

namespace Scenes;

/// The match's lose popup, shown in the world once it is back: a retry, or leave.
public static class VolleyPopupViews
{
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;

    public static void AddPopups(GameObject machine)
    {
        if (machine.GetComponentInChildren<UniversalPopupState>() is not { } popups) return;
        // The win's popup is the shared prize popup of the minigames, "VolleyWinPopup".
        popups.availablePopups.Add(LosePopup());
    }

    private static GameObject LosePopup() => Templates.Build(() =>
    {
        var (root, popup) = Frame(VolleyballMinigameManager.LOSE_POPUP, "YOU LOST!", "volley.lost");
        popup.objects.Add(ViewKit.Translated(ViewKit.Label("Text", root.Transform, new Vector2(0.05f, 0.36f), new Vector2(0.95f, 0.7f), "So close! Try again?", 34), "volley.retry.text").GameObject);
        popup.actionButtons.Add(ViewKit.Translated(ViewKit.Button("PlayNextButton", root.Transform, new Vector2(0.25f, 0.06f), new Vector2(0.75f, 0.26f), "RETRY", Accent), "volley.retry"));
        return root;
    });

    // A title ribbon and the leave button, which closes the popup without playing on.
    private static (GameObject Root, DefaultUniversalPopup Popup) Frame(string name, string title, string key)
    {
        var root = ViewKit.Area(name, null, new Vector2(0.3f, 0.2f), new Vector2(0.7f, 0.8f));
        root.AddComponent<Image>().Color = Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        var ribbon = ViewKit.Area("Ribbon", root.Transform, new Vector2(-0.05f, 0.8f), new Vector2(1.05f, 0.95f)).AddComponent<Image>();
        ribbon.Color = Accent;
        ViewKit.Translated(ViewKit.Label("Title", ribbon.Transform, Vector2.Zero, Vector2.One, title, 40, new Color(0.2f, 0.14f, 0.02f)), key);
        popup.actionButtons.Add(ViewKit.Translated(ViewKit.Button("LeaveButton", root.Transform, new Vector2(0.88f, 0.7f), new Vector2(0.98f, 0.78f), "X", PaletteViews.Tab), "volley.leave"));
        return (root, popup);
    }
}
