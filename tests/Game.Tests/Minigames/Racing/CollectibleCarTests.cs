/*
 * Checks the counting behind collectible cars without the main scene. Two cars share one
 * collectible with counts of 5 and 10, and a subclass records popups instead of showing them.
 * Pickups add to a stored total, and the test compares that total, the recorded popups and the
 * requirement's answer.
 */
using Gameplay;
using Platform.Rendering;
using Platform.Storage;

namespace Game.Tests.Minigames.Racing;

/// Pieces picked up in the world earn a drag car; its popup shows only at the pickup that reaches its count.
public sealed class CollectibleCarTests : IDisposable
{
    private readonly RaceWorld world = new();

    public void Dispose() => world.Dispose();

    private sealed class Counted : SinglePickupBehaviourCollectible
    {
        public readonly List<Sprite?> shown = [];

        /// <summary>
        /// Recording the sprite takes the place of the real popup, so the test can tell how many
        /// were shown and for which car.
        /// </summary>
        public override void ShowPopup(Sprite? sprite) => shown.Add(sprite);
    }

    /// <summary>
    /// A popup needs the total to land exactly on a count: 4 and 2 go from 4 to 6, pass over 5 and
    /// show nothing. 5 and 5 land on 5 and then 10, one popup for each car.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1 }, 0)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 1)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1 }, 1)]
    [InlineData(new[] { 4, 2 }, 0)]
    [InlineData(new[] { 5, 5 }, 2)]
    public void EachCarShowsItsPopupAtItsOwnExactCount(int[] pickups, int popups)
    {
        var pieces = DataAsset.Create<Counted>();
        pieces.Name = "Wheels";
        var small = world.AddCar("Buggy", null, owned: false, pieces, 5);
        small.sprite = Sprite.Create(new Texture2D(2, 2));
        world.AddCar("Truck", null, owned: false, pieces, 10);

        foreach (var amount in pickups) pieces.OnPickup(amount);

        Assert.Equal(popups, pieces.shown.Count);
        if (popups > 0) Assert.Same(small.sprite, pieces.shown[0]);
        Assert.Equal(pickups.Sum(), Prefs.GetInt("collectible.Wheels", 0));
        var requirement = DataAsset.Create<CollectibleDoneRequirement>();
        requirement.collectible = pieces;
        // The requirement asks only for at least 5, unlike the popup: a total of 6 from 4 and 2
        // meets it though no popup was shown.
        Assert.Equal(pickups.Sum() >= 5, requirement.CheckIfMet(5, ""));
    }
}
