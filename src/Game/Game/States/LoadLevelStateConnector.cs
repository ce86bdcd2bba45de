/*
 * Shows the progress of a load for LoadLevelState and EmptyLoadingState. Awake puts the view in
 * its starting look, with an empty bar, no subtitle and a picture or plain colour behind. The
 * states then call InitCube, and Init when there is a text to show. The cube is reached through
 * the static LoadingCube.instance, so it can be shared with another loading screen.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Platform.Rendering;
using Platform.UI;
using Tessaly;

namespace States;

/// The level loading screen's view: the background picture, a progress bar, a subtitle and the loading cube.
public class LoadLevelStateConnector : UIConnector
{
    public Image? progressBar;
    public Text? subtitle;
    public Image? backgroundImage;
    public Text? titleText;
    public GameObject? cubeTemplate;
    public Sprite? sprite;

    protected override void Awake()
    {
        base.Awake();
        subtitle?.GameObject.SetActive(false);
        // Loaded before SetBackgroundColor, which picks the picture or the plain colour by whether
        // this is null.
        sprite = Resources.Load<Sprite>(LoadingState.TITLE_PICTURE);
        UpdateLoadProgress(0);
        SetBackgroundColor();
    }

    public void UpdateLoadProgress(float value)
    {
        if (progressBar != null) progressBar.FillAmount = value;
    }

    public void SetBackgroundColor()
    {
        if (backgroundImage == null) return;
        if (sprite != null)
        {
            // White leaves the picture's own colours untinted.
            backgroundImage.Color = Color.White;
            backgroundImage.Sprite = sprite;
            return;
        }
        backgroundImage.Color = Manager.Get<GameUI.ColorManager>()?.GetColorForCategory(GameUI.ColorManager.ColorCategory.MAIN_COLOR) ?? Color.Gray;
    }

    public void Init(string subtitleText)
    {
        if (subtitle != null)
        {
            subtitle.GameObject.SetActive(true);
            subtitle.Value = subtitleText;
        }
        UpdateLoadProgress(0);
    }

    public void InitCube(Voxel? loadingBlock)
    {
        if (cubeTemplate == null) return;
        // An existing cube is switched on and set up again instead of making a second one.
        if (LoadingCube.instance != null)
        {
            LoadingCube.instance.GameObject.SetActive(true);
            LoadingCube.instance.InitCube(loadingBlock);
            return;
        }
        Instantiate(cubeTemplate, Vector3.Zero, Quaternion.Identity).GetComponent<LoadingCube>()?.InitCube(loadingBlock);
    }

    public void DestroyCube()
    {
        if (LoadingCube.instance != null) Destroy(LoadingCube.instance.GameObject);
    }
}
