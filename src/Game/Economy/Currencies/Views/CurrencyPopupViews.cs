/*
 * Builds two popup templates in code and adds them to the availablePopups of the
 * UniversalPopupState under the given machine. Each template is a panel with a
 * DefaultUniversalPopup whose objects and actionButtons lists hold the parts that opening code
 * fills in or listens to. WatchAdPopup.Show opens the ad popup by GenericCurrency.WATCH_AD_POPUP
 * and looks its parts up by name, so those names are a contract between the two classes.
 */
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The currencies' universal popups: the fruit stand's prize, "ChestWinPopup", and "WatchAdPopup", which offers some
/// of a currency for an ad.
public static class CurrencyPopupViews
{
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;

    public static void AddPopups(GameObject machine)
    {
        // Without a popup state under the machine, nothing is added and no error is raised.
        if (machine.GetComponentInChildren<UniversalPopupState>() is not { } popups) return;
        popups.availablePopups.Add(PrizePopup());
        popups.availablePopups.Add(WatchAdPopup());
    }

    // The question, what one ad gives with its picture, and the answers.
    private static GameObject WatchAdPopup() => Templates.Build(() =>
    {
        // The root's name is the same constant that WatchAdPopup.Show passes as templateToSpawn.
        var root = ViewKit.Area(GenericCurrency.WATCH_AD_POPUP, null, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f));
        root.AddComponent<Image>().Color = Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        // Starts empty; Show writes the offer text here, then the amount and the picture into the
        // next two.
        popup.objects.Add(ViewKit.Label("Text", root.Transform, new Vector2(0.05f, 0.6f), new Vector2(0.95f, 0.92f), "", 30).GameObject);
        popup.objects.Add(ViewKit.Label("Count", root.Transform, new Vector2(0.3f, 0.36f), new Vector2(0.55f, 0.58f), "", 40, Accent).GameObject);
        // Count ends and Icon starts at 0.55, so the number and its picture meet.
        popup.objects.Add(ViewKit.Picture("Icon", root.Transform, new Vector2(0.55f, 0.36f), new Vector2(0.7f, 0.58f), Color.White).GameObject);
        popup.actionButtons.Add(ViewKit.Button("CancelButton", root.Transform, new Vector2(0.06f, 0.06f), new Vector2(0.46f, 0.3f), "NO", PaletteViews.Tab));
        popup.actionButtons.Add(ViewKit.Button("AcceptButton", root.Transform, new Vector2(0.54f, 0.06f), new Vector2(0.94f, 0.3f), "WATCH", Accent));
        return root;
    });

    // No way out but the two buttons, so the prize is never lost.
    private static GameObject PrizePopup() => Templates.Build(() =>
    {
        var root = ViewKit.Area(CurrencyExchanger.PRIZE_POPUP, null, new Vector2(0.3f, 0.2f), new Vector2(0.7f, 0.8f));
        root.AddComponent<Image>().Color = Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        // Anchors from -0.05 to 1.05 let the ribbon stick out of the panel by a twentieth of its
        // width on each side.
        var ribbon = ViewKit.Picture("Ribbon", root.Transform, new Vector2(-0.05f, 0.8f), new Vector2(1.05f, 0.95f), Accent);
        ribbon.PreserveAspect = false;
        popup.objects.Add(ViewKit.Label("RibbonText", ribbon.Transform, Vector2.Zero, Vector2.One, "", 34, new Color(0.2f, 0.14f, 0.02f)).GameObject);
        popup.objects.Add(ViewKit.Picture("PrizeIcon", root.Transform, new Vector2(0.35f, 0.45f), new Vector2(0.65f, 0.75f), Color.White).GameObject);
        popup.objects.Add(ViewKit.Label("PrizeText", root.Transform, new Vector2(0.05f, 0.33f), new Vector2(0.95f, 0.45f), "", 36).GameObject);
        popup.actionButtons.Add(ViewKit.Button("DoublePrizeButton", root.Transform, new Vector2(0.06f, 0.06f), new Vector2(0.48f, 0.26f), "x2 (AD)", Accent));
        popup.actionButtons.Add(ViewKit.Button("CancelButton", root.Transform, new Vector2(0.52f, 0.06f), new Vector2(0.94f, 0.26f), "COLLECT", PaletteViews.Tab));
        return root;
    });
}
