using Gameplay;
using Game.Tests.Game;
using Platform.Rendering;
using Platform.Storage;
using States;

namespace Game.Tests.Creatures.Combat;

/// The whole game headless: the fight button, the combat screen with its gun under the camera, shots at a target,
/// and the build button back to the gameplay screen.
public sealed class CombatModeRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheFightButtonArmsThePlayerAndTheBuildButtonPutsTheGunAway()
    {
        Prefs.SetString(PlayerWeaponController.WEAPON_KEY, "shotgun");
        boot.Play(boot.ToTitle());
        var start = GameObject.FindFirstObjectByType<StartCombatModule>();
        Assert.NotNull(start);
        start.button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is CombatSate, 5));

        var player = PlayerWeaponController.Current!;
        var gun = player.weapon;
        Assert.NotNull(gun);
        Assert.Equal("shotgun", gun.weaponName);
        Assert.Equal(CameraRig.Instance!.MainCamera!.Transform, gun.Transform.Parent);
        Assert.True(gun.isMaxBullet);
        Assert.True(CombatHelper.isCombat);

        var camera = CameraRig.Instance.MainCamera.Transform;
        var target = EngineObject.Instantiate(Resources.Load<GameObject>(global::Scenes.CombatModeContent.TRAINING_TARGET)!,
            camera.Position + camera.Forward * 4f - new Vector3(0, 0.9f, 0), Quaternion.Identity).GetComponent<HealthController>()!;
        // The gun comes up before it can fire.
        boot.StepFor(0.3f);
        player.Shoot();
        boot.StepFor(0.5f);
        Assert.Equal(gun.maxBulletsInMagazine - 1, gun.bulletsLeft);
        Assert.True(target.healthLeft < target.MaxHealth, "The volley reaches the target in front.");

        GameObject.FindFirstObjectByType<StopCombatModule>()!.button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.False(CombatHelper.isCombat);
        Assert.Null(player.weapon);
        boot.StepFor(0.2f);
        Assert.False(gun);
    }
}
