/*
 * Runs bodies through the whole simulation and checks where they end, how fast they move and how
 * they turn. Every test opens a host first, builds its scene with the static helpers of
 * PhysicsFixture, advances it with host.Steps and reads transforms or velocities back. One step is
 * 0.02 s, so 150 steps are three seconds. A push is followed by at least one more step before its
 * result is read. Where a comparison names a number of decimals, both sides are rounded to it,
 * which leaves the solver room to settle.
 */
using Fixtures;
using Platform.Physics;
using static Platform.Tests.Physics.PhysicsFixture;

namespace Platform.Tests.Physics;

public class RigidbodyTests
{
    [Fact]
    public void BodyComesToRestOnAStaticBox()
    {
        using var host = Host();
        // Centred at −0.5 and one unit high, the floor has its top at y 0, so a unit box at rest
        // has its centre at 0.5.
        StaticBox(new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10), "floor");
        var body = DynamicBox(new Vector3(0, 3, 0), Vector3.One);

        host.Steps(150);

        Assert.Equal(0.5f, body.Transform.Position.Y, 1);
        Assert.True(body.Velocity.Length() < 0.05f, $"still moving at {body.Velocity}");
        Assert.Equal(0f, body.Transform.Position.X, 2);
    }

    [Fact]
    public void BodyRestsOnAChunkMesh()
    {
        using var host = Host();
        Blocks((_, y, _) => y == 0);
        var body = DynamicBox(new Vector3(5, 4, 5), Vector3.One);

        host.Steps(150);

        // The blocks' top face is at 0.5, so the box's centre settles at 1.
        Assert.Equal(1f, body.Transform.Position.Y, 1);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]          // 10 · 0.02 / 2
    [InlineData(ForceMode.Acceleration, 0.2f)]   // 10 · 0.02
    [InlineData(ForceMode.Impulse, 5f)]          // 10 / 2
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void ForceModesChangeVelocityAsTheyShould(ForceMode mode, float expected)
    {
        using var host = Host();
        // A mass of 2 keeps the modes apart: with a mass of 1, Force and Acceleration would both
        // give 0.2, and Impulse and VelocityChange would both give 10.
        var body = DynamicBox(Vector3.Zero, Vector3.One, mass: 2f);
        body.UseGravity = false;
        host.Steps(1);

        body.AddForce(new Vector3(0, 0, 10), mode);
        // Exactly one step, because Force and Acceleration are scaled by its length and a second
        // step could change the figure.
        host.Steps(1);

        Assert.Equal(expected, body.Velocity.Z, 3);
    }

    [Fact]
    public void ForceAtAPointTurnsTheBody()
    {
        using var host = Host();
        var body = DynamicBox(Vector3.Zero, Vector3.One);
        body.UseGravity = false;
        host.Steps(1);

        // Pushing forward at a point to the right turns the body about −y (right-hand rule on r × F).
        body.AddForceAtPosition(new Vector3(0, 0, 1), new Vector3(1, 0, 0), ForceMode.Impulse);
        host.Steps(1);

        // The turning impulse is (1, 0, 0) × (0, 0, 1) = (0, −1, 0). The bound checks its
        // direction and a modest size only, so it does not depend on the exact inertia of the box.
        Assert.True(body.AngularVelocity.Y < -0.5f, $"angular velocity {body.AngularVelocity}");
        Assert.Equal(0f, body.AngularVelocity.X, 3);
        // An impulse of 1 on this body gives a full 1 unit per second, although it was applied off
        // centre: the turn takes nothing from the straight motion.
        Assert.Equal(1f, body.Velocity.Z, 3);
        host.Steps(10);
        Assert.NotEqual(Quaternion.Identity, body.Transform.Rotation);
    }

    [Theory]
    // ω × r: turning about −y carries the right side forward, the left side back and the front to the left.
    [InlineData(1f, 0f, 0f, 2f, 0f, 3f)]
    [InlineData(-1f, 0f, 0f, 2f, 0f, -1f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(0f, 1f, 0f, 2f, 0f, 1f)]
    public void PointVelocityAddsTheTurnAtThatPoint(float x, float y, float z, float expectedX, float expectedY, float expectedZ)
    {
        using var host = Host();
        var body = DynamicBox(Vector3.Zero, Vector3.One);
        body.UseGravity = false;
        host.Steps(1);
        // Both velocities are set after the last step, so the query sees just these values. For
        // the point (1, 0, 0) the turn adds (0, −2, 0) × (1, 0, 0) = (0, 0, 2), which makes (2, 0,
        // 3) in all. A point on the axis of the turn, such as (0, 1, 0), gains nothing.
        body.Velocity = new Vector3(2, 0, 1);
        body.AngularVelocity = new Vector3(0, -2, 0);

        var velocity = body.GetPointVelocity(body.WorldCenterOfMass + new Vector3(x, y, z));

        Assert.Equal(expectedX, velocity.X, 3);
        Assert.Equal(expectedY, velocity.Y, 3);
        Assert.Equal(expectedZ, velocity.Z, 3);
    }

    [Fact]
    public void ForceThroughTheCentreOfMassDoesNotTurn()
    {
        using var host = Host();
        var body = DynamicBox(Vector3.Zero, Vector3.One);
        body.UseGravity = false;
        host.Steps(1);

        body.AddForceAtPosition(new Vector3(0, 0, 1), body.WorldCenterOfMass, ForceMode.Impulse);
        host.Steps(1);

        // Compared without rounding: a force through the centre has no lever arm, so not even a
        // small turn is accepted.
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
    }

    [Fact]
    public void FrozenAxesDoNotMove()
    {
        using var host = Host();
        var body = DynamicBox(new Vector3(0, 5, 0), Vector3.One);
        // Gravity stays on here, so the frozen Y axis has to hold the body up against it. X is
        // left free to show that only the named axes are held.
        body.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;

        body.AddForce(new Vector3(3, 0, 0), ForceMode.VelocityChange);
        body.AddTorque(new Vector3(0, 5, 0), ForceMode.VelocityChange);
        // 25 steps are half a second, so 3 units per second carry the body about 1.5 along X. The
        // check asks for more than 1, which leaves room for some damping.
        host.Steps(25);

        Assert.Equal(5f, body.Transform.Position.Y, 3);
        Assert.True(body.Transform.Position.X > 1f);
        Assert.Equal(Quaternion.Identity, body.Transform.Rotation);
    }

    [Fact]
    public void KinematicAndGravityFreeBodiesStayPut()
    {
        using var host = Host();
        var kinematic = DynamicBox(new Vector3(0, 5, 0), Vector3.One);
        // The kinematic body keeps its gravity setting, while the other is dynamic with gravity
        // off, so each stays up for a different reason.
        kinematic.IsKinematic = true;
        var floating = DynamicBox(new Vector3(3, 5, 0), Vector3.One);
        floating.UseGravity = false;

        host.Steps(20);

        Assert.Equal(5f, kinematic.Transform.Position.Y, 4);
        Assert.Equal(5f, floating.Transform.Position.Y, 4);
    }

    [Fact]
    public void MovingTheTransformTeleportsTheBody()
    {
        using var host = Host();
        var body = DynamicBox(new Vector3(0, 5, 0), Vector3.One);
        body.UseGravity = false;
        host.Steps(2);

        // Written between steps, after the simulation already has a pose for the body. The next
        // step must take this one over instead of writing the old one back.
        body.Transform.Position = new Vector3(7, 1, 2);
        host.Steps(1);

        Assert.Equal(new Vector3(7, 1, 2), body.Transform.Position);
    }

    [Fact]
    public void IgnoredLayerPairsPassThroughEachOther()
    {
        using var host = Host();
        // The name is written in full because a bare Physics inside this namespace means the
        // namespace Platform.Tests.Physics, not the class.
        global::Platform.Physics.Physics.IgnoreLayerCollision(8, 9);
        StaticBox(new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10), "floor", layer: 9);
        var body = DynamicBox(new Vector3(0, 2, 0), Vector3.One, layer: 8);

        host.Steps(60);

        // The floor reaches from y −1 to 0, so a body below −2 has gone right through it. A floor
        // that held would have stopped it at 0.5.
        Assert.True(body.Transform.Position.Y < -2f, $"held at {body.Transform.Position}");
    }

    [Fact]
    public void DiggingAwayTheGroundUnderASleepingBodyLetsItFall()
    {
        using var host = Host();
        var chunk = Blocks((_, y, _) => y == 0);
        var body = DynamicBox(new Vector3(5, 2, 5), Vector3.One);
        // Six seconds, far longer than the fall of one unit takes, give the body time to come to
        // rest and fall asleep before the ground goes.
        host.Steps(300);
        Assert.Equal(1f, body.Transform.Position.Y, 1);

        // The chunk is meshed again without its floor.
        var (vertices, indices) = BlockFaces.Build(16, (_, _, _) => false);
        // The same mesh object is changed in place and is not assigned to the collider again, so
        // the change itself must reach the simulation and wake the body. Clearing comes first so
        // that old indices are never paired with the new vertices.
        chunk.SharedMesh!.Clear();
        chunk.SharedMesh.Vertices = vertices;
        chunk.SharedMesh.Triangles = indices;
        host.Steps(30);

        Assert.True(body.Transform.Position.Y < 0f, $"held at {body.Transform.Position}");
    }

    [Fact]
    public void CopiesOfABodyAreSimulatedOnTheirOwn()
    {
        using var host = Host();
        StaticBox(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 10), "floor");
        // The mass and drag are set on the original alone, so the copy can only have them from
        // Instantiate.
        var original = DynamicBox(new Vector3(0, 0.5f, 0), Vector3.One, mass: 3f);
        original.Drag = 0.5f;
        host.Steps(5);

        // The copy starts 3.5 units above its resting height and 5 to the side, clear of the
        // original, so its fall shows that it has a simulated body of its own. The floor reaches
        // to x 20 and lies under both.
        var copy = EngineObject.Instantiate(original.GameObject, new Vector3(5, 4, 0), Quaternion.Identity).GetComponent<Rigidbody>()!;
        host.Steps(100);

        Assert.Equal(3f, copy.Mass);
        Assert.Equal(0.5f, copy.Drag);
        Assert.Equal(0.5f, copy.Transform.Position.Y, 1);
        Assert.Equal(5f, copy.Transform.Position.X, 1);
        Assert.Equal(0f, original.Transform.Position.X, 2);
        Assert.Equal(0.5f, original.Transform.Position.Y, 1);
    }

    [Fact]
    public void CollidersOnChildrenShapeTheBodyAndPlaceItsCentreOfMass()
    {
        using var host = Host();
        StaticBox(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), "floor");
        var root = new GameObject("cart");
        root.Transform.Position = new Vector3(0, 3, 0);
        var body = root.AddComponent<Rigidbody>();
        var wheel = new GameObject("wheel");
        // With false the child keeps its local values on joining the parent, and the next line
        // then places it two units to the side, at (2, 3, 0) in the world.
        wheel.Transform.SetParent(root.Transform, false);
        wheel.Transform.LocalPosition = new Vector3(2, 0, 0);
        wheel.AddComponent<BoxCollider>();
        host.Steps(1);

        // The only collider is on the child, so its centre is the centre of mass. The value is
        // local to the root: the root's height of 3 does not appear in it.
        Assert.Equal(new Vector3(2, 0, 0), body.CenterOfMass);

        host.Steps(150);

        // The child's box rests on the floor, so the body's own origin ends half a unit up, two units to the side of it.
        Assert.Equal(0.5f, wheel.Transform.Position.Y, 1);
        Assert.Equal(0.5f, root.Transform.Position.Y, 1);
        Assert.Equal(2f, wheel.Transform.Position.X, 1);
    }

    [Fact]
    public void StackedBoxesStayStacked()
    {
        using var host = Host();
        StaticBox(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), "floor");
        // The spacing of 1.001 leaves a gap of 0.001 between neighbours, so no pair starts
        // overlapped and gets pushed apart. The top box starts at 3.503 and should settle near
        // 3.5.
        var boxes = Enumerable.Range(0, 4).Select(i => DynamicBox(new Vector3(0, 0.5f + i * 1.001f, 0), Vector3.One)).ToArray();

        host.Steps(300);

        for (var i = 0; i < boxes.Length; i++)
        {
            Assert.Equal(0.5f + i, boxes[i].Transform.Position.Y, 1);
            Assert.Equal(0f, boxes[i].Transform.Position.X, 1);
        }
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void BouncyBallsBounceBack(float bounciness, bool bounces)
    {
        using var host = Host();
        // Floor and ball get the same bounciness, so averaging the two, or taking the smaller, the
        // larger or the product, gives the same 0 or 1.
        StaticBox(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), "floor").Material = new PhysicsMaterial(bounciness: bounciness);
        var obj = new GameObject("ball");
        obj.Transform.Position = new Vector3(0, 3, 0);
        obj.AddComponent<SphereCollider>().Material = new PhysicsMaterial(bounciness: bounciness);
        obj.AddComponent<Rigidbody>();

        var highest = 0f;
        var landed = false;
        for (var i = 0; i < 150; i++)
        {
            host.Steps(1);
            var y = obj.Transform.Position.Y;
            landed |= y < 0.6f;
            // Heights count only after the first landing; otherwise the starting height of 3 would
            // pass for a bounce.
            if (landed)
            {
                highest = MathF.Max(highest, y);
            }
        }

        Assert.True(landed);
        Assert.Equal(bounces, highest > 1.5f);
    }

    [Fact]
    public void MoveRotationTurnsTheBodyAndTheSimulationCarriesOnFromThere()
    {
        using var host = Host();
        var body = DynamicBox(new Vector3(0, 10, 0), new Vector3(1, 1, 3));
        body.UseGravity = false;
        host.Steps(1);

        body.MoveRotation(Quaternion.Euler(0, 90, 0));
        // Several steps follow, so a turn that was shown once and then overwritten by the
        // simulation's old pose would be caught.
        host.Steps(5);

        Assert.Equal(90f, body.Transform.EulerAngles.Y, 1);
        Assert.Equal(10f, body.Transform.Position.Y, 3);
    }
}
