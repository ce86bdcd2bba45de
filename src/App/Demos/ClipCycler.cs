using Platform.Animation;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Cross-fades its animator through a list of states, one every few seconds, and labels the state and the events it heard.</summary>
internal sealed class ClipCycler : Behaviour
{
    private int index;
    private float timer;
    private int events;

    public string[] States { get; set; } = [];

    public float SecondsPerState { get; set; } = 3f;

    public float FadeSeconds { get; set; } = 0.4f;

    public TextMesh? Label { get; set; }

    protected override void Start() => Show();

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer < SecondsPerState || States.Length == 0)
            return;
        timer = 0f;
        index = (index + 1) % States.Length;
        GetComponent<Animator>()?.CrossFadeInFixedTime(States[index], FadeSeconds);
        Show();
    }

    /// <summary>The humanoid's footfalls, an animation event of its walk.</summary>
    public void Step() => Heard();

    /// <summary>The bird's wing beats, an animation event of its flight.</summary>
    public void Flap() => Heard();

    private void Heard()
    {
        events++;
        Show();
    }

    private void Show()
    {
        if (Label != null && States.Length > 0)
            Label.Text = events > 0 ? $"{States[index]} ({events})" : States[index];
    }
}
