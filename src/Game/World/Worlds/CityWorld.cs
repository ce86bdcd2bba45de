using Tessaly;

namespace Gameplay;

/// A world the player made a city world: the land is dotted with cities of blueprint buildings, crossed by streets
/// with traffic.
public static class CityWorld
{
    /// The buildings a city is filled with, larger ones offered first.
    public static readonly string[] Buildings = ["house", "hut", "garden"];

    private const float BuildingChance = 0.5f;

    // High above any ground, which the player waits for; chunks beyond the first city's edge.
    private const float StartHeight = 100f;
    private const float StartOutside = 1.5f;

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

    /// A city world starts on the outskirts of its first city, looking at its middle.
    public static void StartAtFirstCity(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var side = ChunkData.SideLength;
        var centre = CityManager.Centre(0);
        var middle = new Vector2(centre.x + 0.5f, centre.z + 0.5f) * side;
        var back = (CityManager.Radius(0) + StartOutside) * side / MathF.Sqrt(2);
        engine.startPlayerPosition = new Vector3(middle.X - back, StartHeight, middle.Y - back);
        engine.startPlayerYRotation = 45f;
    }

    public static Pass Pass() => new()
    {
        chance = 1,
        blueprintsWithChance = [.. Buildings.Select(name => new BlueprintWithChance { blueprintResourceName = name, chanceToSpawn = BuildingChance })],
    };
}
