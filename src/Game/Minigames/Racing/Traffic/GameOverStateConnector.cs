/*
 * Puts the results of a run on screen and passes button presses to whoever filled the action
 * fields. GameOverState sets those actions and calls the Set methods, each of which writes a
 * result, its best, and starts the blink for a new record. The bests come in as arguments; nothing
 * is compared or saved here.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace TrafficRacer;

/// The view of the car racer's game-over screen: the distance, coins and scores with their bests, and its buttons.
public class GameOverStateConnector : UIConnector
{
    /// <summary>
    /// Kilometres in one mile, so Distance divides by it: 3.21868 km reads "2.00 mi".
    /// </summary>
    public const float MILE = 1.60934f;

    public Text? distanceText;
    public Text? distanceBestText;
    public Text? coinsText;
    public Text? pointsText;
    public Text? pointsBestText;
    public Text? comboText;
    public Text? comboBestText;
    public Button? doubleRewardButton;
    public Button? restartButton;
    public Button? garageButton;
    /// <summary>
    /// Has no action field: GameOverState clears and adds this button's listener itself.
    /// </summary>
    public Button? backToGameButton;
    public Action? onDoubleRewardButton;
    public Action? onRestartButton;
    public Action? onGarageButton;
    public BlinkText? DistanceBlink;
    public BlinkText? PointBlink;
    public BlinkText? ComboBlink;

    protected override void Awake()
    {
        // The lambda reads the field at the press, so an action assigned after Awake still runs,
        // and a null one does nothing.
        doubleRewardButton?.OnClick.AddListener(() => onDoubleRewardButton?.Invoke());
        restartButton?.OnClick.AddListener(() => onRestartButton?.Invoke());
        garageButton?.OnClick.AddListener(() => onGarageButton?.Invoke());
    }

    /// <summary>
    /// GameOverState saves a new record before calling, so on a record both texts show the same
    /// distance. A false best starts no blink but does not stop one either; BlinkText stops when
    /// disabled.
    /// </summary>
    public void SetDistanceText(float distance, float bestDistance, bool best)
    {
        if (distanceText != null) distanceText.Value = Distance(distance);
        if (distanceBestText != null) distanceBestText.Value = "Best: " + Distance(bestDistance);
        if (best) DistanceBlink?.StartBlinking();
    }

    /// Two decimals in kilometres, or in miles with imperial units.
    public static string Distance(float km) => Gameplay.TrafficGlobalData.units == Gameplay.Units.METRIC
        ? km.ToString("f2", System.Globalization.CultureInfo.InvariantCulture) + " km"
        : (km / MILE).ToString("f2", System.Globalization.CultureInfo.InvariantCulture) + " mi";

    public void SetPoints(float points, float bestPoints, bool best)
    {
        if (pointsText != null) pointsText.Value = points.ToString("f2", System.Globalization.CultureInfo.InvariantCulture);
        if (pointsBestText != null) pointsBestText.Value = "Best: " + bestPoints.ToString("f2", System.Globalization.CultureInfo.InvariantCulture);
        if (best) PointBlink?.StartBlinking();
    }

    /// <summary>
    /// Combos are whole numbers, so unlike points they get no decimals.
    /// </summary>
    public void SetCombo(int combo, int bestCombo, bool best)
    {
        if (comboText != null) comboText.Value = combo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (comboBestText != null) comboBestText.Value = "Best: " + bestCombo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (best) ComboBlink?.StartBlinking();
    }
}
