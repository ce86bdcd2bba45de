/*
 * Builds HUD modules from the registered templates and checks how they follow the facts and the
 * fight. Module instantiates a template and runs Init before the test adds a fact, so what is seen
 * later is a reaction to a change. The crosshair and hunger tests change a fact and then step the
 * host before looking. The sight test needs more around it: a manager for snapped enemies, a main
 * camera, an armed player and a canvas.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Creatures.Combat;

/// The HUD's centre crosshair, the hunger bar and the flow-driven fights' sight, as the game's templates build them.
public sealed class FightingHudTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    /// <summary>
    /// Templates must be registered before Module can load one by its path.
    /// </summary>
    public FightingHudTests() => MainScene.Register();

    public void Dispose() => host.Dispose();

    private static T Module<T>(string path) where T : GameplayModule
    {
        var module = EngineObject.Instantiate(Resources.Load<GameObject>(ModuleLoader.FOLDER_PATH + path)!).GetComponent<T>()!;
        module.Init();
        return module;
    }

    /// <summary>
    /// The cases are forced under steering, not forced under steering, and not forced without it;
    /// only the second hides the crosshair.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void TheCrosshairHidesUnderTheTouchSteeringOnlyWhenNotForced(bool forceActive, bool touchSteering, bool shown)
    {
        var crosshair = Module<CrosshairModule>(HudViews.CROSSHAIR);
        crosshair.forceActive = forceActive;
        var facts = GameplayFacts.get!;
        var tavo = new global::Tessaly.TavoContext();
        if (touchSteering) facts.AddFact(Fact.TAVO_STEERING, tavo);
        else facts.NotifyFactChanged(Fact.TAVO_STEERING);
        host.Step();
        Assert.Equal(shown, crosshair.GameObject.ActiveSelf);

        facts.RemoveFact(Fact.TAVO_STEERING);
        host.Step();
        Assert.True(crosshair.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheHungerBarFillsWithTheFeedLevelAndShowsOnlyWhileHungerRuns()
    {
        var hunger = Module<HungerIndicatorModule>(HungerViews.HUNGER_INDICATOR);
        var bar = hunger.filledImage!;
        // The object that is shown and hidden sits two levels above the filled image.
        var indicator = bar.Transform.Parent!.Parent!.GameObject;
        Assert.False(indicator.ActiveSelf);

        var facts = GameplayFacts.get!;
        var fed = new HungerContext { hunger = 0.4f };
        facts.AddFact(Fact.HUNGER, fed);
        host.Step();
        Assert.True(indicator.ActiveSelf);
        Assert.Equal(0.4f, bar.FillAmount, 3);

        fed.hunger = 0.15f;
        // The level is changed inside the context already held by the fact, so the change has to
        // be announced for the bar to follow.
        facts.NotifyFactChanged(Fact.HUNGER);
        host.Step();
        Assert.Equal(0.15f, bar.FillAmount, 3);

        facts.RemoveFact(Fact.HUNGER);
        host.Step();
        Assert.False(indicator.ActiveSelf);
    }

    [Fact]
    public void TheSightSitsOverTheSnappedEnemyAndFlashesOnEveryHit()
    {
        var managers = new GameObject("Managers");
        var enemies = new GameObject(nameof(EnemiesManager));
        enemies.Transform.SetParent(managers.Transform, false);
        var snapping = enemies.AddComponent<EnemiesManager>();
        // The container is added last, when its manager is already in place below it.
        managers.AddComponent<ManagersContainer>();
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = eye.AddComponent<Camera>();
        var player = new GameObject("Player").AddComponent<PlayerWeaponController>();
        var gun = new GameObject("Gun").AddComponent<WeaponController>();
        player.weapon = gun;
        var canvas = CanvasManager.CreateDefaultCanvas();
        var sights = Module<SightsModule>(CombatModeViews.SIGHTS);
        sights.Transform.SetParent(canvas.Transform, false);
        // The search includes inactive objects, so the mark is found even if it starts hidden.
        var mark = sights.GetComponentInChildren<CanvasGroup>(true)!;
        host.Step();
        Assert.Equal(0, mark.Alpha);

        var enemy = new GameObject("Enemy").AddComponent<HealthController>();
        enemy.Transform.Position = new Vector3(1, 0.5f, 10);
        snapping.Register(enemy);
        // The search is run by hand, so the snapped enemy is known before the next frame moves the
        // sight.
        snapping.SearchSnapped();
        host.Step(0.05f);
        var rect = (RectTransform)sights.Transform;
        // The sight is compared in screen coordinates, which is why it was put under a canvas
        // first.
        var expected = camera.WorldToScreenPoint(enemy.Transform.Position);
        Assert.Equal(expected.X, rect.Position.X, 2);
        Assert.Equal(expected.Y, rect.Position.Y, 2);

        gun.OnHit!.Invoke();
        host.Step(0.05f);
        Assert.True(mark.Alpha > 0.5f, $"The mark shows on the hit, at {mark.Alpha}.");
        // 20 frames of 0.05 make one second, by which time the flash must have faded fully.
        host.StepFrames(20, 0.05f);
        Assert.Equal(0, mark.Alpha);

        snapping.Unregister(enemy);
        snapping.SearchSnapped();
        host.Step(0.05f);
        // With no enemy snapped the sight returns to its anchor.
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
    }
}
