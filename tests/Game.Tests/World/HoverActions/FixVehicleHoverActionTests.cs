/*
 * Tests repairs through the player's FixVehicleHoverAction in a running PlayWorld. Crate builds a
 * target, Aim hands it to the action as a raycast hit, and OnFix is the tap; the outcome is read
 * from the crate's health, the shared inventory and the offered fact. Aim has to come before
 * OnFix, because the tap works on the target remembered from the last update.
 */
using Common.Facts;
using Game.Tests.Player;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.World.HoverActions;

/// Mending an aimed damaged object with crafting resources, at most once a second.
public sealed class FixVehicleHoverActionTests : IDisposable
{
    private const int Iron = 3;

    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private FixVehicleHoverAction Action => world.Sender.GetHoverAction<FixVehicleHoverAction>()!;

    private static PlayerItems Items => PlayerData.get.playerItems;

    /// A crate with hit points that mends by 10 for one iron.
    private static (Fixable Fixable, Health Health, BoxCollider Box) Crate(float hp, float maxHp = 100)
    {
        var crate = new GameObject("Crate");
        var box = crate.AddComponent<BoxCollider>();
        var health = crate.AddComponent<Health>();
        health.maxHp = maxHp;
        health.hp = hp;
        var fixable = crate.AddComponent<Fixable>();
        fixable.resourceId = Iron;
        fixable.resourceRequired = 1;
        fixable.hpPerFix = 10;
        return (fixable, health, box);
    }

    private void Aim(Collider? collider) => Action.Update(new RaycastHitInfo(new RaycastHit { Collider = collider! }, null, null));

    private static bool Offered() => GameplayFacts.get!.FactExists(Fact.IN_FRONT_OF_FIXABLE);

    [Theory]
    [InlineData(100f, false)]
    [InlineData(99f, true)]
    public void OnlyADamagedObjectIsOffered(float hp, bool offered)
    {
        var (_, _, box) = Crate(hp);

        // Full health of 100 gives no offer, while a single missing point is enough for one.
        Aim(box);

        Assert.Equal(offered, Offered());
    }

    [Fact]
    public void LookingAwayWithdrawsTheOffer()
    {
        var (_, _, box) = Crate(50);
        Aim(box);

        Aim(null);

        Assert.False(Offered());
    }

    [Fact]
    public void TwoTapsWithinASecondMendOnce()
    {
        var (_, health, box) = Crate(50);
        Items.AddToResources(Iron, 5);
        Aim(box);

        // No time passes between the taps, so the second falls within the wait: health goes from
        // 50 to 60 and iron from 5 to 4, not to 70 and 3.
        Action.OnFix();
        Action.OnFix();

        Assert.Equal(60f, health.hp);
        Assert.Equal(4, Items.GetResourcesCount(Iron));
    }

    [Fact]
    public void AFailedRepairSpendsNothingAndMayBeTriedAgainAtOnce()
    {
        var (_, health, box) = Crate(50);
        Aim(box);

        // There is no iron yet, so this tap fails. It must not start the one-second wait, or the
        // tap after the iron arrives would be refused too.
        Action.OnFix();
        Items.AddToResources(Iron, 1);
        Action.OnFix();

        Assert.Equal(60f, health.hp);
        Assert.Equal(0, Items.GetResourcesCount(Iron));
    }

    [Fact]
    public void ARepairNeverPassesTheMaximum()
    {
        var (fixable, health, _) = Crate(95);
        Items.AddToResources(Iron, 1);

        // Called on the object itself, without the action's wait. 95 plus 10 is cut to 100, and
        // the full iron is still spent for the 5 points gained.
        Assert.True(fixable.TryFix());

        Assert.Equal(100f, health.hp);
        Assert.Equal(0, Items.GetResourcesCount(Iron));
    }

    [Fact]
    public void ATargetGoneBeforeTheTapIsLeftAlone()
    {
        var (fixable, _, box) = Crate(50);
        Items.AddToResources(Iron, 1);
        Aim(box);
        // Destroyed at once and without a new aim, so the action still remembers a target that no
        // longer exists when the tap comes.
        EngineObject.DestroyImmediate(fixable.GameObject);

        Action.OnFix();

        Assert.Equal(1, Items.GetResourcesCount(Iron));
    }
}
