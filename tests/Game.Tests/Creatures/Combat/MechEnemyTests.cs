/*
 * Checks enemy mechs built from registered templates and changed through their FormChanger. Placed
 * puts one into the stage, and tests then change parts by key or let the spawn behaviour choose
 * them from the mech's statistics. Mounted parts change at once, whereas the collider is refitted
 * by a routine that runs later, so some checks come before the stage advances and others after.
 */
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Mobs;
using Platform.Physics;
using Platform.Rendering;
using Scenes;

namespace Game.Tests.Creatures.Combat;

/// Enemy mechs as the game builds them: dressed by their statistics when placed, firing from the new weapon's
/// muzzles, flashing on the new renderers, and fitted with a collider once a frame whatever the number of changes.
public sealed class MechEnemyTests : IDisposable
{
    private readonly MobStage stage = new();

    /// <summary>
    /// The templates have to be registered before Placed can load the mech by its path.
    /// </summary>
    public MechEnemyTests() => MechContent.Register();

    public void Dispose() => stage.Dispose();

    private static MechEnemy Placed()
    {
        var mech = EngineObject.Instantiate(Resources.Load<GameObject>(MechContent.ENEMY)!, new Vector3(0, 0.1f, 5), Quaternion.Identity).GetComponent<MechEnemy>()!;
        return mech;
    }

    private static FormChanger Forms(MechEnemy mech) => mech.GetComponentInChildren<FormChanger>()!;

    [Theory]
    [InlineData(45f, 30, 5.5f, 2, 2, 2)]
    [InlineData(20f, 12, 2f, 1, 1, 0)]
    [InlineData(500f, 90, 40f, 2, 2, 2)]
    public void ItsStatisticsPickItsFormsWhenPlaced(float maxHp, int damage, float speed, int body, int weapon, int legs)
    {
        var mech = Placed();
        // The statistics are written to the placed mech before AfterSpawn, which reads them to
        // choose the forms.
        mech.GetComponent<Health>()!.maxHp = maxHp;
        mech.dmgShoot = damage;
        mech.wanderSpeed = speed;

        new GameObject("Spawner").AddComponent<GenerateMechBasedOnStatsSpawnBehaviour>().AfterSpawn(mech.GameObject, 0, 0, 0);

        var forms = Forms(mech);
        Assert.Equal((body, weapon, legs), (forms.GetPartLevel("body"), forms.GetPartLevel("weapon"), forms.GetPartLevel("legs")));
        // The arms may differ from the weapon by one level within 0 to 2: weapon 1 allows 0 to 2,
        // weapon 2 allows 1 or 2.
        Assert.InRange(forms.GetPartLevel("arms"), Math.Max(0, weapon - 1), Math.Min(2, weapon + 1));
        // One child per mount shows that the earlier form left in the same frame and did not stay
        // beside the new one.
        Assert.All(MechContent.Parts, p => Assert.Single(forms.GetPart(p.Key)!.graphic!.Transform));
    }

    [Fact]
    public void ABiggerWeaponMovesTheMuzzlesAndDropsThePlayersGuns()
    {
        var mech = Placed();
        stage.Advance(0.25f);
        var gun = new GameObject("PlayersGun").AddComponent<WeaponHandler>();
        gun.Transform.SetParent(mech.Transform, false);

        Forms(mech).SetPart("weapon", 2);
        stage.Advance(0.25f);

        var weapon = Forms(mech).GetPart("weapon")!.currentlyMountedPart!;
        Assert.Equal(3, mech.shootStartTransforms.Count);
        // The muzzles must belong to the mounted weapon; transforms of the replaced one would no
        // longer be a valid place to fire from.
        Assert.All(mech.shootStartTransforms, t => Assert.True(t.IsChildOf(weapon.Transform)));
        Assert.False(gun);
        var health = mech.GetComponent<Health>()!;
        // The health has to know the new renderers, or a hit would not flash on the new weapon.
        Assert.Contains(weapon.GetComponentInChildren<Renderer>()!, health.renderers!);
    }

    [Fact]
    public void AWeaponPartWithoutFormsKeepsTheMuzzlesItHad()
    {
        var mech = Placed();
        stage.Advance(0.25f);
        // A copy, because comparing the mech's list with itself would hide a change made in place.
        var muzzles = mech.shootStartTransforms.ToList();
        var part = Forms(mech).GetPart("weapon")!;
        // With no forms to mount there are no new muzzles to find, and the old ones must survive
        // the SetPart call.
        part.items.Clear();

        Forms(mech).SetPart(part, 1);

        Assert.Equal(muzzles, mech.shootStartTransforms);
    }

    [Fact]
    public void ChangesInOneFrameRebuildTheColliderOnceAtItsEnd()
    {
        var mech = Placed();
        stage.Advance(0.25f);
        var box = mech.GetComponent<BoxCollider>()!;
        var small = box.Size;

        Forms(mech).SetPart("body", 2);
        Forms(mech).SetPart("legs", 2);
        // The pending routine is remembered after two changes; the third must find it waiting and
        // not start another.
        var routine = mech.updateColliders;
        Forms(mech).SetPart("arms", 2);
        Assert.NotNull(routine);
        Assert.Same(routine, mech.updateColliders);
        // The box still has its old size here, so code that changes a part cannot count on the new
        // collider within the same frame.
        Assert.Equal(small, box.Size);

        stage.Advance(0.25f);

        // The field returns to null when the routine ends, which lets a later change start a new
        // one.
        Assert.Null(mech.updateColliders);
        Assert.True(box.Size.X > small.X && box.Size.Z > small.Z, $"{small} -> {box.Size}");
    }

    [Fact]
    public void TheRideableMechAndItsItemBuild()
    {
        // The loaded template itself is examined, without an instance, so this test only reads
        // from it. The mech inside is inactive, and its mount height must be available all the
        // same.
        var item = Resources.Load<GameObject>(MechContent.MECH_ITEM)!;
        Assert.NotNull(item.GetComponent<SurvivalCraftable>());
        var mech = item.Transform.GetChild(0).GetComponent<Mech>()!;
        Assert.False(mech.GameObject.ActiveSelf);
        Assert.True(mech.GetMountHeight() > 2f);
        Assert.False(mech.interiorMesh!.ActiveSelf);
        Assert.True(mech.mainMesh!.ActiveSelf);
    }
}
