using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The line a hitscan shot leaves: a point every ten units, the last a quarter short of where the shot ends. A gun's
/// starts one segment past the muzzle and fades red to orange over fifteen physics steps; a soldier's leaves the
/// muzzle itself. One line serves every shot of its owner; a new shot restarts it.
public static class ShotTracer
{
    public const int FadeSteps = 15;

    private static readonly Color End = new(255 / 255f, 129 / 255f, 6 / 255f, 1f);

    public static int PointCount(Vector3 from, Vector3 to) => Math.Max(2, (int)MathF.Ceiling((to - from).Length()) / 10);

    public static IEnumerator Trail(LineRenderer line, Vector3 from, Vector3 forward, Vector3 to)
    {
        line.Enabled = true;
        Place(line, from, forward, to);
        for (var i = 0; i < FadeSteps; i++)
        {
            var alpha = 1f - (i + 1f) / FadeSteps;
            line.StartColor = new Color(1, 0, 0, alpha);
            line.EndColor = End with { A = alpha };
            yield return new WaitForFixedStep();
        }
        line.Enabled = false;
    }

    /// A soldier's line: it leaves the muzzle itself and keeps the template's colours for fifteen physics steps.
    public static IEnumerator FromMuzzle(LineRenderer line, Transform? muzzle, Vector3 from, Vector3 forward, Vector3 to)
    {
        line.Enabled = true;
        Place(line, from, forward, to);
        line.SetPosition(0, muzzle != null && muzzle ? muzzle.Position : from);
        for (var i = 0; i < FadeSteps; i++) yield return new WaitForFixedStep();
        line.Enabled = false;
    }

    private static void Place(LineRenderer line, Vector3 from, Vector3 forward, Vector3 to)
    {
        var n = PointCount(from, to);
        line.PositionCount = n;
        for (var i = 0; i < n; i++) line.SetPosition(i, Vector3.Lerp(from, to, (i + 1f) / n));
        line.SetPosition(n - 1, to - forward * 0.25f);
    }
}
