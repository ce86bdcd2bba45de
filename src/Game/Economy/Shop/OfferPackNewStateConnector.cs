using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The authored pack's view: texts, the item views on the front and on the information side, decorations and
/// the buy button.
public class OfferPackNewStateConnector : UIConnector
{
    public Button? buy;
    public Button? close;
    public Text? title;
    public Text? subTitle;
    public Text? timeToEnd;
    public Text? coins;
    public Text? textOnBuyButton;
    public RectTransform? front;
    public RectTransform? back;
    public GameObject[] infoObject = [];
    public Image? currencyIcon;
    public Image[] fadedDecorations = [];
    public Image[] contrastingDecorations = [];
    public Button? openInfo;
    public Button? closeInfo;
}
