using Common.Gameplay;
using Common.Managers;
using Common.UIEffects;
using States;

namespace Gameplay;

/// Pays a park building's pool with a pickup flying from the building to the counter it fills, or at once when a
/// screen lies over the world.
public static class DinoIncomeFlight
{
    public static void Fly(DinoIncomeBlueprint from, Reward? reward, Type? counter, Action pay)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(pay);
        if (from.marker?.text is { } shown) shown.Text = "x0";
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.IsCurrentStateA<GameplayState>() || reward?.baseSprite is not { } sprite)
        {
            pay();
            return;
        }
        var gameplay = machine.GetStateInstance<GameplayState>()!;
        var modules = gameplay.GetModules();
        var target = modules.FirstOrDefault(m => counter != null && counter.IsInstanceOfType(m)) ?? modules.OfType<PauseModule>().FirstOrDefault();
        if (target == null)
        {
            pay();
            return;
        }
        PickupJumpingToYourPocketUI.SpawnPickup(from.Transform.Position, target.GameObject, sprite, 1, pay, false);
    }
}
