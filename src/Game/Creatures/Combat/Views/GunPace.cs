using Gameplay;

namespace Scenes;

/// What a gun's flow script remembers between calls: when it may fire again, and whether it is reloading.
public class GunPace : Behaviour
{
    public float readyAt;
    public bool reloading;

    public bool ready => !reloading && Time.Elapsed >= readyAt;

    public void Wait(float seconds) => readyAt = Time.Elapsed + seconds;

    /// Plays the reload, fills the magazine once the gun's reload time is over.
    public void Reload(WeaponController gun)
    {
        if (reloading) return;
        reloading = true;
        gun.ReloadEffects();
        Invoke(() =>
        {
            reloading = false;
            gun.Reload();
        }, gun.reloadTime);
    }
}
