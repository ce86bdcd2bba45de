/*
 * Sends weapon settings as JSON through a Settings object and a WeaponModel to a WeaponManager,
 * the route that Download follows, and checks which guns change. Gun makes a controller and enters
 * it in the manager's list by hand, so LoadSettings can reach it.
 */
using Common.Model;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Creatures.Combat;

/// The settings model retunes the flow-driven guns it names, and nothing else.
public sealed class WeaponStatsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    /// <summary>
    /// Field initialisers run in the order written, so the host is already up when this object is
    /// created.
    /// </summary>
    private readonly WeaponManager manager = new GameObject("Weapons").AddComponent<WeaponManager>();

    public void Dispose() => host.Dispose();

    private WeaponController Gun(string name)
    {
        var gun = new GameObject(name).AddComponent<WeaponController>();
        gun.weaponName = name;
        // A damage of 1 differs from the values in the lists, so it shows whether a gun was
        // touched.
        gun.damage = 1;
        manager.weaponControllers.Add(gun);
        return gun;
    }

    private void Download(string json)
    {
        var settings = new Settings();
        settings.SetString(WeaponModel.JSON_WEAPON_STATS, json);
        var model = new WeaponModel();
        model.AssignSettings(settings);
        manager.LoadSettings(model);
    }

    [Fact]
    public void EveryGunOfTheNameTakesTheLastRecordAndOthersKeepTheirs()
    {
        var first = Gun("pistol");
        var second = Gun("pistol");
        var other = Gun("rifle");

        // The pistol is listed twice and the later record wins, giving 6 and not 4. The record
        // that matches no gun must not stop the ones after it.
        Download("""
            [{"name":"pistol","damage":4,"timePerBullet":0.25,"weaponRange":18.5,"bulletsPerShoot":2,"maxBulletsInMagazine":9,"reloadTime":1.5},
             {"name":"nothing","damage":99},
             {"name":"pistol","damage":6,"timePerBullet":0.2,"weaponRange":20,"bulletsPerShoot":1,"maxBulletsInMagazine":12,"reloadTime":1}]
            """);

        Assert.All(new[] { first, second }, gun =>
        {
            Assert.Equal(6, gun.damage);
            Assert.Equal(0.2f, gun.timePerBullet);
            Assert.Equal(12, gun.maxBulletsInMagazine);
            Assert.Equal(1f, gun.reloadTime);
        });
        Assert.Equal(1, other.damage);
    }

    /// <summary>
    /// The cases are an empty list, text that does not parse, a value of the wrong type and a null
    /// entry. None may throw or change the gun, whose magazine keeps the 7 it is created with.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("not json")]
    [InlineData("[{\"name\":\"pistol\",\"damage\":\"lots\"}]")]
    [InlineData("[null]")]
    public void AnEmptyOrBrokenListChangesNothing(string json)
    {
        var gun = Gun("pistol");

        Download(json);

        Assert.Equal(1, gun.damage);
        Assert.Equal(7, gun.maxBulletsInMagazine);
    }
}
