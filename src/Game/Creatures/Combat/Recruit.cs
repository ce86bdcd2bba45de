using Common.Utils;
using Platform.Diagnostics;
using Platform.Mathematics;

namespace Gameplay;

/// Put on a won-over person, it stands there as a soldier of the player's side in its place.
public class Recruit : Behaviour
{
    protected override void Awake()
    {
        var templates = SurvivalContextsBroadcaster.instance.GetContext<SoldiersRecruiterContext>()?.friendlySoldiersTemplates ?? [];
        if (templates.Length > 0)
        {
            var soldier = Instantiate(templates[GlobalRandom.Range(0, templates.Length)]);
            if (soldier.GetComponent<ShootingEnemy>() is { } shooter && shooter is not Soldier)
            {
                CopyComponents.CopyFields(shooter, soldier.AddComponent<Soldier>());
                DestroyImmediate(shooter);
            }
            soldier.Transform.Position = Transform.Position;
            soldier.Transform.Rotation = Transform.Rotation;
            // The player's aim never picks an ally.
            if (soldier.GetComponent<CrosshairTarget>() is { } target) Destroy(target);
            Log.Info("Soldier " + soldier.Name + " recruited. Fight well and be brave.");
        }
        DestroyImmediate(GameObject);
    }
}
