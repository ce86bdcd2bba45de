using Common.UIWidgets;
using GameUI;
using Platform.UI;

namespace Gameplay;

/// The window that confirms one part upgrade: the part items and the coins it takes.
public class UpgradeRequirementsWindowConnector : Behaviour
{
    public Button? upgradeButton;
    public Button? cancelButton;
    public ImageAndText? upgradeReq;
    public ImageAndText? currencyReq;
    public ColorController? frameColorController;
}
