namespace InteractiveAnimations;

/// The static animations in the order saved people refer to them: reordering it changes what they play.
public class InteractiveAnimationsList : Behaviour
{
    public List<StaticAnimation> interactiveAnimations = [];
}
