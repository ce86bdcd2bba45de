using Common.Managers;
using Platform.Mathematics;

namespace Gameplay;

/// A place in a scene where an onlooker may stand and play an action, as often as the action's chance says.
public class ObjectWithActor : Behaviour
{
    public string Aniamtion = string.Empty;
    public Transform? parent;

    protected override void Start() => Place(GlobalRandom.Value);

    /// The draw decides: an action without a chance of its own places someone only on a draw of exactly 0.
    public HumanActor? Place(float draw)
    {
        if (Manager.GetIfPresent<ActorManager>() is not { template: { } template } actors) return null;
        var chance = actors.probabilities.FirstOrDefault(p => p.action == Aniamtion)?.probability ?? 0f;
        if (draw > chance) return null;
        var actor = Instantiate(template, parent ?? Transform);
        actor.Transform.LocalPosition = Vector3.Zero;
        actor.Transform.LocalRotation = Quaternion.Identity;
        actor.Animation = Aniamtion;
        return actor;
    }
}
