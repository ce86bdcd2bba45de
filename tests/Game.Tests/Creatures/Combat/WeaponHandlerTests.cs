/*
 * Drives a WeaponHandler in a CombatArena, mostly in frames of 0.1 s. Hold presses the trigger
 * before each step and recognises a shot by the drop in magazineBulletsLeft, which gives the
 * firing, reload and stock tests their times and counts. Other tests instantiate a rifle and
 * follow its damage stat or its kick animation. Area damage and tracer points are static
 * calculations, so they are checked without an arena.
 */
using Gameplay;
using Scenes;

namespace Game.Tests.Creatures.Combat;

public sealed class WeaponHandlerTests
{
    private const float Frame = 0.1f;

    // Holds the shoot button for the given seconds in frames of 0.1 s; returns when each shot left.
    private static List<float> Hold(CombatArena arena, WeaponHandler rifle, float seconds)
    {
        var shots = new List<float>();
        var fired = rifle.magazineBulletsLeft;
        // The small margin absorbs the rounding error of adding 0.1 again and again, which could
        // otherwise let in one frame too many.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            rifle.OnPress();
            // The press takes effect at once, so the count is compared before the step. Rounding
            // to one decimal lets the times be compared with plain literals.
            if (rifle.magazineBulletsLeft < fired) shots.Add(MathF.Round(t, 1));
            fired = rifle.magazineBulletsLeft;
            arena.Host.Step(Frame);
        }
        return shots;
    }

    [Fact]
    public void HoldingTheButtonFiresAtTheFireRate()
    {
        using var arena = new CombatArena();
        var rifle = arena.Instance(arena.Rifle(h => h.shootingRateHz = 2f));

        var shots = Hold(arena, rifle, 2f);

        // At 2 shots a second the gap is 0.5 s, or five frames. The next shot would be due at 2 s,
        // just after the hold has ended.
        Assert.Equal([0f, 0.5f, 1f, 1.5f], shots);
    }

    [Fact]
    public void APressBeforeTheCooldownEndsDoesNothing()
    {
        using var arena = new CombatArena();
        var rifle = arena.Instance(arena.Rifle(h => h.shootingRateHz = 2f));
        rifle.OnPress();
        // Three frames are 0.3 s, short of the 0.5 s between shots, so the second press leaves the
        // count at 30 - 1 = 29.
        arena.Host.StepFrames(3, Frame);

        rifle.OnPress();

        Assert.Equal(29, rifle.magazineBulletsLeft);
    }

    [Fact]
    public void TheMagazineStartsWithWhatTheStockHoldsAndReloadsFull()
    {
        using var arena = new CombatArena(bullets: 12);
        var rifle = arena.Instance(arena.Rifle(h =>
        {
            h.shootingRateHz = 10f;
            h.reloadTime = 1f;
        }));
        // The stock of 12 is below the magazine size of 30, so the rifle starts with 12.
        Assert.Equal(12, rifle.magazineBulletsLeft);

        arena.Ammo.AddAmmo(arena.Bullets, 50);
        // The hold has 15 frames, enough for 15 shots at this rate, but the magazine runs dry
        // after 12. Ammunition added to the stock does not enter the magazine until a reload.
        Assert.Equal(12, Hold(arena, rifle, 1.5f).Count);
        Assert.True(rifle.isReloading);
        arena.Host.StepFrames(12, Frame);

        Assert.False(rifle.isReloading);
        Assert.Equal(30, rifle.magazineBulletsLeft);
    }

    [Fact]
    public void WithAnEmptyStockTheReloadWaitsForAmmunition()
    {
        using var arena = new CombatArena(bullets: 2);
        var rifle = arena.Instance(arena.Rifle(h =>
        {
            h.shootingRateHz = 10f;
            h.reloadTime = 0.5f;
        }));
        Hold(arena, rifle, 0.5f);
        Assert.Equal(0, arena.Ammo.context!.currentAmmo[0]);

        // Twenty frames are 2 s, four times the reload time, yet the reload must still be pending
        // because the stock is empty.
        arena.Host.StepFrames(20, Frame);
        Assert.True(rifle.isReloading);
        arena.Ammo.AddAmmo(arena.Bullets, 5);
        arena.Host.StepFrames(8, Frame);

        // Eight frames are 0.8 s, past the 0.5 s reload. The magazine comes back at its full size
        // of 30 although 5 were added: the stock limits the count when a rifle starts, not here.
        Assert.Equal(30, rifle.magazineBulletsLeft);
    }

    [Fact]
    public void DuringAReloadTheDisplayCountsUpToTheMagazine()
    {
        using var arena = new CombatArena();
        var rifle = arena.Instance(arena.Rifle(h =>
        {
            h.magazineBulletsSize = 10;
            h.shootingRateHz = 10f;
            h.reloadTime = 1f;
        }));
        Hold(arena, rifle, 1.1f);
        // The ten bullets are gone after the shot at 0.9 s, so by now the 1 s reload is well under
        // way but not done. The range leaves room for a frame more or less.
        arena.Host.StepFrames(5, Frame);

        var shown = global::Common.Facts.GameplayFacts.get!.GetFactContext<SurvivalAmmoCountContext>(global::Common.Facts.Fact.SURVIVAL_AMMO_COUNT)!;
        Assert.True(shown.isReloading);
        Assert.InRange(shown.currentAmmo, 3, 6);
        Assert.Equal(10, shown.maxAmmo);
    }

    /// <summary>
    /// The falloff is linear and fractions count as a whole point: at depth 5, 10 × (1 - 5/20) =
    /// 7.5 is dealt as 8, and at 19.5 the 0.25 is dealt as 1. At depth 30 the line would give -5,
    /// which would heal, so it stops at 0.
    /// </summary>
    [Theory]
    // damage 10, reach 20
    [InlineData(0f, 10f)]
    [InlineData(5f, 8f)]
    [InlineData(19.5f, 1f)]
    [InlineData(20f, 0f)]
    [InlineData(30f, 0f)]
    public void AreaDamageFallsOffWithDepthAndNeverHeals(float depth, float dealt)
    {
        Assert.Equal(dealt, WeaponHandler.AreaDamageAt(depth, 10f, 20f));
    }

    /// <summary>
    /// One point per ten units would give 1 for a reach of 10 and none for 5, but a line needs two
    /// ends, so 2 is the least. The last point stops 0.25 short of the hit.
    /// </summary>
    [Theory]
    [InlineData(10f, 2)]
    [InlineData(50f, 5)]
    [InlineData(5f, 2)]
    public void TheTracerHasAPointPerTenUnitsOfReach(float reach, int points)
    {
        var line = WeaponHandler.TracerPoints(Vector3.Zero, new Vector3(0, 0, reach), Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(points, line.Length);
        Assert.Equal(new Vector3(0, 0, reach - 0.25f), line[^1]);
    }

    [Fact]
    public void EquippingTheSameWeaponAgainKeepsItsDamage()
    {
        using var arena = new CombatArena();
        var stat = DataAsset.Create<PlayerStats>();
        // The three rifles share one stat. What an instance adds to it must go when the instance
        // is destroyed, or the damage would drift from 10 on the next round.
        var template = arena.Rifle(h => h.weaponStats = stat);
        for (var i = 0; i < 3; i++)
        {
            var rifle = arena.Instance(template);
            Assert.Equal(10f, rifle.damage);
            EngineObject.Destroy(rifle.GameObject);
            // The destroyed rifle gets a frame to go before the next one is made.
            arena.Host.Step();
        }

        Assert.Empty(stat.modifiers);
    }

    [Fact]
    public void ADoubledDamageStatReachesTheWeaponInHand()
    {
        using var arena = new CombatArena();
        var stat = DataAsset.Create<PlayerStats>();
        var rifle = arena.Instance(arena.Rifle(h => h.weaponStats = stat));

        // The modifier arrives after the rifle was made and no step follows, so damage has to
        // reflect the stat's present value: 10 × 2 = 20.
        stat.Add(new PlayerStats.Modifier { value = 2f, priority = PlayerStats.Modifier.BoostPriority, Action = PlayerStats.Modifier.Multiplies });

        Assert.Equal(20f, rifle.damage);
    }

    [Fact]
    public void EveryShotCountsAndTakesOneUnitOfTheStock()
    {
        using var arena = new CombatArena(bullets: 40);
        var rifle = arena.Instance(arena.Rifle(h => h.shootingRateHz = 10f));

        Hold(arena, rifle, 0.5f);

        // Five shots in 0.5 s take the stock from 40 to 35 with no reload in between, so the stock
        // falls with each shot and not when the magazine is refilled.
        Assert.Equal(35, arena.Ammo.context!.currentAmmo[0]);
        Assert.Equal(5, arena.Survival.shootsFired);
    }

    // A gun with a body to kick, animated like the firearms of the game.
    private static GameObject AnimatedRifle(CombatArena arena, float rateHz) => arena.Rifle(h =>
    {
        h.shootingRateHz = rateHz;
        new GameObject("body").Transform.SetParent(h.Transform, false);
        GunAnimation.Attach(h.GameObject, h.shootStateName);
    });

    [Fact]
    public void OneShotAnimationFillsOneFireInterval()
    {
        using var arena = new CombatArena();
        var rifle = arena.Instance(AnimatedRifle(arena, 2f));

        Assert.Equal(GunAnimation.KickSeconds, rifle.animationLength);
        // A clip of KickSeconds played at 2 × KickSeconds lasts 1/2 s, exactly the gap between
        // shots at 2 a second.
        Assert.Equal(2f * GunAnimation.KickSeconds, rifle.animator!.GetFloat(GunAnimation.SPEED));
    }

    [Fact]
    public void ShotsKickToEitherSide()
    {
        using var arena = new CombatArena(bullets: 300);
        // The fixed seed makes the choice of sides the same on each run.
        GlobalRandom.InitState(7);
        var rifle = arena.Instance(AnimatedRifle(arena, 5f));
        var kicks = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            rifle.OnPress();
            // Half frames look at the animator several times during a kick. One round lasts 3 ×
            // 0.05 + 0.2 = 0.35 s, longer than the 0.2 s between shots, so each press fires.
            for (var f = 0; f < 3; f++)
            {
                arena.Host.Step(Frame / 2);
                foreach (var kick in new[] { "KickLeft", "KickRight" })
                    if (rifle.animator!.GetCurrentAnimatorStateInfo(0).IsName(kick)) kicks.Add(kick);
            }
            arena.Host.StepFrames(2, Frame);
        }

        Assert.Equal(["KickLeft", "KickRight"], kicks.Order());
    }
}
