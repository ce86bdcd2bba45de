/*
 * Both tests boot the full game, enter a fight through the title and the start button, and move
 * the player away so that a return home can be seen. After that they act as a user would, by
 * pressing the buttons of the screens on show, and step the game until the expected state is
 * current. State changes need steps to happen, so each press is followed by StepUntil or StepFor
 * before anything is checked.
 */
using Gameplay;
using Game.Tests.Game;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Combat;

/// The whole game headless: dying in a fight shows the death screen, whose respawn heals the player at home, and the
/// combat screen's home button asks before it ends the fight and takes the player home.
public sealed class CombatDeathRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private void Fight()
    {
        boot.Play(boot.ToTitle());
        GameObject.FindFirstObjectByType<StartCombatModule>()!.button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is CombatSate, 5));
    }

    private static PlayerMovement Player => PlayerMovement.instance!;

    /// <summary>
    /// The offset of 12 and 9 is 15 units long, far beyond the limit of 1 that counts as home. It
    /// is worked out from the current position at each read, so a test that needs the place later
    /// has to store it before moving the player.
    /// </summary>
    private static Vector3 Away => Player.Transform.Position + new Vector3(12f, 0f, 9f);

    [Fact]
    public void DeathShowsTheScreenOnceAndRespawnHealsThePlayerAtHome()
    {
        Fight();
        Player.Transform.Position = Away;
        var health = PlayerWeaponController.Current!.health!;

        health.ApplyDamage(health.MaxHealth);
        Assert.True(boot.StepUntil(() => boot.Current is DeathState, 2));
        // A further hit on a player already dead must not open a second death screen; the short
        // wait gives one the time to appear.
        health.ApplyDamage(3);
        boot.StepFor(0.2f);
        Assert.Single(GameObject.FindObjectsByType<DeathStateConnector>());

        GameObject.FindFirstObjectByType<DeathStateConnector>()!.respawnButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is CombatSate, 2));
        // The same health object is read before and after, so the respawn refills the player's
        // health in place.
        Assert.Equal(health.MaxHealth, health.GetLeftHealth());
        Assert.True(HorizontalDistanceFromStart() < 1f, "The respawn is at the world's start.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHomeButtonAsksFirstAndOnlyAYesEndsTheFightAtHome(bool yes)
    {
        Fight();
        var away = Away;
        Player.Transform.Position = away;
        GameObject.FindFirstObjectByType<TeleportaionToBaseModule>()!.GetComponent<Platform.UI.Button>()!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GenericPopupState, 2));
        var popup = GameObject.FindFirstObjectByType<GenericPopupStateConnector>()!;
        Assert.Equal(TeleportaionToBaseModule.QUESTION_KEY, popup.message.translationKey);

        (yes ? popup.rightButton : popup.leftButton).OnClick.Invoke();
        // The wait is a fixed time and not a wait for a state, because after a no the test has to
        // show that nothing else happens.
        boot.StepFor(0.3f);

        // A yes ends the fight and leads to the gameplay state near the start. A no keeps the
        // fight, and the player stands where he was.
        Assert.Equal(!yes, CombatHelper.isCombat);
        Assert.IsType(yes ? typeof(GameplayState) : typeof(CombatSate), boot.Current);
        if (yes) Assert.True(HorizontalDistanceFromStart() < 1f, "Home is the world's start.");
        else Assert.Equal(away.X, Player.Transform.Position.X, 2);
    }

    /// <summary>
    /// Height is left out, so the check holds whatever level the player stands on at the start.
    /// </summary>
    private static float HorizontalDistanceFromStart()
    {
        var start = Engine.EngineInstance!.startPlayerPosition;
        var at = Player.Transform.Position;
        return new Vector2(at.X - start.X, at.Z - start.Z).Length();
    }
}
