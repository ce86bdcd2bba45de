/*
 * Builds creatures from plain boxes and checks the body box merged from them, then the ground and
 * front sensors placed from that box. The sensors are colliders too, so the merge has to leave
 * them out, or a second fit would measure a larger body than the first.
 */
using Gameplay;
using Mobs;
using Platform.Physics;

namespace Game.Tests.Creatures.Mobs;

/// A creature's sensors and ground point derived from its colliders.
public class AutoConfigureTransformsTests
{
    /// <summary>
    /// The boxes become children before the Mob is added to the root; with no arguments the
    /// creature has no collider at all.
    /// </summary>
    private static Mob Bare(params (Vector3 Centre, Vector3 Size)[] boxes)
    {
        var root = new GameObject("Creature");
        foreach (var (centre, size) in boxes)
        {
            var part = new GameObject("Part").AddComponent<BoxCollider>();
            part.Transform.SetParent(root.Transform, false);
            part.Center = centre;
            part.Size = size;
        }
        return root.AddComponent<Mob>();
    }

    [Fact]
    public void BoxesMergeOnTheGridOfTheFirst()
    {
        using var stage = new MobStage();
        // The second sticks out 0.015 on +x: two steps of 0.01.
        var mob = Bare((Vector3.Zero, Vector3.One), (new Vector3(0.015f, 0, 0), Vector3.One));
        var box = AutoConfigureTransforms.FindMaxBoundsWithoutIndicators(mob);
        // The merged edge would be 0.515, but the box grows in whole steps from the first one's
        // 0.5, so it ends at 0.52. On -x the second box lies inside the first and nothing moves.
        Assert.Equal(0.52f, box.Max.X, 4);
        Assert.Equal(-0.5f, box.Min.X, 4);
    }

    [Fact]
    public void NoSolidColliderGivesAnEmptyBox()
    {
        using var stage = new MobStage();
        Assert.Equal(default, AutoConfigureTransforms.FindMaxBoundsWithoutIndicators(Bare()));
    }

    [Fact]
    public void TheSensorsSitUnderAndInFrontOfTheBodyAndAreReusedOnARefit()
    {
        using var stage = new MobStage();
        var mob = Bare((new Vector3(0, 1, 0), new Vector3(1, 2, 1)));
        AutoConfigureTransforms.AutoconfigureTransforms(mob);
        var ground = mob.groundIndicator!;
        var front = mob.forwardObstacleIndicator!;
        // The checks below all follow this second fit, so they also show that refitting leaves
        // sizes and offsets right.
        AutoConfigureTransforms.AutoconfigureTransforms(mob);

        Assert.Same(ground, mob.groundIndicator);
        Assert.Same(front, mob.forwardObstacleIndicator);
        // The body reaches from y 0 to 2, so its underside is at the root and needs no offset.
        Assert.Equal(Vector3.Zero, mob.groundOffset);
        var groundBox = ground.GetComponent<BoxCollider>()!;
        Assert.True(groundBox.IsTrigger);
        Assert.Equal(new Vector3(1, AutoConfigureTransforms.GROUND_INDICATOR_LENGTH, 1), groundBox.Size);
        // The front face of a body one unit deep lies at z 0.5.
        Assert.Equal(0.5f, front.GetComponent<BoxCollider>()!.Center.Z, 4);
    }
}
