using Platform.Animation;

namespace Platform.Scripting;

/// <summary>Sets an animator's triggers by name at their times.</summary>
public sealed class AnimatorTriggerTrack(Animator target) : KeyedTrack<string>
{
    public Animator Target { get; } = target;

    protected override void Fire(string trigger)
    {
        if (Target != null) Target.SetTrigger(trigger);
    }
}
