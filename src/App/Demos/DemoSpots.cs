using Common.Managers;
using Gameplay;

namespace App.Demos;

/// <summary>The live building spots of the demo scenes, found by their keys; none while their chunk is away.</summary>
public static class DemoSpots
{
    public static BlueprintStaticPlace? Plot(int key) =>
        Manager.GetIfPresent<StaticPlaceManager>()?.GetAllBlueprintStaticPlaces().Find(p => p && p.UniqueKey == key);

    public static VoxelStaticPlace? Spot(int key) =>
        Manager.GetIfPresent<StaticPlaceManager>()?.GetAllVoxelStaticPlaces().Find(p => p && p.UniqueKey == key);
}
