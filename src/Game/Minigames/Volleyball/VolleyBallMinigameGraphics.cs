namespace Gameplay.Volleyball;

/// The look of one court: what is spawned around it, its net, floor, ball and opponent.
public class VolleyBallMinigameGraphics : DataAsset
{
    public GameObject? decorationsTemplate;
    public GameObject? netTemplate;
    public GameObject? fieldTemplate;
    public GameObject? enemyTemplate;
    public GameObject? ballTemplate;
}
