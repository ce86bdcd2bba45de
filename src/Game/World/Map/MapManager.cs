using Common.Managers;

namespace Gameplay;

/// Maps world points onto the map picture and keeps every object that wants a marker on the map.
public class MapManager : Manager
{
    public Vector2Int xRange = new(-128, 127);
    public Vector2Int zRange = new(-128, 127);
    private readonly HashSet<DisplayOnMap> thingsToDisplayOnMap = [];

    public override void Init() { }

    public void RegirsterMapDisplay(DisplayOnMap display) => thingsToDisplayOnMap.Add(display);

    public void UnregirsterMapDisplay(DisplayOnMap display) => thingsToDisplayOnMap.Remove(display);

    /// The registry itself; callers copy it before sorting.
    public HashSet<DisplayOnMap> GetAllThingsToDisplayOnMap() => thingsToDisplayOnMap;

    /// 0 at the left and bottom edge of the picture, 1 at the right and top: the strip min − 1 to max spans the picture.
    public Vector2 WorldPointToMapPoint(Vector3 worldPoint) => new(
        (worldPoint.X - (xRange.X - 1f)) / (xRange.Y - xRange.X + 1f),
        (worldPoint.Z - (zRange.X - 1f)) / (zRange.Y - zRange.X + 1f));

    /// World x and z of a map point: 0 maps to min and 1 to max.
    public Vector2 MapPointToWorldPoint(Vector2 mapPoint) => new(
        mapPoint.X * (xRange.Y - xRange.X) + xRange.X,
        mapPoint.Y * (zRange.Y - zRange.X) + zRange.X);
}
