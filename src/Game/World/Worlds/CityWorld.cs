using Tessaly;

namespace Gameplay;

/// A world the player made a city world: the land is dotted with cities of blueprint buildings, crossed by streets
/// with traffic.
public static class CityWorld
{
    /// The buildings a city is filled with, larger ones offered first.
    public static readonly string[] Buildings = ["house", "hut", "garden"];

    private const float BuildingChance = 0.5f;

    // Chunks beyond the first city's edge, and cells over the ground (or the water) there.
    private const float StartOutside = 1.5f;
    private const float StartAboveGround = 1f;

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

    /// A city world starts on the outskirts of its first city, looking at its middle, just over the ground there. The
    /// ring of chunks reaches only a few chunks above and below the player, and its lowest row is never meshed: from
    /// high above, the ground lay out of its reach, and the player waited in the sky for ground that was never drawn.
    /// The ground is read off the world's generator, so the engine must be up, with its seed and its cities' table
    /// (<see cref="CityStart"/>).
    public static void StartAtFirstCity(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var side = ChunkData.SideLength;
        var centre = CityManager.Centre(0);
        var middle = new Vector2(centre.x + 0.5f, centre.z + 0.5f) * side;
        var back = (CityManager.Radius(0) + StartOutside) * side / MathF.Sqrt(2);
        var start = new Vector3(middle.X - back, engine.startPlayerPosition.Y, middle.Y - back);
        if (engine.GetComponent<BuildingTerrainGenerator>() is { } generator)
        {
            var seed = Engine.WorldSeed;
            var ground = generator.GetWorldHeight(new Vector3(MathF.Floor(start.X) + seed, 0, MathF.Floor(start.Z) + seed));
            start.Y = Math.Max(ground, generator.waterHeight) + StartAboveGround;
        }
        engine.startPlayerPosition = start;
        engine.startPlayerYRotation = 45f;
    }

    public static Pass Pass() => new()
    {
        chance = 1,
        blueprintsWithChance = [.. Buildings.Select(name => new BlueprintWithChance { blueprintResourceName = name, chanceToSpawn = BuildingChance })],
    };
}
