using Platform.Rendering;

namespace Gameplay;

/// A gunner's one tracer line, made on its first shot and taken over by every later one.
public sealed class ShotLine
{
    private LineRenderer? line;
    private Routine? trail;

    public LineRenderer? Get(GameObject? template)
    {
        if (line == null && template != null) line = EngineObject.Instantiate(template).GetComponent<LineRenderer>();
        return line;
    }

    /// The fading tracer of a gun or a plane.
    public void Show(Behaviour gunner, GameObject? template, Vector3 from, Vector3 forward, Vector3 to) =>
        Show(gunner, template, shown => ShotTracer.Trail(shown, from, forward, to));

    public void Show(Behaviour gunner, GameObject? template, Func<LineRenderer, IEnumerator> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        if (Get(template) is not { } shown) return;
        gunner.StopRoutine(trail);
        trail = gunner.StartRoutine(draw(shown));
    }

    /// The line goes with its gunner.
    public void Drop()
    {
        if (line == null || !line) return;
        line.Enabled = false;
        EngineObject.Destroy(line.GameObject);
    }
}
