/*
 * Follows found lakes from the navigation manager into the world and into the world's storage. One
 * test adds a lake near the player, expects a single marker on the water and puts the player on it
 * until fishing opens. The other saves a lake, plays a launch with fishing off, and reads the lake
 * back in a third launch.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Activities.Fishing;

/// Every lake the player has found holds a fishing spot on its water, near or far, and entering it opens fishing; the
/// lakes stay stored with the world through a launch that never read them, one where fishing is off.
public sealed class LakeFishingSpotRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void AFoundLakeGetsASpotOnItsWaterThatOpensFishingWhenThePlayerComesIn()
    {
        boot.Play(boot.ToTitle());
        Manager.Get<FishingManager>()!.ModelDownloaded();
        Assert.True(boot.StepUntil(() => Manager.Get<FishingManager>()!.isFishingInitialized, 5));
        var player = PlayerMovement.instance!;
        // Forty units beside the player, with the height dropped to 0. The spot must take its
        // height from the terrain's water level, so the lake's own y must not show up in it.
        var lake = player.Transform.Position with { Y = 0 } + new Vector3(40, 0, 0);
        var navigation = Manager.Get<NavigationManager>()!;
        navigation.Add(lake);
        boot.StepFor(0.3f);

        var spot = Assert.Single(navigation.fishingSpots);
        Assert.NotNull(spot.GetComponent<FishingMarker>());
        Assert.Equal(lake with { Y = Engine.TerrainGenerator!.waterHeight }, spot.Position);
        Assert.True(spot.GameObject.ActiveInHierarchy);
        Assert.True(boot.StepUntil(() =>
        {
            // The player is put on the spot again at each check, but only while the game is in
            // play. Setting lastPosition too leaves no distance between the two positions.
            if (boot.Current is GameplayState) player.Transform.Position = player.lastPosition = spot.Position;
            return boot.Current is FishingState;
        }, 5), $"Coming into the spot did not open fishing: {boot.Current}.");
    }

    private static SavedWorldManager Worlds => Manager.Get<SavedWorldManager>()!;

    /// <summary>
    /// The raw stored text, with an empty string when the key is missing, so that two saves can be
    /// compared exactly.
    /// </summary>
    private static string StoredSigns => WorldPrefs.get.GetString(NavigationManager.PREF_KEY, "");

    [Fact]
    public void ALaunchWithFishingOffKeepsTheLakeSignsForTheNextOne()
    {
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => Manager.Get<FishingManager>()!.isFishingEnabled, 30));
        boot.StepFor(1);
        Manager.Get<NavigationManager>()!.Add(new Vector3(40, 10, 40));
        Worlds.SaveWorldAndData();
        var stored = StoredSigns;
        // Makes sure the lake was really written; otherwise the later comparison could pass with
        // two empty texts.
        Assert.Contains("40", stored, StringComparison.Ordinal);

        boot.QuitAndStartAgain();
        var title = boot.ToTitle();
        // The setting and the manager's flag are both switched off at the title, before the world
        // is played, so the world starts without fishing.
        FishingModule.Current!.settings.SetBool(FishingModule.keyFishingEnabled(), false);
        Manager.Get<FishingManager>()!.isFishingEnabled = false;
        boot.Play(title);
        boot.StepFor(15);
        // Saving again is the point of this launch: a save that wrote an unread, empty list would
        // wipe the lakes.
        Worlds.SaveWorldAndData();
        Assert.Equal(stored, StoredSigns);

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => Manager.Get<FishingManager>()!.isFishingEnabled, 30));
        boot.StepFor(1);
        Assert.Equal([new Vector3(40, 10, 40)], Manager.Get<NavigationManager>()!.navigationHistory);
    }
}
