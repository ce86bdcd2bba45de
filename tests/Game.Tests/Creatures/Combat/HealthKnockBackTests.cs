/*
 * Checks when a hit pushes its target, for characters moved by a CharacterMotor and for rigid
 * bodies. In both cases the target's velocity before the hit decides: it has to be moving along
 * the hit direction. Gravity is switched off so that the measured movement comes from the push
 * alone.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Physics;

namespace Game.Tests.Creatures.Combat;

public sealed class HealthKnockBackTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Theory]
    // walking speed along x, whether the hit pushes
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    [InlineData(-1f, false)]
    public void AWalkingCharacterIsPushedOnlyWhileMovingAlongTheHit(float speed, bool pushed)
    {
        var health = HealthTests.Damageable(5f, h => h.GameObject.AddComponent<CharacterMotor>().gravity = 0f);
        var motor = health.GetComponent<CharacterMotor>()!;
        // This velocity decides whether the hit pushes; it does not carry the character in the
        // step below, since the row with -1 ends at 0.
        motor.velocity = new Vector3(speed, 0f, 0f);

        health.OnHit(1f, new Vector3(3f, 0f, 0f), 1f);
        motor.UpdateStep(0.1f);

        // The push is 2 units per second, so 0.1 s gives 0.2. The hit direction has length 3,
        // which shows that its length does not scale the push.
        Assert.Equal(pushed ? 0.2f : 0f, health.Transform.Position.X, 3);
    }

    [Fact]
    public void ACharacterThatCannotBeKnockedBackStaysButFlashesAndHears()
    {
        var health = HealthTests.Damageable(5f, h =>
        {
            h.GameObject.AddComponent<CharacterMotor>().gravity = 0f;
            h.canBeKnockedBack = false;
        });
        var motor = health.GetComponent<CharacterMotor>()!;
        motor.velocity = Vector3.UnitX;
        var hits = 0;
        health.onHitAction += _ => hits++;

        health.OnHit(1f, Vector3.UnitX, 1f);
        motor.UpdateStep(0.1f);

        Assert.Equal((0f, 1), (health.Transform.Position.X, hits));
    }

    [Theory]
    // the push is (2 n.x, 2, 2 n.z), given at once
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 3f, 2f)]
    public void ARigidBodyAtRestIsNotPushedOneMovingAlongTheHitIs(float speed, float speedAfter, float rise)
    {
        var health = HealthTests.Damageable(5f, h =>
        {
            var body = h.GameObject.AddComponent<Rigidbody>();
            body.UseGravity = false;
            h.GameObject.AddComponent<BoxCollider>();
        });
        var rigid = health.GetComponent<Rigidbody>()!;
        host.Step();
        rigid.Velocity = new Vector3(speed, 0f, 0f);

        health.OnHit(1f, Vector3.UnitX, 1f);
        // The changed velocity is read after a frame. With direction (1, 0, 0) the push is (2, 2,
        // 0), so a speed of 1 becomes 3 and the rise is 2.
        host.Step();

        Assert.Equal(rise, rigid.Velocity.Y, 1);
        Assert.Equal(speedAfter, rigid.Velocity.X, 1);
    }
}
