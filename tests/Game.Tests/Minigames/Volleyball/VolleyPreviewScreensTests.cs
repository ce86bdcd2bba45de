/*
 * Opens the stat and clothes screens in a booted game, presses their buttons by invoking OnClick,
 * and reads the result from the views, the coins and the preferences. The base class supplies the
 * running game, the volleyball manager, the coin balance and Open, which brings a screen up and
 * returns its state. Both tutorial keys are handed to it so that no tutorial popup covers a screen
 * under test. Leaving a screen takes several frames, so tests step until play is the current state
 * before looking at the avatar or starting a match.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Volleyball;
using Platform.Storage;
using States;

namespace Game.Tests.Minigames.Volleyball;

/// The stat and clothes screens over the real game's world: the avatar lent to their preview and given back, the
/// stat levels of "volleyball.stats" shown and bought, and the clothes picked there worn on the court.
public sealed class VolleyPreviewScreensTests() : VolleyMenusRun(VolleyballPlayerStatsState.TUTORIAL_KEY, VolleyballClothesState.TUTORIAL_KEY)
{
    /// <summary>
    /// The order is jump, smash, speed, and each expected array below follows it.
    /// </summary>
    private static string[] Texts(VolleyballPlayerStatsStateConnector view) =>
        [view.jumpForceText!.Value, view.smashForceText!.Value, view.movementSpeedText!.Value];

    // Jump, smash and speed from 0 to 10 over three levels; the smash is the same at every level.
    private const string Ladder = """
        [{"stats":{"jumpForce":0,"smashForce":5,"movementSpeed":2},"currencyName":"soft","price":0},
         {"stats":{"jumpForce":4,"smashForce":5,"movementSpeed":6},"currencyName":"soft","price":40},
         {"stats":{"jumpForce":10,"smashForce":5,"movementSpeed":12},"currencyName":"soft","price":90}]
        """;

    [Fact]
    public void TheBarsShowTheLevelOutOf100AndTheButtonSellsTheNextUntilTheLast()
    {
        // The ladder is replaced before the screen opens, since the first texts and the price are
        // checked straight after opening.
        Volleyball.ReadLadder(Ladder);
        var view = Open<VolleyballPlayerStatsState>(Volleyball.ShowPlayerStats).connectorScript!;
        Assert.Equal(["0/100", "0/100", "0/100"], Texts(view));
        Assert.Equal(0f, view.jumpForceSlider!.Value);
        Assert.Equal(10f, view.jumpForceSlider.MaxValue);
        Assert.Equal("UPGRADE FOR 40", view.upgradeButtonText!.Value);
        Assert.True(view.priceIcon!.GameObject.ActiveSelf);

        // One coin short of the price of 40: level, coins and texts must all stay as they were.
        Coins = 39;
        view.upgradeButton!.OnClick.Invoke();
        boot.StepFor(0.3f);
        Assert.Equal(0, Volleyball.CurrentStatsIndex);
        Assert.Equal(39, Coins);
        Assert.Equal(["0/100", "0/100", "0/100"], Texts(view));

        // 130 is exactly 40 + 90, so two purchases end at zero coins. After the first, jump shows
        // 4 of 10 as 40, and speed shows (6 - 2) / (12 - 2), also 40. Smash has no range to climb
        // and stays at 0.
        Coins = 130;
        view.upgradeButton.OnClick.Invoke();
        Assert.Equal(["40/100", "0/100", "40/100"], Texts(view));
        Assert.Equal("UPGRADE FOR 90", view.upgradeButtonText.Value);
        view.upgradeButton.OnClick.Invoke();
        Assert.Equal(["100/100", "0/100", "100/100"], Texts(view));
        Assert.Equal("MAX LVL", view.upgradeButtonText.Value);
        Assert.False(view.priceIcon.GameObject.ActiveSelf);
        Assert.Equal(0, Coins);

        // A click past the last level must leave the index at 2, the last of three.
        view.upgradeButton.OnClick.Invoke();
        Assert.Equal(2, Volleyball.CurrentStatsIndex);
    }

    /// <summary>
    /// The share is (value - min) / (max - min) in whole hundredths: 1 of 3 gives 33. Values
    /// outside the range are held to 0 and 100, and an empty range such as 3 to 3 gives 0 instead
    /// of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 5f, 50)]
    [InlineData(0f, 3f, 1f, 33)]
    [InlineData(0f, 10f, 12f, 100)]
    [InlineData(2f, 10f, 1f, 0)]
    [InlineData(3f, 3f, 3f, 0)]
    public void AStatIsTheShareOfTheWayFromTheFirstLevelToTheLast(float min, float max, float value, int shown) =>
        Assert.Equal(shown, VolleyballPlayerStatsState.OutOf100(min, max, value));

    [Theory]
    [InlineData(typeof(VolleyballPlayerStatsState))]
    [InlineData(typeof(VolleyballClothesState))]
    public void TheAvatarIsLentToThePreviewAndGivenBackOnLeaving(Type screen)
    {
        var model = PlayerGraphic.controlledPlayerInstance!.playerGraphicController!.graphicRepresentation!;
        // Taken before the screen opens, because the preview changes the parent and layer; the
        // same three values must be back after leaving.
        var (parent, place, layer) = (model.Transform.Parent, model.Transform.LocalPosition, model.Layer);

        boot.Machine.PushState(screen);
        Assert.True(boot.StepUntil(() => boot.Current?.GetType() == screen, 5), $"{screen.Name} did not open.");
        Assert.NotEqual(parent, model.Transform.Parent);
        Assert.Equal(GameUI.HumanRepresentation.PreviewLayerNumber, model.Layer);
        // Single also proves that one preview stand, and no more, exists while the screen is open.
        var stand = GameObject.FindObjectsByType<HackyTemp.SpawnPoint>().Single().spawnPoint!;
        Assert.True(model.Transform.IsChildOf(stand), "The avatar does not stand on the preview set's stand.");

        VolleyScreens.Leave();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Play did not come back.");
        Assert.Equal(parent, model.Transform.Parent);
        // The reference is still held here, but a destroyed object converts to false. The parent
        // is checked first, so the avatar is known to have left the stand.
        Assert.False(stand.GameObject, "The stand outlived its screen.");
        Assert.Equal(place, model.Transform.LocalPosition);
        Assert.Equal(layer, model.Layer);
    }

    [Fact]
    public void ClothesPickedOnTheirScreenAreKeptAndWornOnTheCourt()
    {
        var clothes = Open<VolleyballClothesState>(Volleyball.ShowClothes);
        var chosen = SkinList.playerList!.GetClothes(3);

        clothes.SetBodyPart(BodyPart.Body, 3);
        VolleyScreens.Leave();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Play did not come back.");
        Assert.Equal(3, Prefs.GetInt(OldPlayerGraphicController.ClothesKey(BodyPart.Body), 0));

        // The name of the body mesh worn in the world picks out the matching renderer on the
        // court's avatar, inactive ones included.
        var body = PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!.mainBody!.Name;
        Volleyball.StartVolley();
        Assert.True(boot.StepUntil(() => VolleyballMinigameManager.instance is { volleyConfig: not null }, 20), "The match did not start.");
        var onCourt = Volleyball.playerGraphics!.GetComponentsInChildren<Platform.Rendering.MeshRenderer>(true).Single(r => r.GameObject.Name == body);
        // Compares by reference: the court must wear the very material the skin list gave for
        // clothes 3.
        Assert.Same(chosen, onCourt.SharedMaterials[OldPlayerGraphicController.BODY_MAT_INDEX]);
    }
}
