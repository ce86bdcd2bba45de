using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The view of the world map: the picture with its markers, the district pages and the teleport marker.
public class MapDisplayStateConnector : UIConnector
{
    public Image mapImage = null!;
    public Button? backButton;
    public RectTransform? pickupsProgressParent;

    /// The counter row of one collectible kind, kept hidden.
    public Gameplay.ImageAndTextAndSlider? collectibleTemplate;
    public Button? nextDistrictButton;
    public Button? previousDistrictButton;
    public Text? districtName;
    public Gameplay.TextAndSlider? districtCompletion;
    public ScrollRect? mapScrollRect;
    public MapTouchSurface? mapButton;
    public GameObject? teleportObject;
    public Button? teleportButton;
    public Button? teleportHideButton;
    public Text? teleportAmountText;
    public Button? getMoreTeleportsButton;

    /// Four shades over the map around the open rectangle: left, right, below and above it.
    public Image[] lockedShades = [];

    /// A small dot template laid along the guidance route.
    public GameObject? routeDotTemplate;
}
