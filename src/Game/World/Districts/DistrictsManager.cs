using Common.Managers;
using Events;
using Platform.Rendering;
using States;
using UEM;

namespace Gameplay;

/// The districts of a world: which one holds a point, which are open, and the barrier around the open ones.
/// Nothing is stored; a district is open when its requirements are met, in practice the player's level.
public class DistrictsManager : Manager, IGameCallbacksListener
{
    public List<District> districts = [];
    public SimpleWorldLimit? simpleWorldLimit;
    public Vector3 min;
    public Vector3 max;

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(this);
        UniversalEventsMagistral.Instance.RegisterForEvent<LevelupEvent>(OnLevelUp,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    public District? GetDistrictFromPoint(Vector3 point) => districts.Find(d => d.ISPointInsideDistrict(point));

    public bool IsInsideUnlockedDistrict(Vector3 point) => districts.Exists(d => d.IsUnlocked() && d.ISPointInsideDistrict(point));

    /// The box around every open district together, handed to the barrier.
    public void ConstructBarier()
    {
        min = new Vector3(float.MaxValue);
        max = new Vector3(-float.MaxValue);
        foreach (var district in districts)
        {
            if (!district.IsUnlocked()) continue;
            foreach (var point in district.boundingPoints)
            {
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }
        }
        // With no open district there is no area to keep the player in, so the barrier stays as it was.
        if (min.X <= max.X) simpleWorldLimit?.SetSize(min, max);
    }

    public void OnLevelUp(EventContext context)
    {
        if (context.EventObject is not LevelupEvent levelUp) return;
        var opened = districts.Find(d => d.unlockRequirements?.Exists(r => r.requirement is LevelRequirement && r.value == levelUp.currentLevel) == true);
        if (opened == null) return;
        ShowPopup(opened);
        ConstructBarier();
    }

    public void ShowPopup(District newlyUnlockedDistrict)
    {
        var machine = GetIfPresent<StateMachineManager>();
        if (machine == null) return;
        var map = machine.ContainsState<MapDisplayState>() ? machine.GetStateInstance<MapDisplayState>()?.MapSprite : null;
        machine.PushState<UnlockDistrictPopupState>(new UnlockDistrictPopupStartParameter
        {
            district = newlyUnlockedDistrict,
            picture = map == null ? null : MapCrop(map, newlyUnlockedDistrict),
        });
    }

    /// The part of the map picture that shows the district, for a district without a picture of its own.
    public Sprite? MapCrop(Sprite map, District district)
    {
        var mapManager = GetIfPresent<MapManager>();
        if (mapManager == null || district.boundingPoints.Count == 0 || map.Texture is not { } texture) return null;
        var low = mapManager.WorldPointToMapPoint(district.boundingPoints.Aggregate(Vector3.Min));
        var high = mapManager.WorldPointToMapPoint(district.boundingPoints.Aggregate(Vector3.Max));
        low = Vector2.Clamp(low, Vector2.Zero, Vector2.One);
        high = Vector2.Clamp(high, Vector2.Zero, Vector2.One);
        var rect = new Rect(low.X * texture.Width, low.Y * texture.Height, (high.X - low.X) * texture.Width, (high.Y - low.Y) * texture.Height);
        return rect.Width < 1 || rect.Height < 1 ? null : Sprite.Create(texture, rect, new Vector2(0.5f, 0.5f));
    }

    public void OnGameSavedFrequent() { }

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted()
    {
        simpleWorldLimit?.Init();
        ConstructBarier();
    }

    public void OnGameplayRestarted() => simpleWorldLimit?.Destroy();
}
