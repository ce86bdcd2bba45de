/*
 * Walks a motion recursively: a clip is handled directly, while a blend tree is weighed from the
 * current parameters and its children are visited with their share of the weight. Length, Sample
 * and CollectEvents all follow this path, and a null motion or childless tree contributes nothing.
 * Weights are worked out anew on each call, so a parameter change between calls alters the result.
 */
namespace Platform.Animation;

// Reads motions for one animator: lengths, poses and the events passed, with clips swapped by its override sets
// and blend trees weighed by its parameters.
internal sealed class MotionPlayback
{
    private readonly RuntimeAnimatorController controller;
    private readonly AnimatorParameters parameters;

    public MotionPlayback(RuntimeAnimatorController controller, AnimatorParameters parameters)
    {
        this.controller = controller;
        this.parameters = parameters;
    }

    /// <summary>
    /// CollectEvents only appends, and nothing in this class empties the list, so its user has to
    /// clear it between reads.
    /// </summary>
    public List<AnimationEvent> Passed { get; } = [];

    public AnimationClip Resolve(AnimationClip clip) => controller.Resolve(clip) ?? clip;

    /// <summary>Seconds one pass of the motion takes, as weighed now.</summary>
    public float Length(Motion? motion)
    {
        switch (motion)
        {
            case AnimationClip clip:
                return Resolve(clip).Length;
            case BlendTree tree when tree.Children.Count > 0:
                // Stack memory spares a heap allocation per call, but each nested tree holds its
                // own buffer until its children return.
                Span<float> weights = stackalloc float[tree.Children.Count];
                Weigh(tree, weights);
                var length = 0f;
                // A weighted sum: weights 0.25 and 0.75 on clips of 1 and 2 seconds give 1.75
                // seconds.
                for (var i = 0; i < weights.Length; i++)
                    if (weights[i] > 0f)
                        length += weights[i] * Length(tree.Children[i].Motion);
                return length;
            default:
                return 0f;
        }
    }

    public void Sample(PoseRig rig, PoseAccumulator into, Motion? motion, float normalizedTime, float weight)
    {
        if (weight <= 0f)
            return;
        switch (motion)
        {
            case AnimationClip clip:
                var played = Resolve(clip);
                // Children receive the same normalised time, so clips of different lengths stay in
                // step: 0.5 is second 1 of a 2-second clip.
                rig.Accumulate(into, played, normalizedTime * played.Length, weight);
                break;
            case BlendTree tree when tree.Children.Count > 0:
                Span<float> weights = stackalloc float[tree.Children.Count];
                Weigh(tree, weights);
                for (var i = 0; i < weights.Length; i++)
                    Sample(rig, into, tree.Children[i].Motion, normalizedTime, weight * weights[i]);
                break;
        }
    }

    /// <summary>Adds to <see cref="Passed"/> the events playback crossed going from one normalised time to another.</summary>
    public void CollectEvents(Motion? motion, float from, float to, float weight)
    {
        if (weight <= 0f || from == to)
            return;
        switch (motion)
        {
            case AnimationClip clip:
                // Backward play has from above to, so the ends are put in order: 0.8 to 0.6
                // collects over 0.6 to 0.8.
                Resolve(clip).CollectEvents(MathF.Min(from, to), MathF.Max(from, to), Passed);
                break;
            case BlendTree tree when tree.Children.Count > 0:
                Span<float> weights = stackalloc float[tree.Children.Count];
                Weigh(tree, weights);
                for (var i = 0; i < weights.Length; i++)
                    CollectEvents(tree.Children[i].Motion, from, to, weight * weights[i]);
                break;
        }
    }

    private void Weigh(BlendTree tree, Span<float> weights)
    {
        var x = parameters.Get(tree.BlendParameter, AnimatorControllerParameterType.Float);
        // A 1D tree skips the second lookup, which could otherwise log a warning for a parameter
        // it does not use.
        var y = tree.BlendType == BlendTreeType.Simple1D ? 0f : parameters.Get(tree.BlendParameterY, AnimatorControllerParameterType.Float);
        tree.ComputeWeights(x, y, weights);
    }
}
