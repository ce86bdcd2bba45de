using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The district unlock popup's view: the district's picture and name, and a way back.
public class UnlockDistrictPopupConnector : UIConnector
{
    public Image? districtImage;
    public Text? districtName;
    public Button? returnButton;
}
