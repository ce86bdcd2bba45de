using Common.Managers;

namespace Gameplay;

/// An authored object the edition places into every world at each gameplay start; its key ties it to its template.
public class SaveInstance : Behaviour
{
    public string key = "";

    protected override void Awake() => Manager.GetIfPresent<SaveInstanceManager>()?.RegisterObject(this);

    protected override void OnDestroy()
    {
        if (ManagersContainer.isInstance) Manager.Get<SaveInstanceManager>()?.UnregisterObject(this);
    }
}
