using Platform.UI;

namespace Minigames.Trains;

/// One train of the chooser: its block's picture and name; a tap chooses it.
public class TrainCard : Behaviour
{
    public Image? picture;
    public Text? caption;
    public Button? button;
}
