/*
 * Pins the precedence in PetItem.StatusOf: unlocked wins even with 5 ads still needed, being found
 * in the world comes next, and after that a count of zero or below means unlocked.
 */
using Gameplay;

namespace Game.Tests.Creatures.Pets;

/// What a pet's cell says of it.
public sealed class PetItemTests
{
    [Theory]
    [InlineData(true, true, 5, PetItem.Status.UNLOCKED)]
    [InlineData(false, true, 0, PetItem.Status.HIDDEN)]
    [InlineData(false, false, 1, PetItem.Status.LOCKED)]
    [InlineData(false, false, 0, PetItem.Status.UNLOCKED)]
    [InlineData(false, false, -99998, PetItem.Status.UNLOCKED)]
    public void ACellIsFreeWhenUnlockedHiddenWhenMetInTheWorldElseLockedWhileAdsAreNeeded(bool unlocked, bool inWorld, int ads, PetItem.Status expected) =>
        Assert.Equal(expected, PetItem.StatusOf(new PetsList.Pets { unlocked = unlocked, spawnOnWorld = inWorld }, ads));
}
