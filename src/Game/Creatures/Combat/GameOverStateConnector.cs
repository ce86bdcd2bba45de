using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The game-over screen's view: the title or a quotation, the time survived, and the ways on: the rankings, the
/// title screen, the last save and a fresh world.
public class GameOverStateConnector : UIConnector
{
    public delegate void OnClick();

    public Text? motivationalQuote;
    public Text? motivationalQuoteAuthor;
    public GameObject? motivationalPanel;
    public GameObject? titlePanel;
    public Button? showLeaderboardButton;
    public Button? returnToMenuButton;
    public Button? loadLastSaveButton;
    public Button? restartGameButton;
    public TranslateText? survived;
    public OnClick? onShowLeaderboardClicked;
    public OnClick? onReturnToMenuClicked;
    public OnClick? onRestartGameClicked;
    public OnClick? onLoadLastSaveClicked;

    protected override void Awake()
    {
        showLeaderboardButton?.GameObject.SetActive(SocialPlatformManager.signedIn);
        showLeaderboardButton?.OnClick.AddListener(() => onShowLeaderboardClicked?.Invoke());
        returnToMenuButton?.OnClick.AddListener(() => onReturnToMenuClicked?.Invoke());
        restartGameButton?.OnClick.AddListener(() => onRestartGameClicked?.Invoke());
        loadLastSaveButton?.OnClick.AddListener(() => onLoadLastSaveClicked?.Invoke());
    }
}
