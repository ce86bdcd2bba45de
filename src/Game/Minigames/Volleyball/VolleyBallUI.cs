using Platform.Animation;
using Common.GameUI;
using Platform.UI;

namespace Gameplay.Volleyball;

/// The match screen: the two scores, the way out, the stick and the jump button, and a marker where the ball flies
/// above the top of the screen.
public class VolleyBallUI : Behaviour
{
    public const string BUMP = "Bump";

    public Text? PlayerScore;
    public Text? EnemyScore;
    public Button? exitButton;
    public GameObject? leftArrow;
    public GameObject? rightArrow;
    public RectTransform? ballIndicator;
    public SimpleRepeatButton? jumpButton;
    public SimpleAnalog? movementArrows;
    public Animator? playerScoreAnimator;
    public Animator? enemyScoreAnimator;

    public void BumpScore(bool player) => (player ? playerScoreAnimator : enemyScoreAnimator)?.SetTrigger(BUMP);

    public void ShowScores(int player, int enemy)
    {
        if (PlayerScore != null) PlayerScore.Value = player.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (EnemyScore != null) EnemyScore.Value = enemy.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetBallindicator(Vector3 viewportPoint)
    {
        if (ballIndicator == null) return;
        var above = viewportPoint.Y >= 1f;
        ballIndicator.GameObject.SetActive(above);
        if (!above) return;
        ballIndicator.AnchorMin = new Vector2(viewportPoint.X, 1f);
        ballIndicator.AnchorMax = new Vector2(viewportPoint.X, 1f);
    }
}
