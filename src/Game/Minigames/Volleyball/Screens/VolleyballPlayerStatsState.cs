/*
 * Puts the current stat values and the next upgrade from VolleyballManager on the view, and buys
 * that upgrade. InitSpawnedConnector binds the button and fills the screen once; after that, only
 * a purchase made through OnUpgradeButton refreshes it. No level or price is stored here: each
 * refresh asks the manager again, so the order is upgrade first, then refresh.
 */
using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Gameplay.Volleyball;

/// The character's jump, smash and speed at the level reached, as bars from the first level to the last, and the
/// next level for sale.
public class VolleyballPlayerStatsState : VolleyPreviewState<VolleyballPlayerStatsStateConnector>
{
    public const string TUTORIAL_KEY = "volley.stats.tutorial.show";

    private static readonly VolleyTutorial StatsTutorial = new(TUTORIAL_KEY, "volley.tutorial.stats", "TRAIN YOURSELF AND BECOME THE ULTIMATE VOLLEYBALL PLAYER!");

    protected override VolleyTutorial Tutorial => StatsTutorial;

    private static VolleyballManager? Volleyball => Manager.GetIfPresent<VolleyballManager>();

    public override void InitSpawnedConnector()
    {
        VolleyScreens.Bind(connectorScript?.upgradeButton, OnUpgradeButton);
        RefreshStats();
        RefreshUpgradeButton();
    }

    public void RefreshStats()
    {
        // Current, lowest and highest stats must all be there; if one is missing, the bars and
        // texts keep what they last showed.
        if (connectorScript is not { } view || Volleyball is not { CurrentStats: { } cur, MinPossibleStats: { } min, MaxPossibleStats: { } max }) return;
        Show(view.jumpForceSlider, view.jumpForceText, min.jumpForce, max.jumpForce, cur.jumpForce);
        Show(view.smashForceSlider, view.smashForceText, min.smashForce, max.smashForce, cur.smashForce);
        Show(view.movementSpeedSlider, view.movementSpeedText, min.movementSpeed, max.movementSpeed, cur.movementSpeed);
    }

    /// How far the value has come from the first level's to the last's, out of 100.
    public static int OutOf100(float min, float max, float value) =>
        min == max ? 0 : (int)MathF.Round(Math.Clamp((value - min) / (max - min), 0f, 1f) * 100f, MidpointRounding.AwayFromZero);

    /// <summary>
    /// The bar works in the stat's own units while the text gives a score. With a range of 7 to
    /// 8.6, a value of 7.8 puts the bar at 7.8 and the text at "50/100", as 0.8 / 1.6 is a half. An
    /// empty range reads "0/100". Bar and text are each optional.
    /// </summary>
    private static void Show(Slider? bar, Text? text, float min, float max, float value)
    {
        if (bar != null)
        {
            bar.MinValue = min;
            bar.MaxValue = max;
            bar.Value = value;
        }
        if (text != null) text.Value = string.Format(CultureInfo.InvariantCulture, "{0}/100", OutOf100(min, max, value));
    }

    public void RefreshUpgradeButton()
    {
        if (connectorScript is not { } view) return;
        if (Volleyball?.NextUpgrade is { } next)
        {
            if (view.priceIcon != null)
            {
                view.priceIcon.GameObject.SetActive(true);
                // The shop's picture for the currency wins; the currency's own sprite stands in
                // when there is no shop, entry or picture.
                view.priceIcon.Sprite = Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(next.currency)?.sprite ?? next.currency?.GetSprite();
            }
            VolleyScreens.Tint(view.upgradeButton, view.activeButtonColor);
            // Upper-casing comes before the replacement, so a translation that writes {x} in lower
            // case still gets its price filled in.
            if (view.upgradeButtonText != null)
                view.upgradeButtonText.Value = TranslationsManager.Translate("beach.upgrade.for", "UPGRADE FOR {X}").ToUpperInvariant()
                    .Replace("{X}", next.price.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            return;
        }
        // No next upgrade is left: the price picture goes and the button takes its inactive
        // colour. It stays bound, and OnUpgradeButton itself ignores the press.
        view.priceIcon?.GameObject.SetActive(false);
        if (view.upgradeButtonText != null) view.upgradeButtonText.Value = TranslationsManager.Translate("max.lvl", "MAX LVL");
        VolleyScreens.Tint(view.upgradeButton, view.inactiveButtonColor);
    }

    public void OnUpgradeButton()
    {
        if (Volleyball?.NextUpgrade is not { currency: { } currency } next) return;
        // The level rises only inside the callback given to the currency, and both refreshes come
        // after it so that they read the new level and the next price.
        currency.TryToBuySomething(next.price, () =>
        {
            Volleyball?.UpgradeCharacter();
            RefreshStats();
            RefreshUpgradeButton();
        }, "");
    }
}
