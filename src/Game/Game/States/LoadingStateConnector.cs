using Common.Managers.States.UI;
using Platform.UI;
using Tessaly;

namespace States;

/// The loading screen's view: the title picture and, when the scene gives one, the loading cube.
public class LoadingStateConnector : UIConnector
{
    public Image? logoImage;
    public GameObject? cubeTemplate;
    public GameObject? cubeInstance;

    public void InitCube(Voxel? loadingBlock)
    {
        if (cubeTemplate == null || cubeInstance != null) return;
        cubeInstance = Instantiate(cubeTemplate, Vector3.Zero, Quaternion.Identity);
        cubeInstance.GetComponent<LoadingCube>()?.InitCube(loadingBlock);
    }

    /// The cube stays in the scene, switched off: the level loading screen takes it up again.
    public void DestroyCube()
    {
        if (cubeInstance != null) cubeInstance.SetActive(false);
    }
}
