using Platform.UI;

namespace States;

/// The title view with its pictures.
public class TitleStateCommonConnector : TitleStateConnector
{
    public Image? logoImage;
    public Image? titleImage;
    public Image? privacyPolicy;
    /// Makes the moving title scene under itself.
    public InjectTemplate? animatedTitle;
}
