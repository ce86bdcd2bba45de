using Common.Managers;

namespace Tessaly;

/// Where terrain reads its packaged blueprints; the blueprints area registers the reader, and without one nothing is read.
public static class TerrainBlueprints
{
    private static Func<string, TerrainBlueprint?>? reader;

    public static Func<string, TerrainBlueprint?>? Reader
    {
        get
        {
            GameAreas.Join();
            return reader;
        }
        set => reader = value;
    }

    public static TerrainBlueprint? Read(string name) => Reader?.Invoke(name);
}
