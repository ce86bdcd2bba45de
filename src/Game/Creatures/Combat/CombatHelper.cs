using Common.Managers;
using States;

namespace Gameplay;

/// The switch of the flow-driven fights: pushes and pops the combat screen, puts the gun in the player's hands and
/// away, and passes on the side the player was hit from.
public static class CombatHelper
{
    private static bool _isCombat;

    /// True when the caller lent the gun: it is left in the scene when combat stops.
    public static bool weaponBorrowed;

    /// The hit angle in degrees, for the hit overlay.
    public static event Action<float> GetHit = _ => { };

    static CombatHelper() => EngineLoop.ShuttingDown += Forget;

    public static bool isCombat
    {
        get => _isCombat;
        set
        {
            if (value != _isCombat)
            {
                var machine = Manager.GetIfPresent<StateMachineManager>();
                if (value)
                {
                    if (machine != null && machine.ContainsState<CombatSate>()) machine.PushState<CombatSate>();
                }
                else
                {
                    machine?.PopStatesUntil<GameplayState>();
                    ReinitMovement();
                }
            }
            _isCombat = value;
        }
    }

    public static void StartCombat(WeaponController? weapon = null)
    {
        isCombat = true;
        ShowHands(false);
        var player = PlayerWeaponController.Current;
        if (weapon == null)
        {
            SpawnWeapon();
            weaponBorrowed = false;
        }
        else
        {
            if (player != null) player.weapon = weapon;
            weaponBorrowed = true;
        }
        player?.weapon?.OnBeginCombat();
    }

    public static void StopCombat() => Stop(popScreen: true);

    /// The combat screen went by another road (a screen set in its place): combat ends without popping anything.
    public static void OnCombatScreenClosed() => Stop(popScreen: false);

    private static void Stop(bool popScreen)
    {
        if (!isCombat) return;
        ShowHands(true);
        var player = PlayerWeaponController.Current;
        player?.weapon?.OnEndCombat();
        if (popScreen) isCombat = false;
        else
        {
            _isCombat = false;
            ReinitMovement();
        }
        if (!weaponBorrowed) DespawnWeapon();
        else if (player != null) player.weapon = null;
    }

    public static void SpawnWeapon()
    {
        var player = PlayerWeaponController.Current;
        if (player == null) return;
        player.SpawnActualWeapon();
        player.weapon?.Reload();
    }

    public static void DespawnWeapon() => PlayerWeaponController.Current?.DespawnWeapon();

    public static void ShowHands(bool show)
    {
        var graphic = PlayerGraphic.controlledPlayerInstance;
        if (graphic == null || graphic.playerGraphicController == null) return;
        if (show) graphic.ShowHands();
        else graphic.HideHands();
    }

    public static void HitPlayer(float angle) => GetHit(angle);

    /// The world's start, on its first free height; over ground not loaded yet, the start itself.
    public static void MovePlayerToStart()
    {
        var movement = Tessaly.PlayerMovement.instance;
        if (movement == null || movement.TeleportToStartPosition()) return;
        if (Tessaly.Engine.EngineInstance is { } engine) movement.Transform.Position = engine.startPlayerPosition;
    }

    // The movement controls read other inputs in and out of combat.
    private static void ReinitMovement()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine != null && machine.ContainsState<GameplayState>()) machine.GetStateInstance<GameplayState>()?.ReinitMovment();
    }

    /// A new or restarted game starts outside combat; its screens are already gone, so nothing is popped.
    public static void Forget()
    {
        _isCombat = false;
        weaponBorrowed = false;
    }
}
