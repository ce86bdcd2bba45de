namespace BuilderPass;

/// The golden blocks spread over the reward steps in order: how far each step is filled, the first step not reached
/// and where its speed-up button goes.
public sealed class BuilderPassTrack
{
    /// One step: its cumulative requirement, the blocks between it and the step before, and the blocks counted into it.
    public readonly record struct Step(int Total, int Size, int Progress)
    {
        public bool Reached => Progress >= Size;
    }

    public List<Step> Steps { get; } = [];

    /// The first step not reached; -1 when all are.
    public int FirstUnreached { get; } = -1;

    /// Golden blocks the first unreached step misses.
    public int Missing { get; }

    /// The step whose element carries the speed-up button; -1 when there is none.
    public int ButtonStep { get; } = -1;

    /// The button sits at the step's left (the step after the unreached one), or at its right on the last step.
    public bool ButtonLeft { get; }

    /// Hard currency for the missing blocks: two a block.
    public int Price => 2 * Missing;

    public BuilderPassTrack(IReadOnlyList<BuilderPassReward> rewards, int goldenBlocks)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        var previous = 0;
        var left = goldenBlocks;
        var earlierUnreached = false;
        for (var i = 0; i < rewards.Count; i++)
        {
            var total = rewards[i].Requirement;
            var size = total - previous;
            previous = total;
            var progress = left >= size ? size : earlierUnreached ? 0 : left;
            left = Math.Max(left - progress, 0);
            Steps.Add(new Step(total, size, progress));
            if (progress >= size) continue;
            earlierUnreached = true;
            if (FirstUnreached >= 0) continue;
            FirstUnreached = i;
            Missing = size - progress;
        }
        if (FirstUnreached < 0) return;
        var last = FirstUnreached == rewards.Count - 1;
        ButtonStep = last ? FirstUnreached : FirstUnreached + 1;
        ButtonLeft = !last;
    }
}
