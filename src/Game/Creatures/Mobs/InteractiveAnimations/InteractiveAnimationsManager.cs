using Common.Managers;
using Gameplay;

namespace InteractiveAnimations;

/// The people's animations: the static ones by index, the idles varied after each walk and the walks by gender, and
/// the templates saved people are made again from.
public class InteractiveAnimationsManager : Manager
{
    private static InteractiveAnimationsManager? current;

    public STHumanModule? saveTransformModule;
    public GameObject? humanTemplate;
    public GameObject[]? humanTemplates;
    public List<SingleAnimation?> randomPlayableAnimations = [];
    public List<WalkAnimation> walkingAnimations = [];
    public InteractiveAnimationsList? interactiveAnimationsList;

    /// The manager of the main scene, or of a scene built without one.
    public static InteractiveAnimationsManager? Current => current != null && current ? current : Manager.GetIfPresent<InteractiveAnimationsManager>();

    public override void Init()
    {
        current = this;
        randomPlayableAnimations.RemoveAll(a => a == null);
        var saving = Manager.GetIfPresent<SaveTransformsManager>();
        if (saving == null) return;
        if (humanTemplate != null) saving.AddRuntimeTemplate(humanTemplate, true);
        foreach (var template in humanTemplates ?? []) saving.AddRuntimeTemplate(template, true);
    }

    /// One of the idle variations, or none when there are none.
    public CharacterAnimation? GetRandomAnimation() => randomPlayableAnimations.Count == 0 ? null : randomPlayableAnimations[GlobalRandom.Range(0, randomPlayableAnimations.Count)];

    /// The walk of a gender, or none when it has none.
    public CharacterAnimation? GetGenderWalkingAnimation(SkinList.Skin.Gender gender) => walkingAnimations.FirstOrDefault(w => w.gender == gender);
}
