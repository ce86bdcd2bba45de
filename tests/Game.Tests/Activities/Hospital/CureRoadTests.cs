/*
 * Follows a cure through a running play world, from aiming at a lamb to the state the screen
 * leaves behind. Aiming puts a patient context into the gameplay facts, its callback starts the
 * cure, and the state machine shows the cure screen and then the popup. Tests mostly end the game
 * by calling the screen's own win or fail callback; Playing is for those that let the heart move
 * by itself. The hospital and the state machine are captured while the world builds its managers,
 * and each change needs a few world steps before it can be read.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.Player;
using Gameplay;
using Scenes;
using States;

namespace Game.Tests.Activities.Hospital;

/// The road of one cure in play: aiming at a sick lamb offers the cure, the cure screen opens, a win shows the cured
/// popup with its pay, and the healed lamb is no longer offered.
public sealed class CureRoadTests : IDisposable
{
    private readonly PlayWorld world;
    /// <summary>
    /// Both are filled by the callback that PlayWorld runs in its constructor, so they are usable
    /// once the test's constructor has returned.
    /// </summary>
    private HospitalManager hospital = null!;
    private StateMachineManager machine = null!;

    public CureRoadTests()
    {
        HospitalViews.Register();
        CreatureTemplates.Register();
        world = new PlayWorld(extendManagers: root =>
        {
            PlayWorld.Child<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
            hospital = PlayWorld.Child<HospitalManager>(root);
            HospitalViews.Fill(hospital);
            machine = PlayWorld.Child<StateMachineManager>(root);
            HospitalViews.AddStates(machine.GameObject);
        });
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Read from the facts at each use, so it shows the present offer, and null when there is none.
    /// </summary>
    private static PatientContext? Offer => GameplayFacts.get!.GetFactContext<PatientContext>(Fact.IN_FRONT_OF_PATIENT);

    /// <summary>
    /// The default z puts the lamb where a look at 0 degrees meets it; a test passes another z for
    /// a lamb that must not be aimed at.
    /// </summary>
    private Patient SickLambAhead(float z = 10.5f)
    {
        var lamb = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Lamb)!);
        lamb.Transform.Position = new Vector3(8, PlayWorld.GroundTop + 0.1f, z);
        var pettable = lamb.GetComponentInChildren<Pettable>()!;
        pettable.mob!.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
        // The tree is rebuilt after the logic is changed, so that the lamb acts on the new setting
        // and does not walk out of the aim.
        pettable.mob.ReconstructBehaviourTree();
        pettable.ForceBePatient();
        var patient = lamb.GetComponentInChildren<Patient>()!;
        // Replaces whatever disease was drawn with the first one, so that the kit needed and the
        // pay are the same in each run.
        patient.patientConfig = new HospitalManager.PatientConfig(hospital.patients[0]);
        return patient;
    }

    [Fact]
    public void AimingAtASickLambOffersTheCureAndAWonCurePaysAndHealsIt()
    {
        var patient = SickLambAhead();
        world.Look(0, 20);
        Assert.True(world.WaitFor(() => Offer != null, 200), "no cure was offered");
        Assert.Same(patient.GameObject, Offer!.patient);

        Offer.onCure();
        world.Steps(2);
        var cure = Assert.IsType<CurePatientState>(machine.currentState);
        // The screen opens waiting: no fight yet, and the heart at its starting 25.
        Assert.False(cure.activeFight);
        Assert.Equal(25, cure.GetHeart()!.Value);

        // The win is called directly, so this test covers what a win leads to and not the playing
        // itself.
        cure._parameter!.onWin!();
        world.Steps(2);
        var popup = Assert.IsType<PatientCuredPopupState>(machine.currentState);
        Assert.Equal("10", popup.connector!.prestigeEarnedText!.Value);
        Assert.Equal("20", popup.connector.moneyEarnedText!.Value);
        // The lamb is healed while the popup is still open; pressing OK only ends the visit and
        // clears the current patient.
        Assert.False(patient.gotDisese);

        popup.connector.okButton!.OnClick.Invoke();
        world.Steps(3);
        Assert.Null(hospital.currentPatientConfig);
        Assert.Null(Offer);
    }

    /// The healing bed plays the cure with no patient: a win closes the screen, and a bed that blocks after use
    /// stays unusable, also as made again in a later run.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHealingBedOpensTheCureWithoutAPatientAndAWinClosesIt(bool blockAfterUse)
    {
        var bed = EngineObject.Instantiate(Resources.Load<GameObject>(HospitalViews.HEALING_BED)!).GetComponent<Cureable>()!;
        bed.blockAfterUse = blockAfterUse;
        Assert.True(bed.isUsable);

        bed.OnUse();
        world.Steps(2);
        var cure = Assert.IsType<CurePatientState>(machine.currentState);
        Assert.Equal(1, cure._parameter!.difficultyLevel);
        // A fail must leave the same screen open, so the win that follows is called on that very
        // run.
        cure._parameter.onFail!();
        world.Steps(2);
        Assert.Same(cure, machine.currentState);
        cure._parameter.onWin!();
        world.Steps(2);

        Assert.Null(hospital.currentPatientConfig);
        Assert.IsNotType<CurePatientState>(machine.currentState);
        Assert.Equal(blockAfterUse ? 1 : 0, Platform.Storage.Prefs.GetInt(Cureable.BLOCKED_KEY, 0));
        Assert.Equal(!blockAfterUse, bed.isUsable);
        // A second bed shares nothing with the first but the stored key, so a block it shows was
        // read back from the preferences.
        var madeAgain = EngineObject.Instantiate(Resources.Load<GameObject>(HospitalViews.HEALING_BED)!).GetComponent<Cureable>()!;
        Assert.Equal(!blockAfterUse, madeAgain.isUsable);
    }

    [Fact]
    public void TheCuredPatientIsTamedNotTheCreatureTheCameraHappensToAimAt()
    {
        hospital.tameWhenHealed = true;
        var aimed = SickLambAhead();
        // Stands behind the view, so the aim stays on the first lamb while this one is cured by a
        // direct call, with no offer for it.
        var cured = SickLambAhead(-6);
        world.Look(0, 20);
        Assert.True(world.WaitFor(() => Offer?.patient == aimed.GameObject, 200), "the lamb ahead was not aimed at");

        cured.TryToHeal();
        world.Steps(2);
        Assert.IsType<CurePatientState>(machine.currentState)._parameter!.onWin!();
        world.Steps(2);

        Assert.True(cured.pettable!.tamed);
        Assert.False(aimed.pettable!.tamed);
    }

    /// The cure screen of a sick lamb's cure, running, the pill on or away from the virus.
    private CurePatientState Playing(Patient patient, float heart, bool onTarget)
    {
        patient.TryToHeal();
        world.Steps(2);
        var cure = Assert.IsType<CurePatientState>(machine.currentState);
        cure.randomStep = () => 0;
        // Takes the place of the first hold, without which heart and virus would stand still.
        cure.activeFight = true;
        cure.GetHeart()!.Value = heart;
        // On target both lie at the middle of the track; otherwise they lie at opposite ends and
        // cannot overlap.
        cure.medCurValue = cure.medTargetValue = onTarget ? 0.5f : 0;
        cure.virusCurValue = cure.virusTargetValue = onTarget ? 0.5f : 1;
        return cure;
    }

    [Fact]
    public void DuringTheLessonAnEmptyHeartNeitherCostsHealthNorClosesTheScreen()
    {
        var patient = SickLambAhead();
        // The lesson must be on before the cure starts, because the run is given its fail
        // callback, or none, at that moment.
        GameplayFacts.get!.AddFact(Fact.IN_TUTORIAL, null);
        var health = patient.health!.hp;
        // With the heart at 1 and the pill away from the virus, the ten steps below are enough to
        // empty it.
        Playing(patient, 1, false);

        world.Steps(10);

        Assert.IsType<CurePatientState>(machine.currentState);
        Assert.Equal(health, patient.health.hp);
        Assert.True(patient.gotDisese);
    }

    /// <summary>
    /// Counts the notifications and ignores which facts changed, as it is registered for the offer
    /// alone.
    /// </summary>
    private sealed class OfferListener : IFactChangedListener
    {
        public int told;

        public void OnFactsChanged(HashSet<Fact> facts) => told++;
    }

    [Fact]
    public void WhileASickLambIsAimedAtTheOfferIsToldEveryFrame()
    {
        var patient = SickLambAhead();
        // Once it has settled on the ground, so the aim stays on it.
        world.Steps(30);
        world.Look(0, 30);
        Assert.True(world.WaitFor(() => Offer != null, 200), "no cure was offered");
        // Registered once the offer stands, so the count holds repeated notices and not the first
        // appearance.
        var listener = new OfferListener();
        GameplayFacts.get!.RegisterFactChangedListener(listener, [Fact.IN_FRONT_OF_PATIENT]);

        world.Steps(10);

        Assert.Same(patient.GameObject, Offer!.patient);
        // Ten frames should bring ten notices; one either way is allowed for where the
        // registration falls within a frame.
        Assert.InRange(listener.told, 9, 11);
    }

    [Fact]
    public void AimingAwayOrAtAHealthyLambOffersNothing()
    {
        var patient = SickLambAhead();
        // First a sick lamb outside the view, then a healthy one inside it: each half leaves out
        // one of the two conditions for an offer.
        world.Look(180, 20);
        world.Steps(5);
        Assert.Null(Offer);

        patient.HealUp(false);
        world.Look(0, 20);
        world.Steps(5);
        Assert.Null(Offer);
    }
}
