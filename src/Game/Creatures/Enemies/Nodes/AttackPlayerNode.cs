using Common.BehaviourTrees;
using Platform.Rendering;

namespace Gameplay;

/// Attacks the player's eyes: the main camera of the rig stands for where the player is.
public class AttackPlayerNode(IFighting fighting) : MobNode(fighting.GetMob())
{
    private Camera? mainCamera;

    public override void Update()
    {
        if (mainCamera == null) mainCamera = Mob.MainCamera();
        if (mainCamera != null) fighting.Attack(mainCamera.Transform);
        status = Status.SUCCESS;
    }
}
