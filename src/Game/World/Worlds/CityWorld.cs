using Tessaly;

namespace Gameplay;

/// A world the player made a city world: the land is dotted with cities of blueprint buildings, crossed by streets
/// with traffic.
public static class CityWorld
{
    /// The buildings a city is filled with, larger ones offered first.
    public static readonly string[] Buildings = ["house", "hut", "garden"];

    private const float BuildingChance = 0.5f;

    public static bool IsCurrent => SavedWorldManager.Current is { } worlds && worlds.GetCurrentWorld().city;

    /// The city generator with its streets, and the cities' table, on the engine object being built.
    public static BuildingTerrainGenerator AddGenerator(GameObject engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var generator = engine.AddComponent<BuildingTerrainGenerator>();
        generator.generateStreets = true;
        engine.AddComponent<CityManager>().passesToSet = [Pass()];
        return generator;
    }

    public static Pass Pass() => new()
    {
        chance = 1,
        blueprintsWithChance = [.. Buildings.Select(name => new BlueprintWithChance { blueprintResourceName = name, chanceToSpawn = BuildingChance })],
    };
}
