using System.Collections;
using App.AutoPlay.Steps;
using Common.Facts;
using Common.Managers;
using Gameplay;
using Minigames.Racing;
using Platform.Input;
using States;
using Tessaly;

namespace App.AutoPlay.Activities;

/// <summary>The hospital once the main quests opened it, as a new player meets it: the first sick animal aimed at brings
/// the hospital's lesson, played through (the cure button, the cure screen's start, then the pill held under the virus
/// until the heart is full); then the pills bought on the pause menu's equipment page and a patient who needs them
/// cured by the tapping cure. Each cure pays experience and coins and shows the cured popup, closed with its OK.</summary>
public static class HospitalCures
{
    const float CuredWithin = 90f;
    // A patient about level with the player and near is walked to first: one up a cliff or far off is a long way round.
    const float LevelWithin = 3f;
    const float NearWithin = 14f;
    const float AimWithin = 10f;
    const float PatientReach = 2.5f;
    const int Pills = 1;
    const int OutOfReachAtMost = 3;
    /// <summary>Blocks of roof a patient may stand under, in a house or under a ledge, and still count as on the surface.</summary>
    const float UnderARoof = 8f;

    static HospitalManager? Hospital => Manager.GetIfPresent<HospitalManager>();

    static int Cured => ProgressCounter.GetCountFor(HospitalManager.CURED_PATIENTS);

    static bool AimsAtAPatient => GameplayFacts.get?.FactExists(Fact.IN_FRONT_OF_PATIENT) == true;

    static HospitalTutorialModern? Lesson => GameObject.FindObjectsByType<HospitalTutorialModern>().FirstOrDefault(t => t.IsActiveAndEnabled && t.genericTutorial is { isRunning: true });

    public static IEnumerator Play(AutoPlayRun run)
    {
        run.Begin("the hospital", typeof(HospitalTutorialModern), typeof(CureMinigameTutorialGenerator), typeof(CurePatientState), typeof(PatientCuredPopupState),
            typeof(TappingGameState));
        if (Hospital is not { isOpen: true })
        {
            run.Fault("the hospital was not open once the main quests' ride was claimed");
            yield break;
        }
        yield return Cure(run, "the first patient, through the hospital's lesson", _ => true);
        if (run.Stopped) yield break;
        yield return BuyTheKit(run, Pills);
        if (run.Stopped || Hospital?.upgrades[Pills].level == 0) yield break;
        run.Begin("the hospital's tapping cure", typeof(CurePatientState), typeof(PatientCuredPopupState), typeof(TappingGameState));
        yield return Cure(run, "a patient who needs the pills", p => p.patientConfig?.upgradeIdNeededToHeal == Pills);
    }

    /// <summary>Finds the nearest sick animal that fits, goes to it and cures it; whatever the lesson or the cure's
    /// screens ask on the way is done as it comes.</summary>
    static IEnumerator Cure(AutoPlayRun run, string what, Func<Patient, bool> fits)
    {
        var before = Cured;
        var experience = Manager.GetIfPresent<ProgressManager>()?.experienceAll ?? 0;
        Patient? patient = null;
        // A patient the walk did not get to is left for another: a player does not keep walking into the same wall.
        var outOfReach = new HashSet<Patient>();
        bool Fits(Patient p) => fits(p) && !outOfReach.Contains(p);
        yield return FindOne(run, what, Fits, p => patient = p);
        if (patient == null) yield break;
        var deadline = run.PlayFor(CuredWithin);
        var screens = new HashSet<string>();
        while (Cured == before && !run.Stopped)
        {
            if (run.Past(deadline))
            {
                run.Hands.LetGo();
                run.Fault($"{what} was not cured within {CuredWithin:0} s (the screen is {ScreenLook.Describe()})");
                yield break;
            }
            if (AutoPlayRun.Top is { } top && screens.Add(top.GetType().Name)) run.Picture("the hospital: " + top.GetType().Name);
            if (AutoPlayRun.Top is CurePatientState screen)
            {
                Fight(run, screen);
                yield return null;
                continue;
            }
            run.Device.ReleaseKey(KeyCode.Space);
            if (AutoPlayRun.Top is TappingGameState)
            {
                yield return ArmWrestling.Mash(run, "the tapping cure");
                continue;
            }
            if (Onboarding.OverlayButton() is { } mark)
            {
                yield return run.Hands.Click(mark, $"the hospital lesson's mark for \"{Onboarding.PanelText()}\"");
                yield return AutoPlayRun.Seconds(0.5f);
                continue;
            }
            if (AutoPlayRun.Top is GameplayState && Lesson == null)
            {
                if (!patient || !patient.gotDisese || outOfReach.Contains(patient))
                {
                    patient = null;
                    yield return FindOne(run, what, Fits, p => patient = p);
                    if (patient == null) yield break;
                }
                var reached = true;
                yield return Approach(run, patient, r => reached = r);
                if (!reached)
                {
                    if (outOfReach.Count >= OutOfReachAtMost)
                    {
                        run.Fault($"the walk got to none of {outOfReach.Count + 1} patients tried for {what}");
                        yield break;
                    }
                    outOfReach.Add(patient);
                    deadline = run.PlayFor(CuredWithin);
                    continue;
                }
                // The walk is the player's own time: the cure's time starts where the patient is.
                deadline = run.PlayFor(CuredWithin);
                // The lesson may come with the aim and lay its mark over the button: its mark is pressed then.
                if (AimsAtAPatient && Lesson == null && Onboarding.OverlayButton() == null
                    && GameObject.FindFirstObjectByType<CurePatientModule>()?.cureButton is { IsActiveAndEnabled: true } cure)
                    yield return run.Hands.ClickOnHud(cure, "the HUD's cure button");
            }
            yield return AutoPlayRun.Seconds(0.3f);
        }
        run.Hands.LetGo();
        var paid = (Manager.GetIfPresent<ProgressManager>()?.experienceAll ?? 0) - experience;
        Log.Info($"Autoplay cured {what}, which paid {paid} experience.");
        if (paid <= 0) run.Fault($"curing {what} paid no experience");
        yield return CloseThePopup(run, what);
        if (Lesson is { } lesson) yield return UnaskedScreens.SitThrough(run, lesson);
    }

