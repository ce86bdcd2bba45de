namespace Gameplay.Volleyball;

/// One court's match: its graphics, the opponent's skill and the score that wins.
public class VolleyballMinigameConfig : MinigameSingleConfig
{
    public VolleyBallMinigameGraphics? graphicsToSet;
    public float enemyJumpForce;
    public float enemySmashForce;
    public float enemyMovementSpeed;
    /// 0 to 1.
    public float enemyChanceToInterceptBall;
    /// A fixed model for the player; without one the copy of the player's own avatar plays.
    public GameObject? playerGraphics;
    public int scoreToWin = 3;
}
