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

    private bool shown;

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
            // Well into the fade to black, while the world still shows through it: the fade starts clear, and once
            // wholly black the picture would show nothing of it. Its ease leaves only the last fifth of its second this
            // dark, which a slow machine's frames may step over: the black also stays this dark for most of the blend's
            // first second, before the picture shows through it.
            if ((screen.fadingFirstPart || screen.fadingSecondPart && screen.connector?.targetImage is not { Color.A: >= PictureShowsFrom })
                && screen.connector?.bg is { Color.A: >= DarkFrom }) DemoCheckpoints.Reach("faded to black", pictureAfter: 0);
            // Once the picture shows through the black. The blend runs on real time, and its ease leaves the picture
            // nearly clear for only its last tenth of a second, which a slow machine's frames step over.
            if (screen.fadingSecondPart && screen.connector?.targetImage is { Color.A: >= 0.4f }) DemoCheckpoints.Reach("picture shown");
        }
        if (GameObject.FindFirstObjectByType<OverPlayerShot>() is { } shot && shot.GetComponent<Camera>() is { } camera
            && Physics.Raycast(camera.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0f)), out _, camera.FarClipPlane, 1 << Engine.TerrainLayer))
            DemoCheckpoints.Reach("ground from above");
    }
}
