using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The view of the block choice for a block spot: the coin balance with its button for more, an exit button, and
/// one card per block that fits.
public class VoxelChooseStateConnector : UIConnector
{
    public Button? addCurrency;
    public Text? currency;
    public Button? exit;
    public RectTransform? listParent;

    /// Makes one card under the holder.
    public Func<RectTransform, VoxelListElement>? voxelListElement;
}
