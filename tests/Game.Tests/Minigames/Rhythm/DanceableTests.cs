/*
 * Puts a villager and a trigger box at the same spot away from the player, steps the booted game,
 * and watches Danceable start and stop. One test lets the area do the work and then destroys it;
 * the other first shows that the layer matters and then calls InitDance and StopDance directly.
 * The villager's animator controller and navigator are changed for the dance and must be given
 * back after it.
 */
using Game.Tests.Game;
using Gameplay;
using Platform.Animation;
using Platform.Physics;
using Scenes;
using Tessaly;

namespace Game.Tests.Minigames.Rhythm;

/// Villagers dance while they stand in a dance area and stop half a second after they leave it.
public sealed class DanceableTests : IDisposable
{
    private readonly GameBoot boot = new();

    public DanceableTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private static GameObject Villager(Vector3 at) => GameObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Villager)!, at, Quaternion.Identity);

    /// <summary>
    /// A dance floor needs the dance layer, a trigger collider and a DanceConfig that names the
    /// style. The box is 8 by 4 by 8 around the given point, so a villager placed there stands well
    /// inside.
    /// </summary>
    private static GameObject Area(Vector3 at, DanceConfig.DanceStyle style)
    {
        var area = new GameObject("Dance floor") { Layer = Layers.Register(Danceable.DANCE_AREA_LAYER) };
        area.Transform.Position = at;
        var box = area.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(8, 4, 8);
        area.AddComponent<DanceConfig>().dancingStyle = style;
        return area;
    }

    /// <summary>
    /// Worked out from the player's position on each read; villager and area share a spot because
    /// no step is run between the two reads.
    /// </summary>
    private static Vector3 Away => PlayerMovement.instance!.Transform.Position + new Vector3(12, 0, 12);

    [Theory]
    [InlineData(DanceConfig.DanceStyle.modern, DancingStyle.modern)]
    [InlineData(DanceConfig.DanceStyle.ancient, DancingStyle.ancient)]
    public void AVillagerInADanceAreaDancesInItsStyleAndStopsSoonAfterItIsGone(DanceConfig.DanceStyle area, DancingStyle expected)
    {
        var mob = Villager(Away);
        var dancer = mob.GetComponent<Danceable>()!;
        var animator = mob.GetComponentInChildren<Animator>()!;
        // Kept before the first step, because the dance swaps the controller and the end of the
        // test needs the earlier one.
        var walking = animator.RuntimeAnimatorController;
        var floor = Area(Away, area);

        Assert.True(boot.StepUntil(() => dancer.isDancing, 3), "dances");
        Assert.Equal(expected, dancer.dancingStyle);
        Assert.Equal(Danceable.PARTY_ANIMATOR, animator.RuntimeAnimatorController!.Name);
        Assert.False(mob.GetComponent<MobNavigator>()!.Enabled);
        Assert.Contains(dancer.trigger, dancer.danceTriggers);

        EngineObject.Destroy(floor);
        // 0.3 seconds is inside the half second of grace, so the dance must still go on; the stop
        // then has one more second to come.
        boot.StepFor(0.3f);
        Assert.True(dancer.isDancing, "keeps dancing for a moment");
        Assert.True(boot.StepUntil(() => !dancer.isDancing, 1), "stops");
        Assert.Same(walking, animator.RuntimeAnimatorController);
        Assert.True(mob.GetComponent<MobNavigator>()!.Enabled);
    }

    [Fact]
    public void ADancerKeepsItsFirstMoveAndAnAreaOnAnotherLayerIsNoDanceFloor()
    {
        var mob = Villager(Away);
        var dancer = mob.GetComponent<Danceable>()!;
        var other = Area(Away, DanceConfig.DanceStyle.modern);
        // The layer is changed before any step runs, so the villager never meets this area as a
        // dance floor.
        other.Layer = Layers.Default;
        boot.StepFor(1f);
        Assert.False(dancer.isDancing);

        // Set by hand so that a second InitDance after a stop can be seen to keep the move and not
        // pick another.
        dancer.trigger = "dance3";
        dancer.InitDance();
        dancer.StopDance();
        dancer.InitDance();
        Assert.Equal("dance3", dancer.trigger);
    }
}