    // The nearest sick animal that fits, standing on something solid at the world's surface, near and about level with the
    // player when there is one: one in a cave, in water or falling below the ground is out of a player's reach.
    static IEnumerator FindOne(AutoPlayRun run, string what, Func<Patient, bool> fits, Action<Patient> found)
    {
        static bool OnTheSurface(Patient p) =>
            StandsOnSomething(p.Transform.Position) && TrafficRacerMarkerSpawner.Ground(p.Transform.Position) is { } ground
            && ground.Y - p.Transform.Position.Y < UnderARoof && p.Transform.Position.Y - ground.Y < LevelWithin;
        bool Seen(Patient p) => p.gotDisese && fits(p) && OnTheSurface(p);
        for (var look = 1; look <= Looks && !run.Stopped; look++)
        {
            var level = GameObject.FindObjectsByType<Patient>().Any(p => Seen(p) && Level(p) && p.GameObject.ActiveInHierarchy);
            Patient? patient = null;
            yield return Round.Soonest<Patient>(p => Seen(p) && (!level || Level(p)), p => patient = p);
            if (patient != null)
            {
                found(patient);
                yield break;
            }
            if (look == Looks || PlayerMovement.instance is not { } player) break;
            // The animals about have died of their sickness or been cured: the animals of new ground fall sick as they
            // come, and a player flies on to find one.
            // From the second flight on, each turns a quarter left or right by turns: the way leads on from the dead
            // ground in a staircase, and a sea ahead is not flown over again and again.
            var ahead = player.Transform.Forward with { Y = 0 };
            ahead = ahead.LengthSquared() > 0.01f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
            if (look > 1) ahead = Vector3.Transform(ahead, Quaternion.CreateFromAxisAngle(Vector3.UnitY, look % 2 == 0 ? MathF.PI / 2 : -MathF.PI / 2));
            var on = player.Transform.Position + ahead * NewGroundAfter;
            Log.Info($"Autoplay finds no sick animal about for {what}; it flies on to new ground at {on}.");
            yield return FlyOver.To(run, on, "new ground with animals");
        }
        if (!run.Stopped) run.Fault($"no sick animal for {what} stood in the world, about the player nor on new ground {Looks - 1} times further on");
    }

    /// <summary>How often the animals are looked for (the sickness a cure needs may be one in two of the sick), and how
    /// far on new ground lies: past the ground loaded about the player, whose animals all fell sick as the hospital
    /// opened and may all have died of it on a slow machine; the ground beyond loads as the player comes, with its own
    /// animals, which fall sick as they come.</summary>
    const int Looks = 6;
    static float NewGroundAfter => (Engine.ChunkSpawnDistance + 1) * Engine.ChunkSideLength;

    /// <summary>About level with the player and near: walked to straight away.</summary>
    static bool Level(Patient p) => PlayerMovement.instance is not { } player || MathF.Abs(p.Transform.Position.Y - player.Transform.Position.Y) < LevelWithin
        && Vector3.Distance(p.Transform.Position, player.Transform.Position) < NearWithin;

