/*
 * Plays survival worlds through the real screens and the running game. NewSurvivalWorld makes the
 * world by way of the menus; a test then moves the sun, hurts the player or presses buttons, and
 * steps time so that the game's updates can react before it looks. Camp waits for the tent, dummy
 * and lesson, while Dummy, ClearTheWay and Tap serve the onboarding tests. Some facts outlast a
 * world, such as the Prefs keys that mark a lesson as done, so tests that depend on them set,
 * clear or read them.
 */
using Common.Managers;
using Common.Facts;
using Common.Managers.States;
using Game.Tests.World;
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Survival;

/// A survival world as a player makes one: ticked on the new-world screen, then a night of fighting in it.
public sealed class SurvivalWorldRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    /// <summary>
    /// Each test begins in play, in a world without a SurvivalManager.
    /// </summary>
    public SurvivalWorldRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Read from the machine at each use, because nearly every button press changes the state.
    /// </summary>
    private State? Current => run.Machine.currentState;

    private T Screen<T>() where T : State => run.Screen<T>();

    /// <summary>
    /// Goes from pause through the world list to the name screen and ticks one box there. With both
    /// flags given only the knight's box is ticked; with neither, the survival box. It returns once
    /// the new world is in play.
    /// </summary>
    private void NewSurvivalWorld(bool knight = false, bool mech = false)
    {
        GameObject.FindFirstObjectByType<PauseModule>()!.pauseButton!.OnClick.Invoke();
        Screen<PauseState>().fragments.Find(f => f.fragmentName == "Modes")!.button!.OnClick.Invoke();
        run.Step(0.1f);
        GameObject.FindFirstObjectByType<ModesFragment>()!.changeWorldButton!.OnClick.Invoke();
        // The last element of the list is the one that starts a new world.
        Screen<ChooseWorldState>().connector!.elements[^1].button!.OnClick.Invoke();
        // Outside a survival night, refusing to save leads on to the name screen; during one, the
        // same button goes back to the world list, as a later test shows.
        Screen<SaveWorldCheckState>().connector!.refuseButton!.OnClick.Invoke();
        var name = Screen<WorldNameSelectState>().connector!;
        // All three boxes must start unticked, so that the one ticked next is the sole choice
        // made.
        Assert.False(name.survivalToggle!.IsOn);
        Assert.False(name.knightToggle!.IsOn);
        Assert.False(name.mechToggle!.IsOn);
        // A knight's or a mech's world is a survival world without the survival box ticked.
        if (knight) name.knightToggle.IsOn = true;
        else if (mech) name.mechToggle.IsOn = true;
        else name.survivalToggle.IsOn = true;
        name.createButton!.OnClick.Invoke();
        // Two seconds are enough for the new world to load and play to begin.
        run.Step(2);
        Assert.IsType<GameplayState>(Current);
    }

    /// <summary>
    /// Fetched by type, so it can be had even while another state lies on top.
    /// </summary>
    private GameplayState Gameplay => run.Machine.GetStateInstance<GameplayState>()!;

    /// <summary>
    /// Goes into the survival world, into its night and out again, to show that the mode's manager
    /// and fact do not follow the player into the base world.
    /// </summary>
    [Fact]
    public void NightfallInANewSurvivalWorldStartsTheFightAndTheNextWorldIsPeaceful()
    {
        Assert.Null(SurvivalManager.Current);
        NewSurvivalWorld();

        Assert.True(run.Worlds.GetCurrentWorld().survival);
        var survival = SurvivalManager.Current!;
        Assert.NotNull(survival.player);
        // The hunger context is present as soon as the world is in play, before any night.
        Assert.NotNull(GameplayFacts.get!.GetFactContext<HungerContext>(Fact.HUNGER));

        var sun = SunController.instance!;
        // Just past the start of the night, so the next updates see nightfall without a whole day
        // being played.
        sun.currentTimeOfDay = sun.nightStartTime + 0.01f;
        run.Step(1);

        Assert.True(survival.IsCombatTime());
        Assert.Equal(GameplayState.Substates.SURVIVAL_COMBAT, Gameplay.currentSubstate!.substate);
        Assert.True(GameplayFacts.get!.FactExists(Fact.WEAPON_EQUIPPED));
        // Only a mech's attack button is framed by its weapon.
        var frame = Gameplay.GetModule<ShootingModule>()!.frameImage?.Sprite;
        Assert.True(frame == null || !global::Scenes.MechPilotContent.AttackFrames().Contains(frame));
        // The level shows in the fight's look, and still shows the player's level.
        var level = Gameplay.GetModule<LevelModule>()!;
        Assert.Equal(["SurvivalLevel(Clone)"], Enumerable.Range(0, level.Transform.ChildCount).Select(i => level.Transform.GetChild(i).GameObject.Name));
        // The slider and the text must belong to the new view; references left on the old one
        // would send later changes of level to something no longer shown.
        Assert.True(level.expSlider!.Transform.IsChildOf(level.Transform.GetChild(0)));
        Assert.True(level.levelText!.Transform.IsChildOf(level.Transform.GetChild(0)));

        run.Worlds.TryToSelectWorldById(SavedWorldManager.BASE_WORLD_ID);
        SavedWorldManager.ResetCurrentWorld(false);
        // The old world is torn down while these steps run; the manager and the fact are looked
        // for only afterwards.
        run.Step(2);

        Assert.Null(SurvivalManager.Current);
        Assert.False(GameplayFacts.get!.FactExists(Fact.SURVIVAL_MODE_ENABLED));
    }

    /// <summary>
    /// Opens the world list in the middle of a survival night and answers the question once each
    /// way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingDuringASurvivalNightOffersOnlyToLeaveUnsavedOrToStay(bool leave)
    {
        NewSurvivalWorld();
        var night = run.Worlds.GetCurrentWorld();
        // Made before nightfall, so that the list has another world to pick.
        var spare = run.Worlds.AddNewUserWorld("Spare");
        var sun = SunController.instance!;
        sun.currentTimeOfDay = sun.nightStartTime + 0.01f;
        run.Step(1);
        Assert.True(SurvivalManager.Current!.IsCombatTime());
        // A marker written after the world's last save: if it turns up on disk, leaving has saved
        // the night.
        WorldPrefs.get.SetString("marker", "before leaving");

        GameObject.FindFirstObjectByType<PauseModule>()!.pauseButton!.OnClick.Invoke();
        Screen<PauseState>().fragments.Find(f => f.fragmentName == "Modes")!.button!.OnClick.Invoke();
        run.Step(0.1f);
        GameObject.FindFirstObjectByType<ModesFragment>()!.changeWorldButton!.OnClick.Invoke();
        var worlds = Screen<ChooseWorldState>().connector!;
        // Picked by name, so the place of the world in the list does not matter. An element may
        // hold no data, hence the null check.
        worlds.elements.Find(e => e.GetData()?.name == "Spare")!.button!.OnClick.Invoke();
        worlds.playButton!.OnClick.Invoke();
        var check = Screen<SaveWorldCheckState>().connector!;
        // By night the question has its own two texts and shows no world template.
        Assert.False(check.worldTemplateElement!.GameObject.ActiveSelf);
        Assert.Equal("choose.world.question.survival", check.doYouWantToSaveText!.translationKey);
        Assert.Equal("choose.world.result.survival", check.youWillLose!.translationKey);

        (leave ? check.acceptButton : check.refuseButton)!.OnClick.Invoke();
        run.Step(2);

        if (leave)
        {
            Assert.Equal(spare, run.Worlds.GetCurrentWorld().uniqueId);
            var prefs = night.GetPath() + "/worldprefs.txt";
            // A missing file also means nothing was saved; its existence is asked first because
            // reading a missing file would throw.
            Assert.False(File.Exists(prefs) && File.ReadAllText(prefs).Contains("before leaving", StringComparison.Ordinal));
        }
        else
        {
            Assert.Equal(night.uniqueId, run.Worlds.GetCurrentWorld().uniqueId);
            // Staying leads back to the world list, not straight into play.
            Assert.IsType<ChooseWorldState>(Current);
        }
    }

    [Fact]
    public void BySurvivalDaylightTheHudHasTheHungerBarAndTheLookStickAndTheStickTurnsTheView()
    {
        NewSurvivalWorld();
        // The modules are read from the daytime substate; night brings another substate.
        Assert.Contains(global::Scenes.HungerViews.HUNGER_INDICATOR, Gameplay.currentSubstate!.modules);
        Assert.Contains(global::Scenes.CombatViews.LOOK_STICK, Gameplay.currentSubstate.modules);
        var player = PlayerMovement.instance!;
        var look = player.GetComponent<SurvivalAnalogInput>()!;
        // The analog look follows the stick's object: off while that is hidden, on when it shows,
        // and off again when it is hidden at the end.
        Assert.False(look.isActive);
        // The first lesson hides the HUD; it shows again once the lesson lets go.
        var stick = Gameplay.GetModule<SurvivalLookStickModule>()!;
        stick.GameObject.SetActive(true);
        run.Step(0.1f);
        Assert.True(look.isActive);

        // Held a fifth of the screen right of its centre (a lesson's mask lies over the HUD here, so the stick's
        // own press is set), the stick turns the body and rests the drag look.
        var yaw = player.Transform.EulerAngles.Y;
        var centre = look.analog!.Transform.Position;
        var width = global::Platform.Core.Screen.Width;
        var fingers = global::Platform.Input.Input.Virtual!;
        // The finger lands on the centre, so the later move is a pure offset to the right.
        fingers.TouchDown(1, new Vector2(centre.X, centre.Y));
        stick.analogButton!.pressed = true;
        stick.analogButton.fingerId = 1;
        // One short step with the finger at rest lets the press register before the drag begins.
        run.Step(0.1f);
        fingers.TouchMove(1, new Vector2(centre.X + 0.2f * width, centre.Y));
        run.Step(0.5f);
        Assert.False(look.lookController!.isActive);
        // DeltaAngle is the shortest signed turn, so a view passing from 359 to 0 degrees does not
        // upset it; more than 30 also demands that the turn goes to the right.
        Assert.True(Mathf.DeltaAngle(yaw, player.Transform.EulerAngles.Y) > 30f);
        fingers.TouchUp(1);
        // The press was set by hand, so lifting the virtual finger is not relied on to end it.
        stick.analogButton.pressed = false;
        run.Step(0.1f);
        // With the stick let go, the drag look takes over again.
        Assert.True(look.lookController.isActive);
        stick.GameObject.SetActive(false);
        Assert.False(look.isActive);

        run.Worlds.TryToSelectWorldById(SavedWorldManager.BASE_WORLD_ID);
        SavedWorldManager.ResetCurrentWorld(false);
        run.Step(2);
        // The input component was added for survival and must be missing from the player of a
        // peaceful world.
        Assert.Null(PlayerMovement.instance!.GetComponent<SurvivalAnalogInput>());
    }

    // The camp waits for the ground, then for the player to stand near it; a lesson it starts takes a moment to
    // find its dummy.
    private SurvivalCamp Camp()
    {
        var camp = GameObject.FindFirstObjectByType<SurvivalCamp>()!;
        // Read before the wait. A missing key reads as 0, so the lesson is due until the key has
        // been written.
        var lessonDue = camp.lessonTemplate != null && Platform.Storage.Prefs.GetInt(SurvivalCamp.LESSON_DONE_KEY) == 0;
        // Waits just for what this camp can have: without a dummy template no dummy is expected,
        // and with the lesson done no lesson is.
        bool Furnished() => camp.tent != null && (camp.trainingDummyTemplate == null || camp.dummy != null) && (!lessonDue || camp.lesson != null);
        run.Step(1.5f);
        // Looks every half second for at most ten seconds. Running out does not fail here; the
        // caller's own checks then show what is missing.
        for (var t = 0f; t < 10f && !Furnished(); t += 0.5f) run.Step(0.5f);
        if (camp.lesson != null) run.Step(2.5f);
        return camp;
    }

    /// <summary>
    /// The plain world is the case without extras, against which the knight's and the mech's worlds
    /// are told apart.
    /// </summary>
    [Fact]
    public void APlainSurvivalWorldHasAHealingTentByTheStartButNoDummyOrLesson()
    {
        NewSurvivalWorld();
        var camp = Camp();

        Assert.False(run.Worlds.GetCurrentWorld().knight);
        Assert.NotNull(camp.tent);
        Assert.NotNull(camp.tent!.GetComponent<Gameplay.Minigames.HealingTent>());
        // The tent is expected at the start position plus a fixed offset. X and Z are compared to
        // three decimals, and the height is left open.
        var start = Engine.EngineInstance!.startPlayerPosition + SurvivalCamp.TentOffset;
        Assert.Equal(start.X, camp.tent.Transform.Position.X, 3);
        Assert.Equal(start.Z, camp.tent.Transform.Position.Z, 3);
        Assert.Null(camp.dummy);
        Assert.Null(GameObject.FindFirstObjectByType<KnightTutorialGenerator>());
    }

    /// The knight's sword, worn in the world before, is in hand again in the new knight's world: on the avatar's arm
    /// and on the mount in the player's own view, its damage counted once.
    [Fact]
    public void AKnightsNewWorldShowsTheSwordOnTheArmAndInThePlayersOwnView()
    {
        // Taken in the old world: had the new one added the sword's bonus a second time, the later
        // reading would be higher.
        var damage = global::Scenes.EquipmentContent.Damage.GetStats();
        NewSurvivalWorld(knight: true);

        var mount = Platform.Rendering.CameraRig.Instance!.GetComponentInChildren<SwordHolder>();
        Assert.NotNull(mount);
        // Exactly one child on each mount; a second would be the sword put there twice.
        Assert.Equal(1, mount!.Transform.ChildCount);
        Assert.Equal(1, PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!.rightArmLower!.Transform.ChildCount);
        Assert.Equal(damage, global::Scenes.EquipmentContent.Damage.GetStats());
    }

    [Fact]
    public void GearPutOnWhileTheKnightTabIsOpenShowsInItsPreviewWhenTheTabRefreshes()
    {
        NewSurvivalWorld(knight: true);
        // Opens the pause menu directly on the stats category, without going through its buttons.
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { disableAds = true, categoryToOpen = SurvivalOnboardingTutorial.STATS_CATEGORY });
        run.Step(0.5f);
        var tab = GameObject.FindFirstObjectByType<KnightFragment>()!;
        // Remembered to show that the refresh keeps the preview's parent and does not build
        // another.
        var holder = tab.humanRep!.fakeParent!;
        var gear = new GameObject("New helmet");
        // Attached after the preview was made, so the helmet is still on its old layer; the check
        // below makes sure of that, or the last one would prove nothing.
        gear.Transform.SetParent(PlayerGraphic.controlledPlayerInstance!.graphicRepresentation!.Transform, false);
        Assert.NotEqual(GameUI.HumanRepresentation.PreviewLayerNumber, gear.Layer);

        tab.UpdateFragment();

        Assert.Same(holder, tab.humanRep!.fakeParent);
        Assert.Equal(GameUI.HumanRepresentation.PreviewLayerNumber, gear.Layer);
    }

    // The sword's row fills the weapon line of the upgrade window, any other row the health line; only that part shows.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKnightTabsUpgradeWindowShowsTheLineOfTheRowTapped(bool sword)
    {
        NewSurvivalWorld(knight: true);
        var id = sword ? global::Scenes.EquipmentContent.Sword : global::Scenes.EquipmentContent.Shield;
        var equipment = ItemVInventory.PlayerInventory.Equipment!;
        // Equips the piece only if none with this id is worn yet, so a sword or shield the new
        // world brings is not put on twice.
        if (equipment.GetFirstEquipment(id) == null) Assert.True(equipment.Equip(id, 0));
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { disableAds = true, categoryToOpen = SurvivalOnboardingTutorial.STATS_CATEGORY });
        run.Step(0.5f);
        var tab = GameObject.FindFirstObjectByType<KnightFragment>()!;

        // Single throws when the row is missing or there are two, so the tap cannot land on the
        // wrong one.
        tab.UpgaradeClicked(tab.eqConfigs.Single(r => r.id == id));

        Assert.True(tab.updateWindow!.ActiveSelf);
        Assert.Equal(sword, tab.weaponStatUpgradeWindow!.ActiveSelf);
        Assert.Equal(!sword, tab.shieldStatUpgradeWindow!.ActiveSelf);
        // One condition picks both the line and the statistic it must begin with: a statistic
        // showing 12 would give a line starting "12 + [".
        var (line, stat) = sword ? (tab.upgradeSwordStatsText!, tab.weaponStat!) : (tab.upgradeShieldStatsText!, tab.healthStat!);
        Assert.StartsWith(stat.Value + " + [", line.Value, StringComparison.Ordinal);
    }

    /// <summary>
    /// Covers the lesson's whole span: started by the camp, tied to the camp's dummy, written down
    /// when it ends and missing on the next visit.
    /// </summary>
    [Fact]
    public void AKnightsWorldRunsTheKnightsLessonOnItsDummyOnceOnThisDevice()
    {
        NewSurvivalWorld(knight: true);
        var world = run.Worlds.GetCurrentWorld();
        Assert.True(world.survival);
        Assert.True(world.knight);
        var camp = Camp();

        Assert.NotNull(camp.tent);
        Assert.NotNull(camp.dummy);
        var lesson = Assert.IsType<KnightTutorialGenerator>(camp.lesson);
        Assert.Same(camp.dummy, lesson.dummy);
        Assert.True(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
        // Still 0 while the lesson runs: the key is written at the end, so a lesson broken off
        // would be due again.
        Assert.Equal(0, Platform.Storage.Prefs.GetInt(SurvivalCamp.LESSON_DONE_KEY));

        // The three moments acknowledged end it.
        lesson.parallelStepsDone = SurvivalOnboardingTutorial.parallelSteps;
        // The lesson notices the finished count in an update, so time has to pass before the key
        // is read.
        run.Step(0.5f);
        Assert.Equal(1, Platform.Storage.Prefs.GetInt(SurvivalCamp.LESSON_DONE_KEY));

        // The world again: the dummy stands, the lesson does not come back.
        SavedWorldManager.ResetCurrentWorld(false);
        run.Step(2);
        // The key is now 1, so this second wait asks for the tent and the dummy alone.
        camp = Camp();
        Assert.NotNull(camp.dummy);
        // A lesson marks its dummy to drop something; one that stands without a lesson keeps the
        // flag off.
        Assert.False(camp.dummy!.hasToDrop);
        Assert.Null(camp.lesson);
        Assert.Null(GameObject.FindFirstObjectByType<KnightTutorialGenerator>());
    }

    /// Each lesson's scripted steps in the order they show, by the number of the text each one reads ("-" for none).
    [Theory]
    [InlineData(false, "-,1,2,2,3,4,5,6,7,8,9,9")]
    [InlineData(true, "-,1,2,2,3,4,5,6,7,8,13,14,15,16,17,9,9")]
    public void EachLessonsScriptedStepsComeInTheirOrder(bool mech, string texts)
    {
        // One flag gives both cases: a world is either a mech's or a knight's.
        NewSurvivalWorld(knight: !mech, mech: mech);
        var steps = Camp().lesson!.genericTutorial!.tutorialSteps;

        // Cuts the common start of the key away and keeps the number behind it; a step with a null
        // or empty key becomes "-".
        var read = steps.Select(s => s.infoKey is { Length: > 0 } key ? key[SurvivalOnboardingTutorial.KEY.Length..] : "-");
        // The knight's list has 12 steps, so its last index is 11. The mech's has 13 to 17 put in
        // after 8, which makes 17 steps and a last index of 16; the onboarding tests end on these
        // indexes.
        Assert.Equal(texts, string.Join(",", read));
    }

    [Fact]
    public void AMechsWorldPutsThePlayerInAMechWhoseGunsFireFromTheFramedAttackButton()
    {
        NewSurvivalWorld(mech: true);
        var world = run.Worlds.GetCurrentWorld();
        Assert.True(world.survival);
        Assert.True(world.mech);
        var player = SurvivalManager.Current!.player!;
        var graphic = player.GetComponentInChildren<PlayerGraphic>()!;
        // The mech sits in the graphic the game treats as the player's own, so whatever finds the
        // player by that route also finds the mech.
        Assert.Same(graphic, PlayerGraphic.controlledPlayerInstance);
        var forms = graphic.GetComponentInChildren<FormChanger>()!;
        Assert.Equal(["body", "legs", "arms", "weapon"], forms.parts.Select(p => p.key));
        // The usual figure is hidden, or it would show together with the mech.
        Assert.False(graphic.playerGraphicController!.graphicRepresentation!.ActiveSelf);

        var sun = SunController.instance!;
        sun.currentTimeOfDay = sun.nightStartTime + 0.01f;
        run.Step(1);
        Assert.Equal(GameplayState.Substates.SURVIVAL_COMBAT, Gameplay.currentSubstate!.substate);
        var shooting = Gameplay.GetModule<ShootingModule>()!;
        // Frame 0 belongs to the weapon form of a new mech; a later test raises the weapon and
        // gets frame 1.
        Assert.Same(global::Scenes.CombatIcons.MechFrame(0), shooting.frameImage!.Sprite);

        var gun = Assert.Single(forms.GetComponentsInChildren<WeaponHandler>());
        // Noted before firing, so the check does not depend on the size of the magazine.
        var full = gun.magazineBulletsLeft;
        var armed = player.GetComponent<ArmedPlayer>()!;
        // The press has to last through some updates, since the gun fires in them; it is then
        // released.
        armed.OnShootPress(true);
        run.Step(0.1f);
        armed.OnShootPress(false);
        Assert.True(gun.magazineBulletsLeft < full, $"The mech's gun still holds {gun.magazineBulletsLeft} of {full}.");
    }

    [Fact]
    public void NightfallAtTheWheelKeepsTheDrivingControlsAddsTheShootButtonAndATurretMovesTheCrosshair()
    {
        NewSurvivalWorld();
        var controller = SurvivalManager.Current!.player!.GetComponent<PlayerController>()!;
        // Set directly, without a real vehicle, and before nightfall, because the night chooses
        // its substate by this flag.
        controller.isInVehicle = true;
        var sun = SunController.instance!;
        sun.currentTimeOfDay = sun.nightStartTime + 0.01f;
        run.Step(1);

        Assert.Equal(GameplayState.Substates.SURVIVAL_VEHICLE_COMBAT, Gameplay.currentSubstate!.substate);
        Assert.True(Gameplay.GetModule<ShootingModule>()!.GameObject.ActiveInHierarchy);
        // The vehicle's night substate has to show both: the arrows of the day and the button of
        // the fight.
        Assert.True(Gameplay.GetModule<DrivingArrowsModule>()!.GameObject.ActiveInHierarchy);

        // A turret looking along the view, a little to the side: the crosshair shows where its shot lands.
        var camera = Platform.Rendering.CameraRig.Instance!.MainCamera!;
        var gun = new GameObject("Gun").AddComponent<TankMachineGun>();
        gun.distance = 30f;
        // Two units to the side: from the exact middle the aim would fall on the screen's centre,
        // and the check that the crosshair moved would mean nothing.
        gun.Transform.Position = camera.Transform.Position + camera.Transform.Right * 2f;
        gun.Transform.Rotation = camera.Transform.Rotation;
        var vehicle = gun.GameObject.AddComponent<WeaponizedVehicle>();
        // Switched on after the vehicle component is there and the gun is placed, so its first
        // update already has its final position.
        gun.active = true;
        run.Step(0.1f);
        Assert.IsType<GameplayState>(Current);
        var crosshair = Gameplay.GetModule<CombatCrosshairModule>()!.crosshair!.Transform;
        // Read where the gun last placed it: the camera may have moved since.
        gun.UpdateCrosshair();
        // The aim point turned into screen pixels, the same space the crosshair is placed in; one
        // decimal is compared.
        var aim = camera.WorldToScreenPoint(gun.AimPoint());
        Assert.Equal(aim.X, crosshair.Position.X, 1);
        Assert.Equal(aim.Y, crosshair.Position.Y, 1);
        Assert.NotEqual(Vector2.Zero, ((RectTransform)crosshair).AnchoredPosition);

        // Leaving the vehicle puts the crosshair back in the middle for the guns on foot.
        vehicle.DeactivateWeapons();
        Assert.Equal(Vector2.Zero, ((RectTransform)crosshair).AnchoredPosition);
        // And a gun on foot keeps it there.
        crosshair.Position = new Vector3(10f, 10f, 0f);
        // The crosshair was pushed to (10, 10) just before, so finding it in the middle is the
        // work of this call and not left over from the vehicle.
        new GameObject("Pistol").AddComponent<WeaponHandler>().UpdateCrosshair();
        Assert.Equal(new Vector2(Platform.Core.Screen.Width / 2f, Platform.Core.Screen.Height / 2f), new Vector2(crosshair.Position.X, crosshair.Position.Y));
    }

    /// <summary>
    /// One death feeds three things, the rank, the statistics and the game-over screen, and each
    /// counts the days in its own way.
    /// </summary>
    [Fact]
    public void DeathCountsTheDaysForTheRankAndTheStatisticsAndTheLastSaveDropsWhatWasBuiltSince()
    {
        NewSurvivalWorld();
        var player = SurvivalManager.Current!.player!;
        var spot = player.Transform.Position + new Vector3(2, 0, 0);
        // The voxel as the last save knows it; the next line puts a block there that no save has
        // seen.
        var before = Engine.PositionToVoxelInfo(spot)!.GetVoxel();
        Engine.PositionToVoxelInfo(spot)!.SetVoxel(8, true, 0);
        var days = SurvivalContextsBroadcaster.instance.GetContext<DayTimeContext>()!;
        // The day counter starts at 0, so day 2 is the third day begun: two full days plus the
        // current time of day.
        days.day = 2;
        days.fullPassedTime = 2 + days.time;

        // Far more than the player's hit points, so a single hit is fatal.
        player.GetComponent<Health>()!.OnHit(1000f, Vector3.UnitX, 0f);
        var over = Screen<GameOverState>();

        // Three days begun, five points each, counted at the death.
        Assert.Equal(15, global::Common.Managers.Manager.Get<global::Common.Managers.SurvivalRankManager>()!.LastPoints);
        // The stored progress is 3, the days begun, and at five points each gives the 15 above,
        // while the screen speaks of the 2 days completed.
        Assert.Equal(3f, Platform.Storage.Prefs.GetFloat(global::Common.Managers.SurvivalRankManager.ProgressKey("SurvivedTime")));
        Assert.Contains("2 days", over.connector!.survived!.GetComponent<Platform.UI.Text>()!.Value);
        // The quote takes the place of the title; the two panels do not show together.
        Assert.False(over.connector.titlePanel!.ActiveSelf);
        Assert.True(over.connector.motivationalPanel!.ActiveSelf);
        Assert.StartsWith("\"", over.connector.motivationalQuote!.Value, StringComparison.Ordinal);
        Assert.StartsWith("- ", over.connector.motivationalQuoteAuthor!.Value, StringComparison.Ordinal);
        Assert.Equal([2], global::Common.Managers.Manager.Get<global::Common.Managers.StatsManager>()!.statsQueue!
            .OfType<global::Common.Managers.StatsManager.BrindlePlayerDeathStat>().Select(s => s.wave));

        over.connector.loadLastSaveButton!.OnClick.Invoke();
        run.Step(3);
        Assert.IsType<GameplayState>(Current);
        // After loading, the spot holds its old voxel again, so the block placed since the save is
        // gone.
        Assert.Equal(before, Engine.PositionToVoxelInfo(spot)!.GetVoxel());
        Assert.NotNull(SurvivalManager.Current);
    }

    // Signed out, a death is neither ranked nor followed by an ad, whatever the ad rules say. The ad's reason is counted
    // whenever the rules had one, even when no network had an ad ready.
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void TheGameOverScreenShowsAnInterstitialOnlyWhenTheAdRulesHaveOneAndThePlayerIsSignedIn(bool ruled, bool signedIn, bool ready)
    {
        // The world comes first and the ad rules are changed in it, before the death that consults
        // them.
        NewSurvivalWorld();
        if (ready) run.ReadyAds();
        var rules = Manager.Get<ModelManager>()!.GetModule<AllInOneAdRequirementsModule>()!;
        // Only the first rule is set up, for the game-over context; its enabled flag is what the
        // first parameter switches.
        rules.settings.SetBool("adreq.0.enabled", ruled);
        rules.settings.SetString("adreq.0.contextname", GameOverState.AD_CONTEXT);
        // Changing the settings is not enough: the module takes them over in this call.
        rules.OnModelDownloaded();
        // Empties the queue, so the text searched later holds only what was reported from here on.
        Manager.Get<StatsManager>()!.DequeueToJSON();
        // Removing the social platform manager is what makes the player signed out for this case.
        if (!signedIn) ManagersContainer.LeaveLate(Manager.Get<SocialPlatformManager>()!);

        SurvivalManager.Current!.player!.GetComponent<Health>()!.OnHit(1000f, Vector3.UnitX, 0f);
        var over = Screen<GameOverState>();

        var due = ruled && signedIn;
        // The ad needs all three conditions, the report just the first two: ruled and signed in
        // with no ad ready gives a report without an ad.
        Assert.Equal(due && ready, global::Common.Waterfall.Simulation.SimulatedFullScreenAd.current != null);
        Assert.Equal(due, Manager.Get<StatsManager>()!.DequeueToJSON().Contains("kestran_death", StringComparison.Ordinal));
        Assert.Equal(signedIn, over.connector!.showLeaderboardButton!.GameObject.ActiveSelf);
        // Signed out, the day's progress stays unwritten, so the stored value still reads 0.
        Assert.Equal(signedIn, Platform.Storage.Prefs.GetFloat(SurvivalRankManager.ProgressKey("SurvivedTime")) > 0f);
    }

    // The game's rankings screen opens from both places even while the server rankings are off.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRankingsButtonsOfTheGameOverScreenAndTheRankTabOpenTheRankingsScreen(bool fromRankTab)
    {
        NewSurvivalWorld();
        // Switched off before either screen is opened, so both ways in are tried without the
        // server rankings.
        Manager.Get<ModelManager>()!.GetModule<RankingsModule>()!.settings.SetInt("rankings.enabled", 0);

        if (fromRankTab)
        {
            Assert.IsAssignableFrom<GameplayState>(Current).OnPause();
            Screen<PauseState>().fragments.Find(f => f.fragmentName == PauseState.RankTab)!.button!.OnClick.Invoke();
            run.Step(0.1f);
            GameObject.FindFirstObjectByType<RankFragment>()!.rankingButton!.OnClick.Invoke();
        }
        else
        {
            SurvivalManager.Current!.player!.GetComponent<Health>()!.OnHit(1000f, Vector3.UnitX, 0f);
            Screen<GameOverState>().connector!.showLeaderboardButton!.OnClick.Invoke();
        }

        // Nothing more is asserted: fetching the rankings screen is itself the check that it
        // opened.
        Screen<RankingsState>();
    }

    // null: the coins taken at once; else the double button, its ad watched to the end or skipped.
    [Theory]
    [InlineData(null, 10, false)]
    [InlineData(true, 20, false)]
    [InlineData(false, 0, true)]
    public void TheWaveSurvivedPopupPaysWhenItClosesAndTwiceAfterAnAd(bool? watched, int paid, bool staysOpen)
    {
        NewSurvivalWorld();
        run.ReadyAds();
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        // Taken before the popup, so the result is a difference and the coins the player already
        // has do not matter.
        var before = coins.GetCurrencyAmount();
        run.Machine.PushState<WaveSurvivedState>(new WaveSurvivedState.WaveSurvivedStartParameter { earnedMoney = 10 });
        var popup = Screen<WaveSurvivedState>().connector!;
        Assert.Equal("10", popup.earnedMoney!.Value);

        // Null fails this pattern and goes to the OK button; true and false take the double button
        // and say how the ad ends.
        if (watched is { } toTheEnd)
        {
            popup.rewardedButton!.OnClick.Invoke();
            run.WatchAd(toTheEnd);
        }
        else popup.okButton!.OnClick.Invoke();
        run.Step(0.3f);

        // 10 earned: OK pays 10, a finished ad 2 * 10 = 20. A skipped ad pays 0 and leaves the
        // popup open, so the coins are not lost.
        Assert.Equal(before + paid, coins.GetCurrencyAmount());
        Assert.Equal(staysOpen, run.Machine.IsCurrentStateA<WaveSurvivedState>());
    }

    [Fact]
    public void APlaneCrashOffersOneSecondLifeAndRefusingItEndsTheRun()
    {
        NewSurvivalWorld();
        var player = SurvivalManager.Current!.player!;
        var plane = EngineObject.Instantiate(PlaneTemplate.Build("Plane"), player.Transform.Position + new Vector3(0, 30, 0), Quaternion.Identity)
            .GetComponent<PlaneController>()!;
        // The plane is put in use with its rider by hand, which spares the test the boarding.
        plane.isInUse = true;
        plane.player = player;

        // Two collisions in a row, as a crash may touch the ground more than once; the second must
        // not open a second offer.
        plane.OnCollision(plane.Transform);
        plane.OnCollision(plane.Transform);
        var offer = Screen<AdForRespawnState>();
        Assert.Single(GameObject.FindObjectsByType<AdForRespawnStateConnector>());
        Assert.Equal("gameover.score", offer.connector!.secondText!.translationKey);

        // The crash kills the rider: the run is over.
        offer.connector.cancelButton!.OnClick.Invoke();
        Screen<GameOverState>();
    }

    private static TrainingDummy Dummy(Vector3 at)
    {
        var dummy = EngineObject.Instantiate(Resources.Load<GameObject>(global::Scenes.SurvivalContent.TRAINING_DUMMY)!, at, Quaternion.Identity).GetComponent<TrainingDummy>()!;
        // Cleared so that a flag found later was set by the lesson that chose this dummy.
        dummy.hasToDrop = false;
        return dummy;
    }

    // Nothing of the generated ground stands between the player and the dummy ahead.
    private void ClearTheWay(Vector3 feet, Vector3 ahead)
    {
        // Samples from the feet to 1.2 times the given way, so a dummy 3 units ahead is cleared to
        // 3.6, and at heights from 0.5 to 3 above the feet. Places without a voxel are skipped by
        // the null check.
        for (var t = 0f; t <= 1.2f; t += 0.1f)
        for (var up = 0f; up < 3f; up += 0.5f)
            Engine.PositionToVoxelInfo(feet + ahead * t + Vector3.UnitY * (up + 0.5f))?.SetVoxel(0, true, 0);
        run.Step(0.3f);
    }

    // A tap on the step's hole, then time for the runner to move on.
    private void Tap(GenericTutorial runner)
    {
        runner.OnTutorialButtonClicked();
        // The wait is part of the tap: the step counter is read right after it, so the runner must
        // have moved on by then.
        run.Step(0.8f);
    }

    [Fact]
    public void TheKnightsOnboardingFellsTheNearerDummyUpgradesInTheStatsTabAndEndsAfterTheThreeMomentsInAnyOrder()
    {
        // A plain survival world, whose camp starts no lesson of its own, so the tutorial made
        // below is the only one.
        NewSurvivalWorld();
        var movement = PlayerMovement.instance!;
        // A new world drops the player from high above: over low ground the dummies would float where the fall began,
        // out of the weapon's reach.
        Assert.True(run.StepUntil(movement.IsGrounded, 10), "The player never stood on the ground.");
        // The player's position lies 0.9 above its feet; the dummies and the clearing are measured
        // from the ground.
        var ground = movement.Transform.Position - Vector3.UnitY * 0.9f;
        ClearTheWay(ground, movement.Transform.Forward * 3f);
        // The farther dummy is made first, so a lesson that simply took the first one would be
        // caught.
        var far = Dummy(ground + movement.Transform.Right * 5f);
        var near = Dummy(ground + movement.Transform.Forward * 3f);
        var tutorial = EngineObject.Instantiate(Resources.Load<GameObject>(global::Scenes.SurvivalContent.KNIGHT_TUTORIAL)!, movement.Transform.Position, Quaternion.Identity)
            .GetComponent<KnightTutorialGenerator>()!;
        // The tutorial picks its dummy and shows its first message during this time; both dummies
        // had to stand before it was made.
        run.Step(2.5f);
        var runner = tutorial.genericTutorial!;
        var facts = GameplayFacts.get!;

        Assert.True(facts.FactExists(Fact.IN_TUTORIAL));
        Assert.Equal(1, runner.currentStep);
        // The guide speaks: his face is in the panel's frame.
        Assert.NotNull(runner.infoPanelInstance!.GetComponentsInChildren<Image>().FirstOrDefault(image => image.GameObject.Name == "Portrait(Clone)"));
        Assert.Same(near, tutorial.dummy);
        Assert.True(near.hasToDrop);
        Assert.False(far.hasToDrop);
        // The message stops the game's time, and the tutorial holds combat itself although it is
        // day.
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(SurvivalManager.Current!.IsCombatTime());

        // The two taps answer steps 1 and 2; the attack then plays by itself and ends on step 4.
        Tap(runner);
        Tap(runner);
        // The attack plays for three seconds of game time, then the game stands still again.
        run.Step(3.5f);
        Assert.Equal(4, runner.currentStep);
        Assert.True(near.health!.IsDead(), "The held attack fells the dummy.");
        // The shards fall at the player's feet; whatever the pickup missed is put in the backpack here.
        var backpack = ItemVInventory.PlayerInventory.Backpack!;
        var shard = global::Scenes.EquipmentContent.Sword + ItemVInventory.SimpleLineraUpgrade.shardSuffix;
        // Each placing is asserted, so a full backpack fails the test and does not keep the loop
        // below running for ever.
        var items = Manager.Get<ItemVInventory.ItemsManager>()!;
        while (backpack.GetItemCount(shard) < 2) Assert.True(backpack.TryPlace(items.GetItemDefinition(shard)!));
        // And the coins the sword's first level costs besides.
        Manager.Get<AbstractSoftCurrencyManager>()!.OnCurrencyAmountChange(500);
        // These taps answer steps 4 and 5, and the second opens the pause menu on its own.
        Tap(runner);
        Tap(runner);
        var pause = Screen<PauseState>();
        run.Step(0.5f);
        Assert.Equal(6, runner.currentStep);
        Assert.Equal(PauseState.StatsTab, pause.currentFragment);
        // The element is found inside the open tab, so it can be checked only once the menu shows.
        Assert.NotNull(runner.tutorialSteps[6].element?.GetComponentInParent<KnightFragment>());
        // A row of gear not worn shows no empty picture.
        Assert.All(GameObject.FindFirstObjectByType<KnightFragment>()!.eqConfigs, row => Assert.True(!row.image!.Enabled || row.image.Sprite != null, row.id));
        Tap(runner);
        Assert.Equal(7, runner.currentStep);
        var row = runner.tutorialSteps[7].element!;
        Assert.Equal("Upgrade", row.Name);
        // The sword's row when the backpack pays its next level, else the shield's.
        var sword = ItemVInventory.PlayerInventory.Equipment?.GetFirstEquipment(global::Scenes.EquipmentContent.Sword);
        // The rest of the road depends on this: an upgradable sword has its row pointed at and its
        // window opened, otherwise the shield's row is shown and the window stays shut.
        var upgradable = sword != null && sword.CanBeUpgraded(backpack);
        Assert.Equal(upgradable ? global::Scenes.EquipmentContent.Sword : global::Scenes.EquipmentContent.Shield, row.Transform.Parent!.Name);
        Tap(runner);
        Assert.Equal(upgradable, GameObject.FindFirstObjectByType<KnightFragment>()!.updateWindow!.ActiveSelf);
        // Steps 8 and 9; the tap after them answers step 10 and lets the player go.
        Tap(runner);
        Tap(runner);
        Assert.Equal(10, runner.currentStep);
        Tap(runner);
        run.Step(1f);

        // Let go: the pause menu is left, the game runs, and the tutorial's own combat time ends without a wave.
        Assert.IsType<GameplayState>(Current);
        // Index 11 is the last scripted step. The tutorial fact stays, because three moments of
        // play are still to be explained.
        Assert.Equal(11, runner.currentStep);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(SurvivalManager.Current.IsCombatTime());
        Assert.True(facts.FactExists(Fact.IN_TUTORIAL));

        var health = SurvivalManager.Current.player!.GetComponent<Health>()!;
        // A fifth of the hit points is too little for the potion message; two fifths more bring it
        // up.
        health.OnHit(health.maxHp * 0.2f, Vector3.UnitX, 0f);
        run.Step(1f);
        Assert.Equal(11, runner.currentStep);
        health.OnHit(health.maxHp * 0.4f, Vector3.UnitX, 0f);
        run.Step(1f);
        // Looked up through the current step, since the moments can come in any order and their
        // place in the list depends on it.
        Assert.Equal(Key(12), runner.tutorialSteps[runner.currentStep].infoKey);
        Assert.Same(Gameplay.GetModule<PotionsModule>()!.potionsButton!.GameObject, runner.tutorialSteps[runner.currentStep].element);
        Assert.Equal(0f, Time.TimeScale);
        // Read while time stands still, so any gain afterwards comes from the tap.
        var hurt = health.hp;
        Tap(runner);
        Assert.Equal(1f, Time.TimeScale);
        // The tap drinks a potion.
        Assert.True(health.hp > hurt, "The potion message's tap drank no potion.");

        // The second moment: the popup is pushed directly, without a wave being fought.
        run.Machine.PushState<WaveSurvivedState>(new WaveSurvivedState.WaveSurvivedStartParameter { earnedMoney = 10 });
        run.Step(1f);
        Assert.Equal(Key(11), runner.tutorialSteps[runner.currentStep].infoKey);
        Tap(runner);
        // The popup is closed by hand, as its own buttons would pay out; the night that follows
        // needs the game in play.
        run.Machine.PopState();

        var sun = SunController.instance!;
        // Nightfall is the third and last moment.
        sun.currentTimeOfDay = sun.nightStartTime + 0.01f;
        run.Step(1.5f);
        Assert.Equal(Key(10), runner.tutorialSteps[runner.currentStep].infoKey);
        Tap(runner);

        Assert.False(facts.FactExists(Fact.IN_TUTORIAL));
        // With all three acknowledged the tutorial destroys itself, which makes the reference
        // count as false.
        Assert.False(tutorial);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void AMechsNightBringsEnemyMechsWearingThePartsOfTheirStatistics()
    {
        NewSurvivalWorld(mech: true);
        var sun = SunController.instance!;
        sun.currentTimeOfDay = sun.nightStartTime + 0.01f;
        global::Mobs.MechEnemy[] mechs = [];
        // Enemies come in their own time, so the search repeats each half second, stops at the
        // first find and gives up after 30 seconds.
        for (var t = 0f; t < 30f && mechs.Length == 0; t += 0.5f)
        {
            run.Step(0.5f);
            mechs = GameObject.FindObjectsByType<global::Mobs.MechEnemy>();
        }

        // Several mechs may have come at once; reduced to distinct names they must all be of one
        // kind.
        var mech = Assert.Single(mechs.Select(m => m.Name).Distinct());
        Assert.Equal("SurvivalMechScout(Clone)", mech);
        var forms = mechs[0].GetComponentInChildren<FormChanger>()!;
        // The scout: 15 hit points and a shot of 4 make the lightest body and gun; its pace of 4.3 the middle legs.
        Assert.Equal((0, 0, 1), (forms.GetPartLevel("body"), forms.GetPartLevel("weapon"), forms.GetPartLevel("legs")));
        // A fallen mech leaves bullets.
        Assert.Contains(mechs[0].GetComponent<DropAmmo>()!.ammoTemplates, t => t.GetComponent<AmmoObject>() != null);
    }

    [Fact]
    public void APilotsNewLevelBurstsAroundTheMechAndTheSparksGo()
    {
        // Without the lesson, which holds the game's time while it speaks.
        Platform.Storage.Prefs.SetInt(SurvivalCamp.MECH_LESSON_DONE_KEY, 1);
        NewSurvivalWorld(mech: true);
        var forms = PlayerGraphic.controlledPlayerInstance!.GetComponentInChildren<FormChanger>()!;
        var progress = global::Common.Managers.Manager.Get<ProgressManager>()!;

        // Exactly the experience still asked for one level, so the pilot rises and the burst
        // starts.
        progress.IncreaseExperience(progress.experienceNeededToNextLevel);
        run.Step(0.1f);
        // Looked for under the mech itself, by the name an instantiated template gets.
        var burst = forms.Transform.Find("MechLevelUp(Clone)");
        Assert.True(burst!.GetComponent<Platform.Rendering.ParticleEmitter>()!.IsPlaying);
        // The level's popups hold the game's time; the sparks fall once play goes on.
        while (run.Machine.currentState is not GameplayState)
        {
            // More than one popup may lie on top, so states are popped one at a time, with a
            // little time between, until play is back.
            run.Machine.PopState();
            run.Step(0.3f);
        }
        run.Step(2f);

        Assert.True(forms.Transform.Find("MechLevelUp(Clone)") == null);
    }

    [Fact]
    public void ACraftedVestIsWornAsArmourThatTheHudShows()
    {
        NewSurvivalWorld();
        // Found by what it makes, not by id; Single fails if there is no such craftable or more
        // than one.
        var vest = global::Common.Managers.Manager.Get<CraftingManager>()!.GetCraftableList()
            .Single(c => c.customCraftableObject?.GetComponent<BulletproofVest>() != null);
        // One vest is put in the inventory, and using it takes it out again: the count ends at 0.
        PlayerData.get.playerItems.AddCraftable(vest.id, 1);

        vest.customCraftableObject!.GetComponent<ICustomCraftingItem>()!.OnUseAction(vest.id);
        run.Step(0.1f);

        // The HUD learns of the armour through this fact, so its context must lead to the worn
        // component and its value of 3.
        var armour = GameplayFacts.get!.GetFactContext<SurvivalArmor>(Fact.SURVIVAL_ARMOR);
        Assert.Equal(3f, armour!.armorComponent!.armorValue);
        Assert.Equal(0, PlayerData.get.playerItems.GetCraftableCount(vest.id));
    }

    [Fact]
    public void APilotWearsItsFourPartsEachMountingTheFormOfItsLevel()
    {
        NewSurvivalWorld(mech: true);
        var equipment = ItemVInventory.PlayerInventory.Equipment!;
        var forms = PlayerGraphic.controlledPlayerInstance!.GetComponentInChildren<FormChanger>()!;
        // Each part has to be worn and to show form 0, the one a new pilot starts with.
        foreach (var part in global::Scenes.MechPartsContent.Parts)
        {
            Assert.NotNull(equipment.GetFirstEquipment(part));
            Assert.Equal(0, forms.GetPartLevel(part));
        }

        var weapon = equipment.GetFirstEquipment(global::Scenes.MechPartsContent.WEAPON)!;
        // The part's behaviour is told of a level change directly, so no shards or coins are
        // needed. The mounted form and the item's icon must both move to 1.
        weapon.GetEquipmentBehaviours().OfType<ItemVInventory.EquipMechPart>().Single().OnLevelChanged(3, 2);
        Assert.Equal(1, forms.GetPartLevel(global::Scenes.MechPartsContent.WEAPON));
        Assert.Same(global::Scenes.CombatIcons.MechFrame(1), weapon.itemSprite);
    }

    /// <summary>
    /// The mech's lesson differs from the knight's by a visit to the shop between the upgrade and
    /// the end, steps 10 to 14.
    /// </summary>
    [Fact]
    public void ThePilotsLessonUpgradesTheWeaponOpensTheShopsChestAndLetsThePilotFight()
    {
        // Must go before the world is made, or a lesson already marked as done would not start.
        Platform.Storage.Prefs.DeleteKey(SurvivalCamp.MECH_LESSON_DONE_KEY);
        NewSurvivalWorld(mech: true);
        var camp = GameObject.FindFirstObjectByType<SurvivalCamp>()!;
        // Waits for the lesson alone, at most 12 seconds; the 2.5 seconds below bring it to its
        // first message.
        for (var t = 0f; t < 12f && camp.lesson == null; t += 0.5f) run.Step(0.5f);
        var lesson = Assert.IsType<MechTutorialGenerator>(camp.lesson);
        run.Step(2.5f);
        var runner = lesson.genericTutorial!;
        Assert.Equal(1, runner.currentStep);
        Assert.Same(camp.dummy, lesson.dummy);
        var backpack = ItemVInventory.PlayerInventory.Backpack!;
        // The lesson itself hands out the shards for the upgrade; the coins are added by the test
        // in the next line.
        Assert.Equal(MechTutorialGenerator.SHARDS, backpack.GetItemCount(MechTutorialGenerator.SHARD));
        Manager.Get<AbstractSoftCurrencyManager>()!.OnCurrencyAmountChange(1000);

        Tap(runner);
        Tap(runner);
        run.Step(3.5f);
        Assert.Equal(4, runner.currentStep);
        Tap(runner);
        Tap(runner);
        run.Step(0.5f);
        var pause = Assert.IsType<PauseState>(Current);
        Assert.Equal(6, runner.currentStep);
        Assert.Equal(PauseState.StatsTab, pause.currentFragment);
        // Kept for the window check below; the step's element must lie inside this page, so the
        // hole opens over the right tab.
        var page = runner.tutorialSteps[6].element!.GetComponentInParent<PlayerUpgradeFragment>();
        Assert.NotNull(page);
        Tap(runner);
        var upgrade = runner.tutorialSteps[7].element!;
        // The button alone could belong to any part; its parent's name tells that it is the
        // weapon's.
        Assert.Equal(("Upgrade", global::Scenes.MechPartsContent.WEAPON), (upgrade.Name, upgrade.Transform.Parent!.Name));
        Tap(runner);
        Assert.True(page!.updateWindow!.ActiveSelf);
        var weapon = ItemVInventory.PlayerInventory.Equipment!.GetFirstEquipment(global::Scenes.MechPartsContent.WEAPON)!;
        Tap(runner);
        // The tap really buys the upgrade, so the weapon stands at level 1.
        Assert.Equal(1, weapon.level);
        Assert.NotNull(runner.tutorialSteps[9].element);
        Tap(runner);

        Assert.Equal(10, runner.currentStep);
        Tap(runner);
        // The same pause state as before, now on another fragment: the lesson switches tabs
        // without leaving the menu.
        Assert.Equal("Shop", pause.currentFragment);
        // The page's chests are its own copy's, not the template's.
        Assert.Equal(3, GameObject.FindFirstObjectByType<ShopFragment>()!.itemSlots[0].parent!.ChildCount);
        Assert.NotNull(runner.tutorialSteps[11].element);
        Tap(runner);
        var seen = new List<string>();
        // Called directly and not through Tap, which would pass 0.8 seconds at once. Steps of 0.1
        // seconds catch a state that shows only briefly.
        runner.OnTutorialButtonClicked();
        for (var t = 0f; t < 4f; t += 0.1f)
        {
            run.Step(0.1f);
            seen.Add(run.Machine.currentState?.GetType().Name ?? "");
        }
        // The free chest the lesson gave is opened: its stock is spent and the chest is shown.
        Assert.Equal(0, AutoRefreshingStock.GetStockCount(LootChestManager.FreeChestStock));
        // The state shown with the chest is gone again by the end of the loop, so it is looked for
        // in the record and not in the current state.
        Assert.Contains(nameof(DummyState), seen);
        Assert.Equal(14, runner.currentStep);
        Tap(runner);
        Assert.Equal(15, runner.currentStep);
        Tap(runner);
        run.Step(1f);

        // The last of the mech's 17 steps: time runs and the lesson's hold on combat is released,
        // while the tutorial fact waits for the moments of play.
        Assert.Equal(16, runner.currentStep);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(SurvivalManager.Current!.IsCombatTime());
        Assert.True(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
    }

    [Fact]
    public void TheStatsTabShowsTheLevelBadgeAndTheStatsTheLevelsRaiseAndTheBadgeFollowsTheExperience()
    {
        NewSurvivalWorld();
        var progress = Manager.Get<ProgressManager>()!;
        // Half of what is needed cannot complete a level, so the badge stays at 1 with its bar
        // partly filled.
        progress.IncreaseExperience(progress.experienceNeededToNextLevel / 2);
        run.Machine.GetStateInstance<PauseState>()!.TrySwitchFragmenTo(PauseState.StatsTab);
        run.Step(0.1f);

        var badge = GameObject.FindFirstObjectByType<LevelItemUI>()!;
        Assert.True(badge.badge!.ActiveInHierarchy);
        Assert.Equal("LEVEL 1", badge.lvlText!.Value);
        // The cast makes this a fractional division; whole numbers would give 0 for any unfinished
        // level.
        Assert.Equal((float)progress.experience / progress.experienceNeededToNextLevel, badge.fillImage!.FillAmount, 3);
        var list = GameObject.FindFirstObjectByType<KnightFragment>()!.progressStatExample!.Transform.Parent!;
        // Rows that are switched off are left out, so the order below is that of the rows the
        // player sees.
        var rows = Enumerable.Range(0, list.ChildCount).Select(i => list.GetChild(i).GameObject).Where(row => row.ActiveSelf).ToList();
        Assert.Equal([global::Scenes.EquipmentIcons.Sword, global::Scenes.EquipmentIcons.Shield], rows.Select(row => row.GetComponentInChildren<Image>()!.Sprite));
        // Both sides are text: the statistics are rounded to whole numbers in the invariant
        // culture, so the machine's language cannot change the digits.
        Assert.Equal(new[] { global::Scenes.EquipmentContent.Damage, global::Scenes.EquipmentContent.Defense }.Select(s => s.GetStats().ToString("F0", System.Globalization.CultureInfo.InvariantCulture)),
            rows.Select(row => row.GetComponentInChildren<Text>()!.Value));

        // A full level's worth on top of the half raises the level once. No time is stepped before
        // the check, so the badge must follow the change at once.
        progress.IncreaseExperience(progress.experienceNeededToNextLevel);
        Assert.Equal("LEVEL 2", badge.lvlText.Value);
        // A single point, too small for a new level, shows that the bar moves as well as the
        // number.
        progress.IncreaseExperience(1);
        Assert.Equal((float)progress.experience / progress.experienceNeededToNextLevel, badge.fillImage.FillAmount, 3);
    }

    private static string Key(int number) => KnightTutorialGenerator.Key(number);
}

