/*
 * Plays the road into combat and back through a GameBoot that runs the game without a window.
 * Fight is the usual way in: it starts play from the title, invokes the fight button and waits for
 * CombatSate. State changes take frames, so the tests invoke a button or a CombatHelper call, step
 * until the expected state is current, and then read what is left in the scene. Much of what they
 * read is static, such as CombatHelper.isCombat, PlayerWeaponController.Current and the time
 * scale. The lesson, skin and body health tests start from the title without Fight.
 */
using Common.Managers;
using Gameplay;
using Game.Tests.Game;
using Platform.Rendering;
using Platform.Storage;
using States;

namespace Game.Tests.Creatures.Combat;

/// The whole game headless: the fight button, the combat screen with its gun under the camera, shots at a target,
/// and the build button back to the gameplay screen.
public sealed class CombatModeRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        // The screen size is static and the layout theory changes it, so it goes back to 1280 by
        // 1024 before the game is shut down.
        Screen.SetSize(1280, 1024);
        boot.Dispose();
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void NoControlOfTheCombatScreenLiesOverAnother(int width, int height)
    {
        var combat = Fight();
        Screen.SetSize(width, height);
        // The rectangles are read after half a second at the new size, so the layout has had
        // frames in which to follow it.
        boot.StepFor(0.5f);
        // The magazine is looked up in the whole scene, the buttons under the combat connector.
        // Inactive controls are left out because they cannot cover anything.
        var controls = combat.connector!.GetComponentsInChildren<Platform.UI.Button>().Cast<Behaviour>()
            .Concat(combat.connector.GetComponentsInChildren<global::Common.GameUI.SimpleRepeatButton>())
            .Concat(GameObject.FindObjectsByType<MagazineModule>())
            .Where(c => c.IsActiveAndEnabled).ToList();
        // Proves that the list holds the shoot button. With an empty list the loops below would
        // pass without comparing anything.
        Assert.Contains(controls, c => c.GetComponentInParent<ShootButtonModule>() != null);
        foreach (var a in controls)
        foreach (var b in controls)
        {
            // A control and its own ancestor overlap by design, so such pairs are skipped along
            // with a control paired with itself.
            if (a == b || a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform)) continue;
            var (x, y) = (((Platform.UI.RectTransform)a.Transform).WorldRect, ((Platform.UI.RectTransform)b.Transform).WorldRect);
            Assert.False(x.Overlaps(y), $"{a.GameObject.Name} lies over {b.GameObject.Name}.");
        }
    }

    [Fact]
    public void TheFightButtonArmsThePlayerAndTheBuildButtonPutsTheGunAway()
    {
        // The choice must be stored before Fight, since the player is armed on the way into
        // combat.
        Prefs.SetString(PlayerWeaponController.WEAPON_KEY, "shotgun");
        Fight();

        var player = PlayerWeaponController.Current!;
        var gun = player.weapon;
        Assert.NotNull(gun);
        Assert.Equal("shotgun", gun.weaponName);
        Assert.Equal(CameraRig.Instance!.MainCamera!.Transform, gun.Transform.Parent);
        Assert.True(gun.isMaxBullet);
        Assert.True(CombatHelper.isCombat);

        // The gun comes up before it can fire, and the fight sets the player down at the start; a new world's
        // player may still be falling before that.
        boot.StepFor(PlayerWeaponController.RESET_POSITION_DELAY + 0.1f);
        boot.WaitForLanding();
        // Turning comes before placing the target, because the target's position is taken from
        // where the camera looks.
        FaceOpenAir();
        var camera = CameraRig.Instance.MainCamera.Transform;
        // The target stands 3 ahead of the camera and 0.9 below it, a spot that FaceOpenAir
        // samples when it looks for a clear side.
        var target = EngineObject.Instantiate(Resources.Load<GameObject>(global::Scenes.CombatModeContent.TRAINING_TARGET)!,
            camera.Position + camera.Forward * 3f - new Vector3(0, 0.9f, 0), Quaternion.Identity).GetComponent<HealthController>()!;
        boot.StepFor(0.02f);
        player.Shoot();
        boot.StepFor(0.5f);
        // One call to Shoot costs one bullet, and the magazine text must show the same count as
        // the gun.
        Assert.Equal(gun.maxBulletsInMagazine - 1, gun.bulletsLeft);
        Assert.Equal($"{gun.maxBulletsInMagazine - 1}/{gun.maxBulletsInMagazine}", GameObject.FindFirstObjectByType<MagazineModule>()!.bulletsText!.Value);
        Assert.True(target.healthLeft < target.MaxHealth, "The volley reaches the target in front.");

        GameObject.FindFirstObjectByType<StopCombatModule>()!.button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.False(CombatHelper.isCombat);
        Assert.Null(player.weapon);
        boot.StepFor(0.2f);
        // The player lets go of the gun first and the object goes within the next frames. An
        // engine object converts to false once destroyed, so this checks the object itself, not
        // the reference.
        Assert.False(gun);
    }

    [Fact]
    public void ThePlayersBodyPassesItsHitsAndHealsToThePlayersOwnHealth()
    {
        boot.Play(boot.ToTitle());
        var health = PlayerWeaponController.Current!.health!;
        var body = PlayerGraphic.controlledPlayerInstance!.GetComponent<PlayerHealthController>()!;
        // The body holds no separate count here: its cover is the player's own HealthController,
        // so a hit on the body is read from the player and the other way round.
        Assert.Same(health, body.cover);

        body.ApplyDamage(3);
        Assert.Equal(health.MaxHealth - 3, health.healthLeft);
        Assert.Equal(health.healthLeft, body.GetLeftHealth());

        body.Heal();
        Assert.Equal(health.MaxHealth, health.healthLeft);
    }

    // Turns the player to a side with air ahead, so the target does not stand inside a hill.
    private void FaceOpenAir()
    {
        // Tries four sides and stops at the first clear one. If none is clear the loop simply
        // ends, with the player facing 270 degrees.
        var player = global::Tessaly.PlayerMovement.instance!;
        foreach (var yaw in new[] { 0f, 90f, 180f, 270f })
        {
            player.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
            // The camera is read after a short step so that it has had time to follow the turn.
            boot.StepFor(0.1f);
            var camera = CameraRig.Instance!.MainCamera!.Transform;
            // Samples 1 to 4 units ahead, both at camera height and 0.9 lower, so the line of fire
            // and the room around the target at 3 are covered.
            if (Enumerable.Range(1, 4).All(d => IsAir(camera.Position + camera.Forward * d) && IsAir(camera.Position + camera.Forward * d - new Vector3(0, 0.9f, 0)))) return;
        }
    }

    /// <summary>
    /// A point with no voxel info gives null, and null == 0 is false, so unknown ground counts as
    /// blocked.
    /// </summary>
    private static bool IsAir(Vector3 point) => global::Tessaly.Engine.PositionToVoxelInfo(point)?.GetVoxel() == 0;

    /// <summary>
    /// Asserting here makes a test that never reaches combat fail at the entrance, and it backs the
    /// cast on the return.
    /// </summary>
    private CombatSate Fight()
    {
        boot.Play(boot.ToTitle());
        GameObject.FindFirstObjectByType<StartCombatModule>()!.button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is CombatSate, 5));
        return (CombatSate)boot.Current!;
    }

    [Fact]
    public void TheGunShopStopsTheClockComparesTheGunsAndAChosenGunIsTheNextOneInHand()
    {
        Fight();
        GameObject.FindFirstObjectByType<WeaponShopButtonModule>()!.button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is WeaponChooseState, 5));
        // The shop holds game time at 0, yet stepping still carries the state change on; leaving
        // must bring the scale back to 1.
        Assert.Equal(0f, Time.TimeScale);

        // Elements without data stand for no gun and are left out before the names are compared,
        // in order.
        var rows = GameObject.FindObjectsByType<WeaponStateElement>().Where(r => r.data != null).ToList();
        Assert.Equal(["pistol", "shotgun", "rifle"], rows.Select(r => r.data!.Name));
        // The best rate of damage fills its bar to 1 / 1.1.
        Assert.Equal(1f / 1.1f, rows.Max(r => r.stat1!.FillAmount), 3);
        Assert.All(rows, r => Assert.Null(r.data!.Price));

        // Choosing leads to the gameplay screen and not back to the fight; the choice is kept in
        // actualWeapon.
        rows.Single(r => r.data!.Name == "rifle").button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(CombatHelper.isCombat);
        Assert.Equal("rifle", PlayerWeaponController.Current!.actualWeapon);
    }

    [Fact]
    public void TheFightLessonRunsItsTenStepsAndLeavesThePlayerBuilding()
    {
        boot.Play(boot.ToTitle());
        var tutorials = Manager.Get<TutorialManager>()!;
        // The finished mark is cleared so that the lesson counts as not yet taken. Single throws
        // unless exactly one tutorial has this name.
        tutorials.tutorialsToShow.Single(t => t.Name == global::Scenes.TutorialContent.COMBAT).wasFinished = false;
        tutorials.ForceShowTutorial(global::Scenes.TutorialContent.COMBAT);
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<GenericTutorial>() is { isRunning: true }, 5));
        var lesson = GameObject.FindFirstObjectByType<CombatTutuorialGenerator>()!;
        var runner = lesson.genericTutorial!;
        // The reference is kept so the loop can see the target destroyed while the lesson is still
        // running.
        var target = lesson.trainingTarget;
        Assert.NotNull(target);
        Assert.Equal(10, runner.tutorialSteps.Length);

        // Each click must move the lesson on by exactly one step. Steps count from 0, so leaving
        // step 3 enters combat, and once step 7 is left the training target must be gone.
        for (var step = 0; step < 10; step++)
        {
            Assert.Equal(step, runner.currentStep);
            runner.OnTutorialButtonClicked();
            boot.StepFor(0.3f);
            if (step == 3) Assert.True(boot.StepUntil(() => boot.Current is CombatSate, 2), "Leaving the fourth step enters combat.");
            if (step == 7) Assert.False(target);
        }

        Assert.True(boot.StepUntil(() => !lesson, 2));
        Assert.IsType<GameplayState>(boot.Current);
        Assert.False(CombatHelper.isCombat);
    }

    // A second click on Skip while the first is still walking the steps must not hold the lesson where it is.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SkippingTheFightLessonEndsItAndLeavesThePlayerBuilding(int clicks)
    {
        boot.Play(boot.ToTitle());
        var tutorials = Manager.Get<TutorialManager>()!;
        tutorials.tutorialsToShow.Single(t => t.Name == global::Scenes.TutorialContent.COMBAT).wasFinished = false;
        tutorials.ForceShowTutorial(global::Scenes.TutorialContent.COMBAT);
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<CombatTutuorialGenerator>() is { skipButton: not null }, 5));
        var lesson = GameObject.FindFirstObjectByType<CombatTutuorialGenerator>()!;
        boot.StepFor(0.5f);

        var you = new DesktopPlayer(boot);
        var skip = lesson.skipButton!.GameObject;
        // The lesson may already be gone after an earlier click, so the loop checks it before
        // clicking again.
        for (var i = 0; i < clicks && lesson; i++) you.Click(skip);

        // The message is built even when the wait succeeds, and by then the lesson is gone, so it
        // needs the -1 branch to avoid reading a destroyed object.
        Assert.True(boot.StepUntil(() => !lesson, 3), "The lesson stayed at step " + (lesson ? lesson.genericTutorial!.currentStep : -1));
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 3));
        Assert.False(CombatHelper.isCombat);
    }

    [Fact]
    public void ALentGunStaysInTheSceneWhenCombatStops()
    {
        boot.Play(boot.ToTitle());
        // Stopping with no fight running must leave the gameplay screen as it is.
        CombatHelper.StopCombat();
        boot.StepFor(0.2f);
        Assert.IsType<GameplayState>(boot.Current);

        var lent = EngineObject.Instantiate(Resources.Load<GameObject>(global::Scenes.CombatModeContent.RIFLE)!).GetComponent<WeaponController>()!;
        // The player must hold this very instance, not a copy made from its template.
        CombatHelper.StartCombat(lent);
        Assert.True(boot.StepUntil(() => boot.Current is CombatSate, 5));
        Assert.Same(lent, PlayerWeaponController.Current!.weapon);

        CombatHelper.StopCombat();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        boot.StepFor(0.2f);
        // The player's hand is emptied but the lent gun lives on, unlike the player's own gun,
        // which is destroyed when the fight ends.
        Assert.True(lent);
        Assert.Null(PlayerWeaponController.Current.weapon);
    }

    [Fact]
    public void ACampsRiflemanWearsOneOfThePeoplesSkins()
    {
        boot.Play(boot.ToTitle());
        var at = PlayerWeaponController.Current!.Transform.Position + new Vector3(3, 0, 3);
        var rifleman = EngineObject.Instantiate(Resources.Load<GameObject>(FlowEnemyTemplates.Rifleman)!, at, Quaternion.Identity);
        boot.StepFor(0.1f);

        var look = rifleman.GetComponent<OldPlayerGraphicController>()!;
        var skins = Manager.Get<SkinManager>()!.skinListTemplate!.GetComponent<SkinList>()!.possibleSkins.Select(s => s.texture.Name);
        // Body and head are checked separately against the whole list, so the test does not ask
        // that both come from the same skin. The body's skin sits at a fixed index among several
        // materials.
        Assert.Contains(look.mainBody!.GetComponent<MeshRenderer>()!.SharedMaterials[OldPlayerGraphicController.BODY_MAT_INDEX]?.Name, skins);
        Assert.Contains(look.head!.GetComponent<MeshRenderer>()!.SharedMaterial?.Name, skins);
    }
}
