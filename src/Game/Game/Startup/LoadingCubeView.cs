using Gameplay;
using Platform.Rendering;

namespace States;

/// The loading screen's picture of the loading cube: it stands the one cube before the picture's camera and films it
/// while the cube shows. The level loading screen films the cube the first loading screen left.
public class LoadingCubeView : Behaviour
{
    // Clear, so the cube stands on the loading picture itself rather than on a square of its own.
    public Color backdrop = new(0, 0, 0, 0);

    private ModelPreviewCamera? film;

    protected override void Awake()
    {
        film = GetComponent<ModelPreviewCamera>();
        if (film?.previewCamera is not { } camera) return;
        camera.BackgroundColor = backdrop;
        // The first loading screen comes before any sun: the camera brings its own lamp, too weak to reach a world.
        var lamp = camera.GameObject.AddComponent<Light>();
        lamp.Type = LightType.Point;
        lamp.Range = 6;
        lamp.Intensity = 1.2f;
    }

    protected override void Update()
    {
        if (film == null) return;
        var cube = LoadingCube.instance;
        var shown = cube != null && cube.GameObject.ActiveInHierarchy;
        if (shown) film.Place(cube!.GameObject);
        film.SetFilming(shown);
    }
}
