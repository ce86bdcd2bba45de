namespace Gameplay;

/// Loads the main scene on top of the current one and calls back once the load is done.
public class LoadMainSceneAdditively : Behaviour
{
    public delegate void OnLoaded();

    public const string MAIN_SCENE = "MainScene";

    public OnLoaded? onLoaded;
    public AsyncOperation? loadOperation;

    protected override void Start() => loadOperation = SceneManager.LoadSceneAsync(MAIN_SCENE, LoadSceneMode.Additive);

    protected override void Update()
    {
        if (loadOperation is { IsDone: true } && onLoaded != null) onLoaded();
    }
}
