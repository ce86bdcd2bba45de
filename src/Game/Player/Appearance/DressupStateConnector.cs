/*
 * Holds the scene references that DressupState reads, writes and attaches its actions to, with no
 * logic of its own. Most fields may be null, and the state then skips that element.
 */
using Common.Managers.States.UI;
using Gameplay;
using Platform.UI;

namespace States;

/// The wardrobe's view: the preview, the category tabs and item list, its buttons and its small popups.
public class DressupStateConnector : UIConnector
{
    public Transform? changeClothesContainer;
    public ScrollRect? scroll;
    public ModelPreviewCamera? preview;
    public ModelDragRotator? rotator;
    public Button? returnButton;
    public Button? leaderboardsButton;
    public Button? playButton;
    public Button? eventButton;
    public Text? dailyEventNameText;
    /// <summary>
    /// The position in this array is the category number passed to FillWithItems, so reordering the
    /// buttons changes what they list.
    /// </summary>
    public Button[] categoryButtons = [];
    public GameObject? eventPopUp;
    public Button? gotitButton;
    public Text? eventTitle;
    public Text? eventDescription;
    public GameObject? eventOverPopup;
    public Button? watchDoubleAdsButton;
    public Button? collectButton;
    public Text? glamValueText;
    public Text? coinValueText;
    public GameObject? coinsPopup;
    public Text? coinsForAdValue;
    public Button? watchAdForCoins;
    public Button? closeCoinsPopup;
    public GameObject? tutorialPopup;
    public Button? closeTutorial;
}
