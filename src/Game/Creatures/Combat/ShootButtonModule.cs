using Common.GameUI;
using Gameplay;
using Platform.Input;

namespace States;

/// The combat screen's fire button: while it is held (or the left button with the pointer captured) the gun in hand
/// is asked to shoot every physics step; its flow script keeps the pace.
public class ShootButtonModule : GameplayModule
{
    public SimpleRepeatButton? button;

    public bool held => (button?.pressed ?? false) || (Cursor.LockState == CursorLockMode.Locked && Input.GetMouseButton(0));

    protected override void FixedUpdate()
    {
        if (held) PlayerWeaponController.Current?.Shoot();
    }
}
