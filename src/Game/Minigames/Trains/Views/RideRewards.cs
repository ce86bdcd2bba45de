/*
 * Build puts a GetScAndExpForEnergy on a new game object and gives it two requirements, both
 * subscribed to the IN_TRAIN fact, and two modifiers that Stat wraps from the constants.
 */
using Common.Facts;
using Gameplay;

namespace Scenes;

/// What a train ride pays: experience and coins for every stretch of track, each stretch one unit of energy.
public static class RideRewards
{
    /// <summary>
    /// By these three numbers, 100 units of track make five stretches, worth 25 experience and 5
    /// coins.
    /// </summary>
    public const float StretchLength = 20f;
    public const float ExperiencePerStretch = 5f;
    public const float CoinsPerStretch = 1f;

    /// <summary>
    /// Each call makes another game object with its own assets.
    /// </summary>
    public static GetScAndExpForEnergy Build()
    {
        var ride = new GameObject("RideRewards").AddComponent<GetScAndExpForEnergy>();
        var inTrain = DataAsset.Create<TutorialRequirement>();
        inTrain.factsToSubscribeTo = [Fact.IN_TRAIN];
        var stretch = DataAsset.Create<DistanceTraveledReq>();
        stretch.factsToSubscribeTo = [Fact.IN_TRAIN];
        stretch.distanceToTravel = StretchLength;
        ride.initialRequirements = [inTrain];
        ride.mainRequirements = [stretch];
        ride.expModifier = Stat(ExperiencePerStretch);
        ride.scModifier = Stat(CoinsPerStretch);
        return ride;
    }

    private static PlayerStats Stat(float value)
    {
        var stat = DataAsset.Create<PlayerStats>();
        stat.modifiers.Add(new PlayerStats.Modifier { value = value });
        return stat;
    }
}
