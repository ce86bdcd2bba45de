namespace Gameplay;

/// Makes its object the target of the screen-edge arrows for as long as it exists.
public class SquareArrowTarget : Behaviour
{
    protected override void Start() => SquareArrowModule.SetTarget(Transform);

    protected override void OnDestroy() => SquareArrowModule.IfTargetThisDisable(Transform);
}
