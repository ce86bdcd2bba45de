/*
 * Pairs a name with an image, for SetFill to look up.
 */
using Platform.UI;

namespace Common.UIWidgets;

public partial class FillableBarsController
{
    /// One named bar.
    [Serializable]
    public class FillableBar
    {
        public string name = "Bar";
        public Image? bar;
    }
}
