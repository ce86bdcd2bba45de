using System.Globalization;
using Gameplay;
using Platform.UI;

namespace States;

/// The bullets left in the held gun's magazine over its size, as the gun reports each shot and reload.
public class MagazineModule : GameplayModule
{
    public Text? bulletsText;
    private PlayerWeaponController? player;

    protected override void Awake()
    {
        player = PlayerWeaponController.Current;
        if (player != null) player.OnBulletAmountChange += ShowBullets;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (player != null) player.OnBulletAmountChange -= ShowBullets;
    }

    public override void Init()
    {
        base.Init();
        ShowBullets(player?.weapon?.bulletsLeft ?? 0);
    }

    /// Empty while no gun is held, so no stale count lingers.
    public void ShowBullets(int left)
    {
        if (bulletsText == null) return;
        var gun = player?.weapon;
        bulletsText.Value = gun == null ? "" : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", left, gun.maxBulletsInMagazine);
    }
}
