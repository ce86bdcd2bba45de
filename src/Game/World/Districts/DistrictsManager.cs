using Common.Managers;
using Events;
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
        GetIfPresent<StateMachineManager>()?.PushState<GenericPopupState>(GenericPopupStateStartParameter.Notice(
            "district.unlocked", newlyUnlockedDistrict.GetName(), "district.unlocked.body", "A new district is open!"));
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
