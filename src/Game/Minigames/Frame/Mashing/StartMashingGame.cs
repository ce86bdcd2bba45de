using Common.Managers;
using Platform.Animation;
using States;
using Tessaly;

namespace Gameplay.Minigames;

/// The arm-wrestling table: using it opens the mashing screen against the opponent seated at it.
public class StartMashingGame : InteractiveObject
{
    public GameObject? graphicsTemplate;
    public float tapStrength = 5;
    public float opponentCD = 0.1f;
    public float defaultProgress = 50;
    public AnimationCurve[] opponentBehaviours = [];
    public Animator? enemyAnimator;
    public GameObject? ourArm;
    public Transform? cameraPivot;

    public override void OnUse()
    {
        base.OnUse();
        // The template is changed, so the copy the screen makes carries this table's own parts.
        var graphics = graphicsTemplate?.GetComponent<MashToFillBarWrestlingGraphics>();
        if (graphics != null)
        {
            graphics.ourArm = ourArm;
            graphics.enemyAnim = enemyAnimator;
            graphics.cameraPivot = cameraPivot;
        }
        Manager.GetIfPresent<StateMachineManager>()?.PushState<TappingGameState>(new TappingGameStateStartParameter
        {
            graphicTemplate = graphicsTemplate,
            gameBehaviour = new MashToFillBarWrestlingGame(opponentBehaviours, tapStrength, opponentCD, defaultProgress),
        });
    }
}
