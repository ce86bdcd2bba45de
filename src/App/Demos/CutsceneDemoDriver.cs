using Common.Managers;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Asks for the demo's cut scene once the player stands on the world, the way a gameplay popup step does,
/// and follows it through its black, its picture and its view from high above.</summary>
public sealed class CutsceneDemoDriver : Behaviour
{
    public const string CutsceneName = Scenes.CutsceneViews.OVERVIEW;

    private const float DarkFrom = 0.55f;
    private const float PictureShowsFrom = 0.1f;
    private const float FadeSeconds = 4f;

    private bool shown;
    private bool fadeLengthened;

    protected override void Update()
    {
        if (!shown)
        {
            if (PlayerMovement.instance?.GetComponent<CharacterController>() is not { IsGrounded: true }) return;
            shown = true;
            new ShowCutscene { cutscene = CutsceneName }.Show();
            return;
        }
        if (Manager.GetIfPresent<StateMachineManager>()?.currentState is SimpleCutsceneState screen)
        {
            // The fade to black runs on real time and its ease leaves only its last fifth this dark, which a slow
            // machine's frames step over: the demo gives it a few seconds, as it holds the view from above longer.
            if (screen.fadingFirstPart && !fadeLengthened)
            {
                fadeLengthened = true;
                screen.duration = FadeSeconds;
            }
            var black = screen.connector?.bg?.Color.A ?? 0f;
            var picture = screen.connector?.targetImage?.Color.A ?? 0f;
            // Well into the black while the world still shows through it; wholly black, the picture would show
            // nothing. Should the frames step past even the longer fade, the black as the picture starts to show through.
            if (screen.fadingFirstPart && black >= DarkFrom || screen.fadingSecondPart && picture >= PictureShowsFrom)
                DemoCheckpoints.Reach("faded to black", pictureAfter: 0);
            // Once the picture shows through the black. The blend runs on real time, and its ease leaves the picture
            // nearly clear for only its last tenth of a second, which a slow machine's frames step over.
            if (screen.fadingSecondPart && picture >= 0.4f) DemoCheckpoints.Reach("picture shown");
        }
        if (GameObject.FindFirstObjectByType<OverPlayerShot>() is { } shot && shot.GetComponent<Camera>() is { } camera
            && Physics.Raycast(camera.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0f)), out _, camera.FarClipPlane, 1 << Engine.TerrainLayer))
            DemoCheckpoints.Reach("ground from above");
    }
}
