/*
 * Watches patients over simulated time: a test takes one or two from the stage, sets a condition
 * such as a cure, taming or a fright, moves the stage's clock where time matters, and reads
 * health, sickness or the mob's logic. Health drains on a timer after a cure too, which is what
 * brings the sickness back.
 */
using Gameplay;
using Platform.Rendering;

namespace Game.Tests.Activities.Hospital;

/// A patient's health on its timer, falling sick again after a cure, and the vampire's fright over a creature.
public sealed class PatientTests : IDisposable
{
    private readonly HospitalStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ASickPatientLosesAHundredthASecondAndACuredOneFallsSickAgainBelowThreeQuarters()
    {
        var patient = stage.Patient(Vector3.Zero);
        stage.Mobs.Advance(10.1f);
        // Ten seconds at a hundredth each leave about 0.90; the range allows for a tick more or
        // less.
        Assert.InRange(patient.health!.hp / patient.health.maxHp, 0.89f, 0.92f);

        patient.HealUp(false);
        Assert.Equal(patient.health.maxHp, patient.health.hp);
        // From full health, 20 s leave about 80%, still above the threshold, and 8 more leave
        // about 72%, below 75%.
        stage.Mobs.Advance(20);
        Assert.False(patient.gotDisese);
        stage.Mobs.Advance(8);
        Assert.True(patient.gotDisese);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    [InlineData(1f, true)]
    public void WithoutAPositiveTimerACuredPatientNeverFallsSickAgain(float timer, bool sickAgain)
    {
        var patient = stage.Patient(Vector3.Zero);
        patient.TAKE_DMG_EVERY = timer;
        patient.HealUp(false);
        // With a timer of 1 the fall below 75% takes about 26 s, so 40 s is long enough to show
        // that 0 and -1 stop it.
        stage.Mobs.Advance(40);
        Assert.Equal(sickAgain, patient.gotDisese);
    }

    [Fact]
    public void ATamedPatientNeitherDecaysNorFallsSick()
    {
        var patient = stage.Patient(Vector3.Zero);
        patient.HealUp(false);
        patient.pettable!.OneCallToFullTame();
        stage.Mobs.Advance(40);
        Assert.Equal(patient.health!.maxHp, patient.health.hp);
        Assert.False(patient.gotDisese);
    }

    [Fact]
    public void TheVampiresFrightShowsTheScaredLookAndSendsTheCreatureRunningButSparesTamedOnes()
    {
        var scared = Sprite.Create(new Texture2D(8, 8));
        stage.Hospital.vampireMode.scaredEmoticon = scared;
        var wild = stage.Patient(Vector3.Zero);
        var tame = stage.Patient(new Vector3(3, 0, 0));
        tame.pettable!.OneCallToFullTame();
        stage.Mobs.Host.Step();

        wild.HealthDrop(1, true);
        tame.pettable.FearRunFromPlayerMode();

        Assert.Equal(AnimalMob.AnimalLogic.FEAR_RUN_FROM_PLAYER, wild.pettable!.mob!.logic);
        // The fright goes through HealthDrop, yet costs the creature no health.
        Assert.Equal(wild.health!.maxHp, wild.health.hp);
        Assert.Same(scared, wild.GetComponent<MobStateIcon>()!.stickedObj!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Null(tame.GetComponent<MobStateIcon>());
        Assert.NotEqual(AnimalMob.AnimalLogic.FEAR_RUN_FROM_PLAYER, tame.pettable.mob!.logic);

        stage.Mobs.Advance(10.5f);
        // The look is gone after 10.5 s, though the icon component itself stays.
        Assert.Null(wild.GetComponent<MobStateIcon>()!.stickedObj);
    }

    [Fact]
    public void AFedVictimFollowsInFearAndIsNoLongerFrightenedAway()
    {
        var victim = stage.Patient(Vector3.Zero);
        stage.Mobs.Host.Step();
        victim.HealUp(true);
        victim.pettable!.FearRunFromPlayerMode();
        Assert.Equal(AnimalMob.AnimalLogic.FEAR_FOLLOW_PLAYER, victim.pettable.mob!.logic);
        Assert.False(victim.gotDisese);
    }
}
