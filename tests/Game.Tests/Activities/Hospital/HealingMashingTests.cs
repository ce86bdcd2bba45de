/*
 * Covers the graphics of the tapping cure in two ways. One test drives InitGraphics and OnFinish
 * by hand and compares the patient before, during and after; the other starts a cure through the
 * hospital and checks which patient reaches the graphics. Graphics builds the station both use,
 * and InitGraphics has to run before OnFinish, which puts back what it changed.
 */
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Animation;
using Platform.Physics;

namespace Game.Tests.Activities.Hospital;

/// The tapping cure: the patient handed to the hospital, not what the camera aims at, lies in the healing station
/// while the bar fills and stands where it was when the screen closes.
public sealed class HealingMashingTests : IDisposable
{
    private readonly HospitalStage stage = new();

    public void Dispose() => stage.Dispose();

    private static MashToFillBarHealingGraphics Graphics(GameObject patient)
    {
        var graphics = new GameObject("Graphics").AddComponent<MashToFillBarHealingGraphics>();
        graphics.healingStationTemplate = Platform.Core.Templates.Build("Station", station =>
        {
            // A layer unlike the creature's own, so that the patient taking over the station's
            // layer can be seen.
            station.Layer = 5;
            new GameObject("Bed").Transform.SetParent(station.Transform, false);
        });
        graphics.realPatient = patient;
        return graphics;
    }

    [Fact]
    public void ThePatientLiesInTheStationDuringTheGameAndIsBackWhereItStoodAfter()
    {
        var patient = MobStage.Creature<AnimalMob>(new Vector3(3, 0.5f, 4));
        var graphics = Graphics(patient.GameObject);
        var animator = patient.GetComponentInChildren<Animator>() ?? patient.GameObject.AddComponent<Animator>();
        // A named controller of its own lets the end of the test tell a restored controller from
        // one merely cleared.
        var own = new AnimatorController("Own");
        animator.RuntimeAnimatorController = own;
        graphics.patientAnimator = new AnimatorController("Cure");

        graphics.InitGraphics();
        Assert.Same(graphics.patientAnimator, animator.RuntimeAnimatorController);
        Assert.Equal("Bed", patient.Transform.Parent?.GameObject.Name);
        Assert.Equal(5, patient.GameObject.Layer);
        // While kinematic the body is not moved by gravity or contacts, so the patient stays in
        // the bed; the flag must be off again afterwards.
        Assert.True(patient.GetComponent<Rigidbody>()!.IsKinematic);

        graphics.OnFinish();
        Assert.Same(own, animator.RuntimeAnimatorController);
        Assert.Null(patient.Transform.Parent);
        Assert.Equal(new Vector3(3, 0.5f, 4), patient.Transform.Position);
        Assert.Equal(MobsLayer.Mobs, patient.GameObject.Layer);
        Assert.False(patient.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Null(graphics.healingStation);
    }

    [Fact]
    public void TheStationTakesThePatientBeingCured()
    {
        // Begins with the wrong patient, so the test passes only if the cure replaces it.
        var graphics = Graphics(new GameObject("Aimed at"));
        var mashing = Platform.Core.DataAsset.Create<MashingMinigameExe>();
        mashing.graphicsTemplate = graphics.GameObject;
        // Set before the patient's config is made from this entry, so that the config starts out
        // with the tapping game.
        stage.Hospital.patients[0].miniGame = mashing;
        var patient = stage.Patient(Vector3.Zero);
        patient.patientConfig = new HospitalManager.PatientConfig(stage.Hospital.patients[0]);

        patient.TryToHeal();

        Assert.Same(patient.GameObject, graphics.realPatient);
    }
}
