namespace Tessaly;

/// A round city of chunks around a centre (chunk x, level, chunk z), flattened to its level and blended back into
/// the land over a wider ring.
[Serializable]
public class City
{
    public Index index;
    public int radius;
    public int radiusSquared;
    public int interpolationRadius;
    public int interpolationRadiusSquared;
    public List<CityChunk> cityChunks = [];

    public City()
    {
    }

    /// Every chunk closer to the centre than the radius, each filled by the function given.
    public City(Index index, int radius, int interpolationRadius, Func<List<BlueprintWithPosition>> fillChunk)
    {
        this.index = index;
        SetRadii(radius, interpolationRadius);
        for (var i = -radius; i <= radius; i++)
        for (var j = -radius; j <= radius; j++)
            if (i * i + j * j < radiusSquared) cityChunks.Add(new CityChunk(i, j, fillChunk()));
    }

    /// A copy that shares the other city's chunks.
    public City(City other)
    {
        ArgumentNullException.ThrowIfNull(other);
        index = other.index;
        radius = other.radius;
        radiusSquared = other.radiusSquared;
        interpolationRadius = other.interpolationRadius;
        interpolationRadiusSquared = other.interpolationRadiusSquared;
        cityChunks = other.cityChunks;
    }

    private void SetRadii(int radius, int interpolationRadius)
    {
        this.radius = radius;
        radiusSquared = radius * radius;
        this.interpolationRadius = interpolationRadius;
        interpolationRadiusSquared = interpolationRadius * interpolationRadius;
    }

    private int SquaredDistance(Index chunk)
    {
        int dx = index.x - chunk.x, dz = index.z - chunk.z;
        return dx * dx + dz * dz;
    }

    public bool IsChunkInCityRange(Index chunk) => SquaredDistance(chunk) < radiusSquared;

    public bool IsChunkInInterpolationRange(Index chunk) => SquaredDistance(chunk) < interpolationRadiusSquared;
}
