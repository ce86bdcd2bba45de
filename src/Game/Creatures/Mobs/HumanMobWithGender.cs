using InteractiveAnimations;
using Platform.Animation;

namespace Gameplay;

/// A person of a set gender, walking that gender's walk.
public class HumanMobWithGender : HumanMob
{
    // The clip of the walking state in our people's models.
    public const string WALKING = "walk";

    public SkinList.Skin.Gender forceGender;

    public override SkinList.Skin.Gender currentGender => forceGender;

    protected override void Start()
    {
        base.Start();
        if (animator is not { RuntimeAnimatorController: { } controller } || InteractiveAnimationsManager.Current is not { } animations) return;
        var walk = new AnimatorOverrideController(controller is AnimatorOverrideController over ? over.RuntimeAnimatorController! : controller);
        walk[WALKING] = animations.GetGenderWalkingAnimation(currentGender)?.GetClip();
        animator.RuntimeAnimatorController = walk;
    }
}
