using Common.Managers;

namespace Gameplay;

/// Puts its object on the map and minimap as a marker made from a template; markers lie over the map in render order.
public class DisplayOnMap : Behaviour, IComparable
{
    public const string PlayerMarkerPath = "UI/Map/PlayerMarker";

    public GameObject? templateOnMap;
    public bool autoRegister = true;
    public int renderOrder;
    public bool delayedShowOnMap;

    protected override void OnEnable()
    {
        if (autoRegister) Manager.GetIfPresent<MapManager>()?.RegirsterMapDisplay(this);
    }

    protected override void OnDisable()
    {
        if (autoRegister) Manager.GetIfPresent<MapManager>()?.UnregirsterMapDisplay(this);
    }

    public virtual int CompareTo(object? obj)
    {
        if (obj is not DisplayOnMap other) throw new ArgumentException("Markers compare only with markers", nameof(obj));
        return GetRenderOrder().CompareTo(other.GetRenderOrder());
    }

    public virtual int GetRenderOrder() => renderOrder;

    public virtual Vector3 GetPosition() => Transform.Position;

    public virtual GameObject? GetVisualRepresentation() => templateOnMap;
}
