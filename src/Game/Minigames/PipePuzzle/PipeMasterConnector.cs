using Common.Managers.States.UI;
using Gameplay.PipePuzzle;
using Platform.UI;

namespace States;

/// The puzzle's view: the board, the coin counter, the way out and the auto-fix with its price.
public class PipeMasterConnector : UIConnector
{
    public PipeMasterGameBoard? gameBoard;
    public SoftCurrencyModule? softModule;
    public Button? exitButton;
    public Button? autoFixButton;
    public Text? autoFixPrice;
}
