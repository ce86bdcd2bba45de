/*
 * Runs a WeaponController in a headless host that is built anew for each test and disposed after
 * it. Gun builds a bullet template and a gun template, lets the test tune the gun, and hands back
 * an instance; Flying then finds the bullets that its shots leave in the scene. The magazine,
 * volley, aim and damage tests call the gun directly and read the result at once. The wall and
 * range-line tests step the host first, because their results depend on a frame having run.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Physics;

namespace Game.Tests.Creatures.Combat;

/// The flow-driven gun: its magazine, its volleys, its dot window and the side a hit on the player comes from.
public sealed class WeaponControllerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The tune callback works on the template, so its values are already set when Instantiate
    /// makes the gun under test.
    /// </summary>
    private static WeaponController Gun(Action<WeaponController>? tune = null)
    {
        var bullet = Templates.Build("Bullet", b => b.AddComponent<BulletController>().lifeTime = 10f).GetComponent<BulletController>()!;
        var gun = Templates.Build("Gun", g =>
        {
            var controller = g.AddComponent<WeaponController>();
            controller.bulletTemplate = bullet;
            // With both bounds at zero a shot gets no extra offset, so a test can compare bullet
            // positions with exact numbers.
            controller.minOffset = controller.maxOffset = Vector3.Zero;
            tune?.Invoke(controller);
        });
        return EngineObject.Instantiate(gun).GetComponent<WeaponController>()!;
    }

    private static List<BulletController> Flying() => GameObject.FindObjectsByType<BulletController>().Where(b => b.GameObject.ActiveSelf).ToList();

    [Fact]
    public void AnEmptyMagazineGivesNoBulletAndRaisesNothing()
    {
        var gun = Gun();
        var heard = new List<int>();
        gun.OnBulletAmountChanged = heard.Add;

        // A new gun has no bullets, so this call is refused and must not reach the handler. The
        // two values heard come later: 1 from assigning bulletsLeft and 0 from the shot that
        // spends it.
        Assert.False(gun.UseBullet());
        gun.bulletsLeft = 1;
        Assert.True(gun.UseBullet());

        Assert.Equal([1, 0], heard);
        Assert.True(gun.isMagazineEmpty);
        gun.Reload();
        Assert.True(gun.isMaxBullet);
    }

    [Fact]
    public void AVolleySpreadsAlongTheGunsOwnSide()
    {
        var gun = Gun(g =>
        {
            g.bulletsPerShoot = 3;
            g.multiBulletOffset = new Vector3(1, 0, 0);
        });
        // Turned to face +X: its own right is -Z.
        gun.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

        // Three bullets one unit apart are centred on the shot point, so they leave at z = 5 - 1,
        // 5 and 5 + 1. If the offset ignored the gun's rotation, they would spread along X and
        // share z = 5.
        gun.ProjectileShootMany(new Vector3(0, 0, 5), null);

        var zs = Flying().Select(b => b.Transform.Position.Z).Order().ToList();
        Assert.Equal(3, zs.Count);
        Assert.Equal(4f, zs[0], 3);
        Assert.Equal(5f, zs[1], 3);
        Assert.Equal(6f, zs[2], 3);
    }

    [Theory]
    [InlineData(0, 0, 5, 1)]
    [InlineData(0, 0, -5, 0)]
    public void TheDotWindowKeepsTargetsBehindUnshot(float x, float y, float z, int fired)
    {
        var gun = Gun(g =>
        {
            g.checkRotationByDot = true;
            g.minDotRotation = 0.5f;
        });
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(x, y, z);

        // Seen from the gun at the origin, a target at z = 5 gives a dot of 1, above the minimum
        // of 0.5, and one at z = -5 gives -1 and is refused.
        gun.ProjectileShoot(new Vector3(0, 0, 1), target);
        // With the check on, a shot without a target leaves no bullet either, so the count stays
        // at 1 or 0 from the first shot.
        gun.ProjectileShoot(new Vector3(0, 0, 1), null);

        Assert.Equal(fired, Flying().Count);
    }

    [Fact]
    public void AFullShotHurtsByEveryBulletAndTellsOfTheHit()
    {
        var gun = Gun(g =>
        {
            g.damage = 4;
            g.bulletsPerShoot = 3;
        });
        var target = new GameObject("Target").AddComponent<HealthController>();
        target.MaxHealth = 20;
        target.Heal();
        var hits = 0;
        gun.OnHit = () => hits++;

        // The full shot takes 4 × 3 = 12 and the plain one 4, which leaves 20 - 16 = 4. OnHit runs
        // once per call, not once per bullet, hence two hits.
        gun.ApplyDamageFull(target);
        gun.ApplyDamage(target);

        Assert.Equal(4, target.healthLeft);
        Assert.Equal(2, hits);
    }

    /// <summary>
    /// The player stands at the origin. A gun on +X reports 0 degrees and one on +Z reports 90, so
    /// the angle grows from +X towards +Z.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(0, 5, 90)]
    public void AHitOnThePlayerReportsItsSide(float dx, float dz, float angle)
    {
        var player = new GameObject("Player");
        player.AddComponent<HealthController>().MaxHealth = 10;
        player.AddComponent<PlayerWeaponController>();
        var graphic = new GameObject("Avatar").AddComponent<PlayerGraphic>();
        PlayerGraphic.controlledPlayerInstance = graphic;
        var gun = Gun(g => g.damage = 3);
        gun.Transform.Position = new Vector3(dx, 0, dz);
        var heard = new List<float>();
        void Hear(float a) => heard.Add(a);
        CombatHelper.GetHit += Hear;
        try
        {
            player.GetComponent<HealthController>()!.Heal();
            gun.ShootInPlayer();
        }
        finally
        {
            // GetHit and controlledPlayerInstance are static and outlive the test, so they are put
            // back even when the shot throws.
            CombatHelper.GetHit -= Hear;
            PlayerGraphic.controlledPlayerInstance = null;
        }

        Assert.Equal(angle, Assert.Single(heard), 3);
        Assert.Equal(7, player.GetComponent<HealthController>()!.healthLeft);
    }

    [Fact]
    public void ARayThatMeetsAWallWithoutHealthStillGivesThePoint()
    {
        var wall = new GameObject("Wall").AddComponent<BoxCollider>();
        wall.Size = new Vector3(4, 4, 1);
        wall.Transform.Position = new Vector3(0, 0, 5);
        var gun = Gun(g => g.layerMask = new LayerMask(~0));
        host.Step();

        Assert.False(gun.WillHit(out var target, out var point));
        Assert.Null(target);
        // The wall is 1 deep and centred on z = 5, so its near face is at 4.5. A false result
        // means that nothing with health was met; the point is filled in all the same.
        Assert.Equal(4.5f, point.Z, 2);

        wall.GameObject.AddComponent<HealthController>();
        Assert.True(gun.WillHit());
    }

    [Fact]
    public void TheRangeLineWidensWithItsLengthByTheCone()
    {
        var gun = Gun(g => g.maxDotRotation = 0.25f);
        var line = new GameObject("Range").AddComponent<Platform.Rendering.LineRenderer>();
        line.SetPositions([new Vector3(0, 1, 0), new Vector3(0, 1, 8)]);
        var range = line.GameObject.AddComponent<ShipRangeVisualisation>();
        (range.lineRenderer, range.weaponController) = (line, gun);
        host.Step();
        Assert.Equal(0f, line.StartWidth);
        // The line is 8 long and the cone value is 0.25, and the expected width is 2 × 0.25 × 8 =
        // 4.
        Assert.Equal(4f, line.EndWidth, 4);
    }
}
