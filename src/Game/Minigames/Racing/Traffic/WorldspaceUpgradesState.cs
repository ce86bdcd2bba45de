using Common.Managers;
using Common.Managers.States;
using Platform.Input;
using Platform.Rendering;

namespace TrafficRacer;

/// The upgrades of the vehicle the garage at the water's edge shows, over the running world: it holds the camera that
/// films the garage while open and hands it back where it was.
public class WorldspaceUpgradesState : UpgradesState
{
    public Camera? currentCamera;
    public Transform? currentCameraParent;

    public override float timeScale => 1f;

    public override void StartState(StartParameter? startParameter)
    {
        currentCamera = GameObject.FindObjectsByType<Camera>().FirstOrDefault(c => c.IsActiveAndEnabled);
        currentCameraParent = currentCamera?.Transform.Parent;
        currentCamera?.Transform.SetParent(Transform, true);
        base.StartState(startParameter);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Input.GetKeyDown(KeyCode.Escape)) Return();
    }

    protected override void Return()
    {
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
        currentCamera?.Transform.SetParent(currentCameraParent, true);
        currentCamera = null;
    }
}
