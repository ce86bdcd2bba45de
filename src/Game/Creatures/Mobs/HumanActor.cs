using Platform.Animation;

namespace Gameplay;

/// A figure that only stands and acts: dressed at random in the parts avatar, it plays one animation.
public class HumanActor : Behaviour
{
    public string Animation = string.Empty;
    public Animator? animator;
    public int skinIndex;

    protected override void Start()
    {
        RandomSkin();
        if (animator != null && Animation.Length > 0) animator.SetTrigger(Animation);
    }

    public void RandomSkin()
    {
        if (HumanMobModern.PartsController(this) is { } controller) SetRandomSkin(controller);
    }

    /// Man or woman on a fair coin.
    public void SetRandomSkin(ModernPlayerGraphicController controller)
    {
        var gender = GlobalRandom.Range(0, 2) == 1 ? SkinList.Skin.Gender.MALE : SkinList.Skin.Gender.FEMALE;
        HumanMobModern.DressRandomly(gender, controller);
        SetSkinIndex(controller);
    }

    public void SetSkinIndex(ModernPlayerGraphicController controller) => skinIndex = HumanMobModern.FirstPartIndex(controller);
}
