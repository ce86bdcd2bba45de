/*
 * Holds the feeding screen's controls and writes the food counts into them; PetFeedingState wires
 * the clicks and calls UpdateButtons after each change it makes to a counter.
 */
using System.Globalization;
using Gameplay;
using Platform.UI;

namespace States;

/// The feeding screen's view: a button and a count per food, the rewarded-ad offer of more hay, and the way out.
public class PetFeedingStateConnector : PetCareConnector, IFeedingTutorialView
{
    public GameObject? tutorialGO;
    public Button? feedHayButton;
    public Text? hayText;
    public Button? feedAppleButton;
    public Text? appleText;
    public Button? feedSugarButton;
    public Text? sugarText;
    public Button? enableAdPopupButton;
    public Button? watchAdButton;
    public Button? exitButton;
    public GameObject? adRewardPopupGO;

    public GameObject? GetAppleButton() => feedAppleButton?.GameObject;

    /// <summary>
    /// The tutorial's shop button is the ad button here, which brings more hay.
    /// </summary>
    public GameObject? GetShopButton() => watchAdButton?.GameObject;

    /// <summary>
    /// Sets only the numbers: a button is not disabled at 0, and Feed is what turns the press away.
    /// </summary>
    public void UpdateButtons(int hayCount, int appleCount, int sugarCount)
    {
        if (hayText != null) hayText.Value = hayCount.ToString(CultureInfo.InvariantCulture);
        if (appleText != null) appleText.Value = appleCount.ToString(CultureInfo.InvariantCulture);
        if (sugarText != null) sugarText.Value = sugarCount.ToString(CultureInfo.InvariantCulture);
    }
}
