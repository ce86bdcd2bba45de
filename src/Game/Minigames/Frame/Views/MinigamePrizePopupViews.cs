using Platform.UI;
using States;

namespace Scenes;

/// The prize popup the small minigames share under one name: a title ribbon, the prize with its picture, the ad
/// double, leaving, the next game and a close button. Each minigame hides what it does not use.
public static class MinigamePrizePopupViews
{
    public const string WIN_POPUP = "VolleyWinPopup";

    // A caption shrunk to fit its whole button would run edge to edge with it ("NEXT MATCH"): it keeps off the edges.
    private const float CaptionInset = 0.06f;

    /// Added once, whichever minigame's screens come first.
    public static void AddWinPopup(GameObject machine)
    {
        if (machine.GetComponentInChildren<UniversalPopupState>() is not { } popups) return;
        if (popups.availablePopups.Exists(p => p != null && p.Name == WIN_POPUP)) return;
        popups.availablePopups.Add(WinPopup());
    }

    private static GameObject WinPopup() => Templates.Build(() =>
    {
        var root = ViewKit.Area(WIN_POPUP, null, new Vector2(0.3f, 0.2f), new Vector2(0.7f, 0.8f));
        root.AddComponent<Image>().Color = PaletteViews.Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        var ribbon = ViewKit.Picture("Ribbon", root.Transform, new Vector2(-0.05f, 0.8f), new Vector2(1.05f, 0.95f), PaletteViews.Accent);
        ribbon.PreserveAspect = false;
        // Each minigame writes its own title.
        popup.objects.Add(ViewKit.Label("RibbonText", ribbon.Transform, Vector2.Zero, Vector2.One, "", 36, new Color(0.2f, 0.14f, 0.02f)).GameObject);
        popup.returnButton = ViewKit.Button("Close", root.Transform, new Vector2(0.88f, 0.7f), new Vector2(0.98f, 0.78f), "X", PaletteViews.Tab);
        popup.objects.Add(ViewKit.Picture("PrizeIcon", root.Transform, new Vector2(0.4f, 0.5f), new Vector2(0.6f, 0.7f), Color.White).GameObject);
        popup.objects.Add(ViewKit.Label("PrizeText", root.Transform, new Vector2(0.05f, 0.36f), new Vector2(0.95f, 0.5f), "", 36).GameObject);
        popup.actionButtons.Add(ViewKit.Translated(Inset(ViewKit.Button("DoublePrizeButton", root.Transform, new Vector2(0.2f, 0.22f), new Vector2(0.8f, 0.34f), "x2 (AD)", PaletteViews.Accent)), "volley.double"));
        popup.actionButtons.Add(Inset(ViewKit.Button("LeaveButton", root.Transform, new Vector2(0.06f, 0.04f), new Vector2(0.48f, 0.18f), "LEAVE", PaletteViews.Tab)));
        popup.actionButtons.Add(Inset(ViewKit.Button("PlayNextButton", root.Transform, new Vector2(0.52f, 0.04f), new Vector2(0.94f, 0.18f), "NEXT", PaletteViews.Tab)));
        return root;
    });

    // Kept to one line as well: broken in two, "NEXT MATCH" would fill its button from top to foot.
    private static Button Inset(Button button)
    {
        var caption = button.GetComponentInChildren<Text>()!;
        caption.HorizontalOverflow = HorizontalWrapMode.Overflow;
        caption.RectTransform.AnchorMin = new Vector2(CaptionInset, 0f);
        caption.RectTransform.AnchorMax = new Vector2(1f - CaptionInset, 1f);
        return button;
    }
}
