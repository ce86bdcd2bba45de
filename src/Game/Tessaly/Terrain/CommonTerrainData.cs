/*
 * Moves one set of terrain settings out of a CommonTerrainGenerator and back into one. The copying
 * constructor reads the generator, and ApplyToCommonGenerator assigns the same settings in the
 * other direction. A setting therefore needs a field here plus a line in both methods; if either
 * line is missing, its value is lost on that way. The parameterless constructor leaves the
 * defaults below in place.
 */
namespace Tessaly;

/// A world's own terrain settings: the part of the common generator that a world file may replace.
public class CommonTerrainData
{
    public AnimationCurveSerializer terrainHeightRamp = new();
    public bool generateStreets;
    public float scaleWorldInX = 1;
    public float scaleWorldInZ = 1;
    public CommonTerrainGenerator.FlowersConfig flowers = new();
    public CommonTerrainGenerator.SpecialFlowersConfig specialFlowers = new();
    public CommonTerrainGenerator.TreesConfig trees = new();
    public CommonTerrainGenerator.AnimalsSpawnerConfig animals = new();
    public CommonTerrainGenerator.OtherIDsConfig otherIDs = new();
    public CommonTerrainGenerator.StreetsConfig streets = new();
    public int waterHeight = 12;
    public float perlinTerrainScaleX = 0.01f;
    public float perlinTerrainScaleZ = 0.01f;
    public bool fastWater = true;

    public CommonTerrainData()
    {
    }

    /// Captures the generator's settings; nested records are shared, not copied.
    public CommonTerrainData(CommonTerrainGenerator generator)
    {
        // The height ramp is the one setting that changes form: it is wrapped here and turned back
        // by Deserialize when applied.
        terrainHeightRamp = new AnimationCurveSerializer(generator.terrainHeightRamp);
        generateStreets = generator.generateStreets;
        scaleWorldInX = generator.scaleWorldInX;
        scaleWorldInZ = generator.scaleWorldInZ;
        flowers = generator.flowers;
        specialFlowers = generator.specialFlowers;
        trees = generator.trees;
        animals = generator.animals;
        otherIDs = generator.otherIDs;
        streets = generator.streets;
        waterHeight = generator.waterHeight;
        perlinTerrainScaleX = generator.perlinTerrainScaleX;
        perlinTerrainScaleZ = generator.perlinTerrainScaleZ;
        fastWater = generator.fastWater;
    }

    /// <summary>
    /// Overwrites the generator's settings without merging. The nested configs are handed over by
    /// reference, so a later change to one shows in this object too. Apply before the first tree is
    /// picked, because the generator sums the tree weights once and keeps the sum.
    /// </summary>
    public void ApplyToCommonGenerator(CommonTerrainGenerator generator)
    {
        generator.terrainHeightRamp = terrainHeightRamp.Deserialize();
        generator.generateStreets = generateStreets;
        generator.scaleWorldInX = scaleWorldInX;
        generator.scaleWorldInZ = scaleWorldInZ;
        generator.flowers = flowers;
        generator.specialFlowers = specialFlowers;
        generator.trees = trees;
        generator.animals = animals;
        generator.otherIDs = otherIDs;
        generator.streets = streets;
        generator.waterHeight = waterHeight;
        generator.perlinTerrainScaleX = perlinTerrainScaleX;
        generator.perlinTerrainScaleZ = perlinTerrainScaleZ;
        generator.fastWater = fastWater;
    }
}
