using Common.BehaviourTrees;

namespace Gameplay;

/// Succeeds once its cooldown has run out; set automatically, every tick restarts it.
public class CooldownNode(bool autoSetCooldown, float cooldown) : Node
{
    public float endTime;
    public readonly bool autoSetCd = autoSetCooldown;
    public readonly float cd = cooldown;

    public override void Update()
    {
        status = Time.Elapsed > endTime ? Status.SUCCESS : Status.FAILURE;
        if (autoSetCd) SetCooldown(cd);
    }

    public void SetCooldown(float seconds) => endTime = Time.Elapsed + seconds;
}
