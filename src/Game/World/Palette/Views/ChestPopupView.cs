/*
 * Builds the chest popup and adds it to the universal popup state's list of available popups. The
 * root carries the name in BlockUnlockOffers.CHEST_POPUP, and the DefaultUniversalPopup on it is
 * given the message, the return button and the two action buttons; what the buttons do is not
 * wired here.
 */
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// "ChestPopup": a rare block is won from the shop's chests, or unlocked now by one ad.
public static class ChestPopupView
{
    public static void AddPopup(GameObject machine)
    {
        // A machine with no universal popup state below it is left as it was, without an error.
        if (machine.GetComponentInChildren<UniversalPopupState>() is not { } popups) return;
        popups.availablePopups.Add(Popup());
    }

    private static GameObject Popup() => Templates.Build(() =>
    {
        var root = ViewKit.Area(BlockUnlockOffers.CHEST_POPUP, null, new Vector2(0.3f, 0.28f), new Vector2(0.7f, 0.72f));
        root.AddComponent<Image>().Color = PaletteViews.Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        var text = ViewKit.Label("Text", root.Transform, new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.85f), "", 30);
        var translated = PaletteViews.Translated(text);
        translated.translationKey = "chest.popup.text";
        translated.defaultText = "This block comes from chests. Watch an ad to unlock it now, or look for it in the shop.";
        popup.objects.Add(text.GameObject);
        popup.returnButton = ViewKit.Button("Return", root.Transform, new Vector2(0.88f, 0.86f), new Vector2(0.98f, 0.98f), "X", PaletteViews.Tab);
        // Watch goes into the list before shop, so keep this order for code that takes them by
        // index.
        popup.actionButtons.Add(ViewKit.Button("watchButton", root.Transform, new Vector2(0.06f, 0.06f), new Vector2(0.46f, 0.32f), "WATCH AD", PaletteViews.Accent));
        popup.actionButtons.Add(ViewKit.Button("shopButton", root.Transform, new Vector2(0.54f, 0.06f), new Vector2(0.94f, 0.32f), "SHOP", PaletteViews.Tab));
        return root;
    });
}
