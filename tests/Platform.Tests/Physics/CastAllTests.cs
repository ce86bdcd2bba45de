/*
 * Casts a sphere or a box along +z through a row of crates and checks which colliders the cast-all
 * queries return, and in what order. Each test opens a host, builds the row and then calls Cast,
 * which picks the sphere or the box query. The sphere's radius and the box's half extents are both
 * 0.5, so the two shapes share one set of expected names and distances.
 */
using Platform.Physics;
using static Platform.Tests.Physics.PhysicsFixture;
using PhysicsApi = Platform.Physics.Physics;

namespace Platform.Tests.Physics;

public class CastAllTests
{
    private const int CrateLayer = 8;
    private const int Crates = 1 << CrateLayer;

    // Three crates in a row ahead along +z, one on another layer between them, one behind the start and a trigger beyond.
    private static void Row()
    {
        StaticBox(new Vector3(0, 1, 4), Vector3.One, "first", CrateLayer);
        StaticBox(new Vector3(0, 1, 8), Vector3.One, "second", CrateLayer);
        StaticBox(new Vector3(0, 1, 12), Vector3.One, "third", CrateLayer);
        StaticBox(new Vector3(0, 1, 6), Vector3.One, "off the mask", layer: 9);
        StaticBox(new Vector3(0, 1, -4), Vector3.One, "behind", CrateLayer);
        StaticBox(new Vector3(0, 1, 10), Vector3.One, "trigger", CrateLayer).IsTrigger = true;
    }

    /// <summary>
    /// Both shapes reach 0.5 ahead of their centre, so a hit distance is the near face's z minus
    /// the start's z minus 0.5.
    /// </summary>
    private static RaycastHit[] Cast(bool sphere, Vector3 origin, float distance, QueryTriggerInteraction triggers) => sphere
        ? PhysicsApi.SphereCastAll(origin, 0.5f, Vector3.UnitZ, distance, Crates, triggers)
        : PhysicsApi.BoxCastAll(origin, new Vector3(0.5f), Vector3.UnitZ, Quaternion.Identity, distance, Crates, triggers);

    [Theory]
    [InlineData(true, QueryTriggerInteraction.Ignore, new[] { "first", "second", "third" })]
    [InlineData(false, QueryTriggerInteraction.Ignore, new[] { "first", "second", "third" })]
    [InlineData(true, QueryTriggerInteraction.Collide, new[] { "first", "second", "trigger", "third" })]
    [InlineData(false, QueryTriggerInteraction.Collide, new[] { "first", "second", "trigger", "third" })]
    public void EveryCrateOnTheMaskAheadIsHitOnceNearestFirst(bool sphere, QueryTriggerInteraction triggers, string[] expected)
    {
        using var host = Host();
        Row();

        var hits = Cast(sphere, new Vector3(0, 1, 0), float.PositiveInfinity, triggers);

        Assert.Equal(expected, hits.Select(h => h.Collider.Name));
        // The near faces at 3.5 and 7.5 give 3 and 7. Later hits are left out because the third
        // one depends on the trigger setting.
        Assert.Equal([3f, 7f], hits.Take(2).Select(h => MathF.Round(h.Distance, 2)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TriggersFollowTheGlobalRuleUnlessTold(bool sphere, bool queriesHitTriggers)
    {
        using var host = Host();
        Row();
        PhysicsApi.QueriesHitTriggers = queriesHitTriggers;

        // The reach of 9.6 takes in the trigger at 9.5 − 0.5 = 9 but ends before the third crate
        // at 11.
        var hits = Cast(sphere, new Vector3(0, 1, 0), 9.6f, QueryTriggerInteraction.UseGlobal);

        Assert.Equal(queriesHitTriggers ? ["first", "second", "trigger"] : new[] { "first", "second" }, hits.Select(h => h.Collider.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACrateTheShapeStartsInsideComesFirstAtDistanceZero(bool sphere)
    {
        using var host = Host();
        Row();

        // At z = 4.2 the shape overlaps the first crate, which spans 3.5 to 4.5. The second is 7.5
        // − 4.2 − 0.5 = 2.8 away, and the third, at 6.8, lies beyond the reach of 5.
        var hits = Cast(sphere, new Vector3(0, 1, 4.2f), 5f, QueryTriggerInteraction.Ignore);

        Assert.Equal(["first", "second"], hits.Select(h => h.Collider.Name));
        Assert.Equal(0f, hits[0].Distance);
    }
}
