using Common.Managers.States.UI;
using Gameplay;
using Platform.UI;

namespace States;

/// The symbol lock's view: three drums, the three targets above them and an optional first-game hint.
public class MatchSymbolsMinigameStateConnector : UIConnector
{
    public MatchSymbolDrum[] drums = [];
    public Image?[] desiredSymbols = [];
    public GameObject? tutorialObject;
    /// Leaves the lock shut; the chest stays usable.
    public Button? returnButton;
    /// A developer's way past the drums; shown only in developer mode.
    public Button? devWinButton;
}
