using Common.Model;
using InteractiveAnimations;

namespace Gameplay;

/// The saved-object module of people placed in the world: a record also keeps the static animation they play.
public class STHumanModule : STModule
{
    public const string ANIMATIONS_KEY = "animations.data";

    public override GameObject? Spawn(Settings record)
    {
        var spawned = base.Spawn(record);
        if (spawned == null) return null;
        // An index outside the list (an older or a downloaded world) gives no animation.
        if (record.HasInt(ANIMATIONS_KEY) && InteractiveAnimationsManager.Current?.interactiveAnimationsList?.interactiveAnimations is { } list
            && record.GetInt(ANIMATIONS_KEY) is var index && index >= 0 && index < list.Count)
        {
            var unit = spawned.AddComponent<StaticAnimationUnit>();
            unit.SetStaticAnimation(list[index], index);
        }
        spawned.GetComponentInChildren<HumanMob>()?.Init(new HumanMob.HumanParameters(GlobalRandom.Value));
        return spawned;
    }

    public override Settings Save(AbstractSaveTransform controller)
    {
        var record = base.Save(controller);
        if (controller.GetComponent<StaticAnimationUnit>()?.animationDefinition is { } animation) record.SetInt(ANIMATIONS_KEY, animation.animationIndex);
        return record;
    }
}