    // Looked for down to the level's reach: a big animal's middle stands well above its feet.
    static bool StandsOnSomething(Vector3 at) => Enumerable.Range(1, (int)(LevelWithin * 2)).Any(halves =>
        Engine.PositionToVoxelInfo(at - Vector3.UnitY * (halves * 0.5f))?.GetVoxel() is { } block
        && block != 0 && block != ChunkData.MissingVoxel && block != Engine.usefulIDs.waterBlockID);

    // The pill is pushed while held and falls back when let go: held while it lies under the virus, let go above it.
    // The game starts at the first press, and the pill stands where the last cure left it, maybe above the virus.
    static void Fight(AutoPlayRun run, CurePatientState screen)
    {
        if (!screen.activeFight || screen.medCurValue < screen.virusCurValue) run.Device.PressKey(KeyCode.Space);
        else run.Device.ReleaseKey(KeyCode.Space);
    }

    // Near the animal, looking at its middle, until the view aims at it; told whether the walk got there.
    static IEnumerator Approach(AutoPlayRun run, Patient patient, Action<bool> reached)
    {
        if (PlayerMovement.instance is { } player && Vector3.Distance(player.Transform.Position, patient.Transform.Position) > PatientReach + 1)
        {
            // A sick animal loses health all the while: one far off or up a slope is flown to, as a player in a hurry
            // does, and the last steps walked.
            if (!Level(patient)) yield return FlyOver.To(run, patient.Transform.Position, "a sick animal");
            if (!patient || run.Stopped)
            {
                reached(true);
                yield break;
            }
            var arrived = true;
            yield return Walk.To(run, patient.Transform.Position, PatientReach, "a sick animal", arrived: a => arrived = a);
            reached(arrived);
            if (!arrived) yield break;
        }
        bool aimed = false;
        var deadline = run.PlayFor(AimWithin);
        while (!aimed && patient && !run.Past(deadline))
        {
            yield return Walk.Face(run, patient.Transform.Position + Vector3.UnitY * 0.5f);
            yield return AutoPlayRun.WaitFor(() => AimsAtAPatient, 0.5f, a => aimed = a);
        }
    }

    static IEnumerator CloseThePopup(AutoPlayRun run, string what)
    {
        bool shown = false;
        yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is PatientCuredPopupState, AutoPlayRun.AnswerWithin, s => shown = s);
        if (!shown || AutoPlayRun.Top is not PatientCuredPopupState { connector.okButton: { } ok })
        {
            run.Fault($"curing {what} showed no cured popup (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        run.Picture("the hospital: cured");
        yield return run.Hands.Click(ok, "OK of the cured popup");
        yield return run.Until(() => AutoPlayRun.Top is not PatientCuredPopupState, "OK did not close the cured popup");
    }

    // The kit bought on the pause menu's equipment page, for its coins.
    static IEnumerator BuyTheKit(AutoPlayRun run, int kit)
    {
        run.Begin("the hospital's equipment", typeof(PauseState));
        yield return PauseMenu.Enter(run);
        if (run.Stopped) yield break;
        yield return PauseMenu.OpenTab(run, HospitalUpgradesFragment.TAB);
        if (run.Stopped) yield break;
        var card = GameObject.FindObjectsByType<HospitalUpgradeItem>().FirstOrDefault(c => c.upgradeIndex == kit && c.GameObject.ActiveInHierarchy);
        if (card?.itemUnlockButton is not { IsActiveAndEnabled: true } buy)
        {
            run.Fault($"the equipment page offered no {Hospital?.upgrades[kit].name} to buy");
            yield return PauseMenu.Leave(run);
            yield break;
        }
        // The cards take their places on the page a moment after it opens: a player presses once they stand.
        yield return AutoPlayRun.WaitFor(() => ScreenLook.ReachablePoint(buy) is not null, AutoPlayRun.AnswerWithin, _ => { });
        run.Picture("the hospital's equipment");
        yield return run.Hands.Click(buy, $"the buy button of the {Hospital?.upgrades[kit].name}");
        bool bought = false;
        yield return run.WithinPlay(() => Hospital?.upgrades[kit].level > 0, AutoPlayRun.AnswerWithin, b => bought = b);
        if (!bought) run.Fault($"the {Hospital?.upgrades[kit].name} was not bought by its button (the player has {PlaceAndThings.Coins()} coins)");
        // The kit-complete popup may come over the page.
        while (AutoPlayRun.Top is not PauseState and not GameplayState && !run.Stopped) yield return UnaskedScreens.Close(run, AutoPlayRun.Top!);
        if (AutoPlayRun.Top is PauseState) yield return PauseMenu.Leave(run);
    }
}
