using Common.Managers;
using Tessaly;

namespace Gameplay;

/// The animation that carries the cut scene's camera: it follows whoever asked for the scene and shows the world around
/// the camera while it is on.
public class CameraMoverWorker : CutSceneWorker
{
    public Transform? cameraHolder;

    public override void DoJob(WorkerParameter? parameter)
    {
        Log.Info("CameraMoverWorker doing its job.");
        if (Manager.GetIfPresent<CutScenesManager>() is { currentCaller: { } caller })
        {
            Transform.SetParent(caller, false);
            Transform.LocalPosition = Vector3.Zero;
            // Upright whatever the caller leans: only its heading turns the shot.
            Transform.Rotation = Quaternion.Euler(0f, caller.Rotation.EulerAngles().Y, 0f);
        }
        if (cameraHolder != null)
        {
            cameraHolder.GameObject.SetActive(true);
            if (cameraHolder.GetComponent<ChunkLoader>() is { } loader) loader.Enabled = true;
        }
        base.DoJob(parameter);
    }

    public override void CleanUp()
    {
        Transform.SetParent(null, true);
        if (cameraHolder == null) return;
        if (cameraHolder.GetComponent<ChunkLoader>() is { } loader) loader.Enabled = false;
        cameraHolder.GameObject.SetActive(false);
    }

    public void TurnPlayerOn()
    {
    }

    public void TurnPlayerOff()
    {
    }
}
