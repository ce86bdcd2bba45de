using Platform.Animation;
using Platform.Diagnostics;
using Platform.Hosting;

namespace Platform.Tests.Animation;

// A host with one model ("model" with a child "arm") and an animator; clips move the arm along X so a pose reads as one number.
public sealed class AnimatorFixture : IDisposable
{
    private readonly HeadlessHost host = new();

    public AnimatorFixture()
    {
        Model = new GameObject("model");
        Arm = new GameObject("arm");
        Arm.Transform.SetParent(Model.Transform, false);
        Animator = Model.AddComponent<Animator>();
        Animator.RuntimeAnimatorController = Controller;
        Log.MessageLogged += Record;
    }

    public GameObject Model { get; }

    public GameObject Arm { get; }

    public Animator Animator { get; }

    public AnimatorController Controller { get; } = new("test");

    public List<string> Warnings { get; } = [];

    public float ArmX => Arm.Transform.LocalPosition.X;

    public HeadlessHost Host => host;

    /// <summary>A clip moving the arm's X linearly from one value to another over its length.</summary>
    public static AnimationClip Slide(string name, float from, float to, float length = 1f, bool loop = false)
    {
        var clip = new AnimationClip(name) { Loop = loop };
        clip.SetCurve("arm", AnimatedProperty.PositionX, AnimationCurve.Linear(0f, from, length, to));
        return clip;
    }

    /// <summary>A clip holding the arm at one X.</summary>
    public static AnimationClip Hold(string name, float x, float length = 1f, bool loop = true) => Slide(name, x, x, length, loop);

    public AnimatorState State(string name, Motion? motion = null) => Controller.StateMachine.AddState(name, motion);

    /// <summary>Starts the animator afresh with what the controller now holds.</summary>
    public void Restart()
    {
        Animator.RuntimeAnimatorController = null;
        Animator.RuntimeAnimatorController = Controller;
    }

    public void Step(float seconds, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Animator.Update(seconds);
    }

    public string CurrentState => Controller.StateMachine.States.First(s => Animator.GetCurrentAnimatorStateInfo(0).ShortNameHash == s.NameHash).Name;

    public void Dispose()
    {
        Log.MessageLogged -= Record;
        host.Dispose();
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(message);
    }
}
