/*
 * Holds the title's buttons, their slots and the callbacks behind them. Nothing is wired on its
 * own: the owning state first swaps in replacement buttons and sets the callbacks, then calls
 * InitButtons once, so the listeners land on the buttons really shown.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The title screen's view: the play button and the optional side buttons.
public class TitleStateConnector : UIConnector
{
    public delegate void OnClicked();

    public Button? startButton;
    public GameObject? startButtonSceneObject;
    public Button? seeOtherGamesButton;
    public GameObject? seeOtherGamesGO;
    public Button? facebookButton;
    public GameObject? facebookSceneObject;
    public RectTransform[] crosspromoPivots = [];
    public OnClicked? onStartButtonClicked;
    public OnClicked? onSeeOtherGamesButtonClicked;
    public OnClicked? onFacebookButtonClicked;

    public void InitButtons()
    {
        // The null check happens at wiring time, so a callback first set afterwards is never
        // called. The lambda reads the field at each click, so replacing a wired callback takes
        // effect, but it must not be set back to null.
        if (onStartButtonClicked != null) startButton?.OnClick.AddListener(() => onStartButtonClicked());
        if (onSeeOtherGamesButtonClicked != null) seeOtherGamesButton?.OnClick.AddListener(() => onSeeOtherGamesButtonClicked());
        if (onFacebookButtonClicked != null) facebookButton?.OnClick.AddListener(() => onFacebookButtonClicked());
    }
}
