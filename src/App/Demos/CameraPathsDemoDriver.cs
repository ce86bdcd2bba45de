using Platform.Rendering;
using Platform.Scripting;

namespace App.Demos;

/// <summary>Replays the director, counts the cart's laps and steps the rig's shots by index every hundred frames (so the
/// checked pictures always show the same shots), swinging back from shot 1 to shot 0 after the last.</summary>
internal sealed class CameraPathsDemoDriver : Behaviour
{
    private const int ShotFrames = 100;

    private CameraRig rig = null!;
    private CameraTransitionShot move = null!;
    private CameraDolly dolly = null!;
    private SequenceDirector director = null!;
    private GameObject rightLamp = null!;
    private Transform crate = null!;

    public void Set(CameraRig rig, CameraTransitionShot move, CameraDolly dolly, SequenceDirector director, GameObject rightLamp, Transform crate)
    {
        this.rig = rig;
        this.move = move;
        this.dolly = dolly;
        this.director = director;
        this.rightLamp = rightLamp;
        this.crate = crate;
    }

    protected override void Start()
    {
        move.To = rig.Shots[0];
        move.TransitionTime = 1.2f;
        rig.ActivateShot(rig.Shots[0].Name);
        director.Play();
    }

    protected override void Update()
    {
        if (!director.IsPlaying) director.Play();
        if (rightLamp.ActiveSelf) DemoCheckpoints.Reach("lamps switched");
        if (crate.Position.Y > 2f) DemoCheckpoints.Reach("crate lifted");
        if (dolly.Position >= dolly.Path!.Length) DemoCheckpoints.Reach("cart lapped");

        if (Time.FrameCount % ShotFrames != 0 || rig.ActiveShot == move) return;
        var index = rig.ActiveShotIndex;
        if (index == 2)
        {
            // After the last plain shot, a move that begins where shot 1 stands.
            move.FromIndex = 1;
            rig.ActivateTransitionShot(move.Name, fromActiveShot: false);
            DemoCheckpoints.Reach("move from shot 1");
            return;
        }

        rig.ActivateShot(rig.Shots[index + 1].Name);
        DemoCheckpoints.Reach($"shot {index + 1}");
    }
}
