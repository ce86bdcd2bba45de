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

    // How long each moment of the fades is held for its picture: they run on real time, and their ease leaves the
    // screen nearly black only at the end of the fade to black and the picture nearly whole only at the very end of
    // the blend, which a slow machine's frames step over.
    private const float HoldSeconds = 2f;
    // Where the black is held: its ease gives it 91 % there, the world a faint shade under it (a picture of one flat
    // colour would say nothing was drawn).
    private const float NearlyBlack = 0.97f;
    // Where the picture is held: its ease gives the picture 98 % and the black under 2 % there.
    private const float NearlyWhole = 0.995f;

    private bool shown;
    private float blackFrom = float.NaN;
    private float pictureFrom = float.NaN;

    protected override void Update()
    {
        if (!shown)
        {
            if (PlayerMovement.instance?.GetComponent<CharacterController>() is not { IsGrounded: true }) return;
            shown = true;
            // Under the held black the world shows as a faint shade; a near wall of one block would sink into one.
            DemoAim.FaceOpenGround(PlayerMovement.instance.GameObject);
            new ShowCutscene { cutscene = CutsceneName }.Show();
            return;
        }
        if (Manager.GetIfPresent<StateMachineManager>()?.currentState is SimpleCutsceneState screen) Hold(screen);
        if (GameObject.FindFirstObjectByType<OverPlayerShot>() is { } shot && shot.GetComponent<Camera>() is { } camera
            && Physics.Raycast(camera.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0f)), out _, camera.FarClipPlane, 1 << Engine.TerrainLayer))
            DemoCheckpoints.Reach("ground from above");
    }

    // Each fade is held near its end a while: the black before the picture comes through it, then the picture.
    private void Hold(SimpleCutsceneState screen)
    {
        var now = Time.UnscaledElapsed;
        if (screen.fadingFirstPart)
        {
            if (float.IsNaN(blackFrom)) blackFrom = now;
            if (now >= blackFrom + HoldSeconds) return;
            screen.timer = screen.duration * NearlyBlack;
            DemoCheckpoints.Reach("faded to black");
            return;
        }
        if (!screen.fadingSecondPart) return;
        if (float.IsNaN(pictureFrom)) pictureFrom = now;
        if (now >= pictureFrom + HoldSeconds) return;
        screen.timer = screen.duration * NearlyWhole;
        DemoCheckpoints.Reach("picture shown");
    }
}
