/*
 * Bullet builds a kinematic trigger sphere with a BulletController and hands it a target, a damage
 * of 3 and a callback that collects returned bullets. From then on the host's steps do the work:
 * the bullet moves itself, bends toward a target if it may, and reports back when it is done. The
 * tests look at the struck health, the bullet's position and the list of returns.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Physics;

namespace Game.Tests.Creatures.Combat;

/// The flow-driven guns' bullets: straight flight, gentle homing inside the cone, one burst and one return.
public sealed class BulletTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly List<BulletController> returned = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Without a target the bullet flies straight on. Speed and lifetime are set before SetUp,
    /// which starts it on its way.
    /// </summary>
    private BulletController Bullet(Vector3 at, Transform? target = null)
    {
        var obj = new GameObject("Bullet");
        obj.Transform.Position = at;
        var trigger = obj.AddComponent<SphereCollider>();
        trigger.Radius = 0.1f;
        trigger.IsTrigger = true;
        obj.AddComponent<Rigidbody>().IsKinematic = true;
        var bullet = obj.AddComponent<BulletController>();
        bullet.speed = 10f;
        bullet.lifeTime = 3f;
        bullet.SetUp(target, 3, Vector3.Zero, returned.Add);
        return bullet;
    }

    private void StepFor(float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.02f) host.Step(0.02f);
    }

    [Fact]
    public void ItHurtsTheHealthItStrikesAndComesBackOnce()
    {
        var wall = new GameObject("Wall").AddComponent<BoxCollider>();
        wall.Size = new Vector3(4, 4, 0.5f);
        wall.Transform.Position = new Vector3(0, 0, 5);
        var health = wall.GameObject.AddComponent<HealthController>();
        health.MaxHealth = 10;
        // Healing comes after the maximum is set, so the wall starts with the full 10 points and a
        // strike of 3 leaves 7.
        health.Heal();
        var bullet = Bullet(Vector3.Zero);

        // At speed 10 the wall's near face, 4.75 away, is reached in about half a second. Going on
        // past the 3 second lifetime shows that a bullet already spent is not returned a second
        // time when its time runs out.
        StepFor(4f);

        Assert.Equal(7, health.healthLeft);
        Assert.True(bullet.hitted);
        Assert.Equal([bullet], returned);
    }

    [Theory]
    // target sideways offset: a bullet inside the cone bends toward it, one outside never does
    [InlineData(1f, true)]
    [InlineData(4f, false)]
    public void ItHomesOnlyInsideItsCone(float side, bool bends)
    {
        var target = new GameObject("Target").Transform;
        // Seen from the start, a target 1 to the side and 8 ahead is about 7 degrees off the line
        // of flight, and one 4 to the side about 27 degrees. The edge of the cone lies between the
        // two.
        target.Position = new Vector3(side, 0, 8);
        var bullet = Bullet(Vector3.Zero, target);
        // Set up aimed straight ahead, not at the target.
        bullet.speedVector = Vector3.UnitZ;

        // In 0.3 seconds the bullet covers about 3 units, well short of the target, so any
        // sideways movement comes from homing and not from a strike.
        StepFor(0.3f);

        Assert.Equal(bends, bullet.Transform.Position.X > 0.01f);
    }
}
