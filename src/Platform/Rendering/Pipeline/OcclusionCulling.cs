using System.Runtime.CompilerServices;

namespace Platform.Rendering;

/// <summary>
/// Keeps a camera from drawing renderers of its occlusion layers that nearer drawing hides. After the opaque queues
/// each candidate's box, a little larger, is tested against the depth drawn so far. A renderer whose box showed
/// nothing is left out of the next frame's opaque queues and tested again after them, and drawn at once when its
/// box shows: what comes into view is drawn in the same frame, never a frame late. A renderer whose box showed is
/// drawn anyway, so it is tested again only every few frames, to find it hidden.
/// </summary>
internal sealed class OcclusionCulling
{
    // Puts a box's sides in front of the faces on them and of neighbours' faces in the same plane.
    internal const float Margin = 0.05f;

    // A box that showed waits this many frames for its next test; its tests are spread over them.
    internal const int SeenRetestFrames = 4;

    private HashSet<Renderer> hidden = [];
    private HashSet<Renderer> stillHidden = [];
    // The frame of each shown renderer's last test.
    private Dictionary<Renderer, int> seen = [];
    private Dictionary<Renderer, int> stillSeen = [];
    private readonly List<(Renderer Renderer, int Box)> tested = [];
    private int frame;

    /// <summary>Whether the renderer's box showed nothing at its last test.</summary>
    public bool IsHidden(Renderer renderer) => hidden.Contains(renderer);

    /// <summary>
    /// Tests the candidates (this frame's renderers of the occlusion layers in view) and fills <paramref name="shown"/>
    /// with those hidden until now that must still be drawn this frame. Renderers not among the candidates are forgotten.
    /// </summary>
    public void Test(IReadOnlyList<Renderer> candidates, Vector3 eye, float nearClip, IOcclusionBoxes boxes, List<Renderer> shown)
    {
        frame++;
        shown.Clear();
        stillHidden.Clear();
        stillSeen.Clear();
        tested.Clear();
        // The near plane could cut away a close box's front and leave only its far sides to test.
        var close = new Vector3(2 * nearClip + Margin);
        foreach (var renderer in candidates)
        {
            var box = renderer.Bounds;
            if (new Bounds(box.Center, box.Extents + close).Contains(eye))
            {
                if (hidden.Contains(renderer))
                    shown.Add(renderer);
                continue;
            }
            if (seen.TryGetValue(renderer, out var testedAt) && frame - testedAt < SeenRetestFrames)
            {
                stillSeen[renderer] = testedAt;
                continue;
            }
            tested.Add((renderer, boxes.Draw(new Bounds(box.Center, box.Extents + new Vector3(Margin)))));
        }
        foreach (var (renderer, box) in tested)
        {
            if (!boxes.Passed(box))
            {
                stillHidden.Add(renderer);
                continue;
            }
            if (hidden.Contains(renderer))
                shown.Add(renderer);
            // Renderers first seen together are retested on different frames, so no frame tests them all.
            stillSeen[renderer] = seen.ContainsKey(renderer) ? frame : frame - (RuntimeHelpers.GetHashCode(renderer) & int.MaxValue) % SeenRetestFrames;
        }
        tested.Clear();
        (hidden, stillHidden) = (stillHidden, hidden);
        (seen, stillSeen) = (stillSeen, seen);
    }
}
