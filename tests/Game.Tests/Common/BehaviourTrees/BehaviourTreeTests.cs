/*
 * Ticks small behaviour trees by hand and compares the status of the root with the number of times
 * each leaf was updated. The leaves are Scripted nodes, whose tick counts reveal which children a
 * composite reached and which it skipped. The last two tests cover the generic Composite
 * container, which holds values and has no status.
 */
using Common.BehaviourTrees;

namespace Game.Tests.Common.BehaviourTrees;

public class BehaviourTreeTests
{
    /// <summary>A leaf that reports a scripted status per tick (the last one repeats) and counts its ticks.</summary>
    private sealed class Scripted(params Status[] script) : Node
    {
        public int ticks;

        /// <summary>
        /// The index is clamped to the last entry after the tick is counted: with two entries,
        /// ticks one, two and three read entries 0, 1 and 1. An empty script would give index -1
        /// and throw, so pass at least one status.
        /// </summary>
        public override void Update() => status = script[Math.Min(ticks++, script.Length - 1)];
    }

    [Fact]
    public void EmptySequenceSucceedsAndEmptySelectorFails()
    {
        var sequence = new SequenceNode();
        var selector = new SelectorNode();

        sequence.Update();
        selector.Update();

        Assert.Equal(Status.SUCCESS, sequence.status);
        Assert.Equal(Status.FAILURE, selector.status);
    }

    /// <summary>
    /// RUNNING and FAILURE end the tick at once and become the result, leaving the second child at
    /// 0 ticks. Only SUCCESS lets the second child run, and its FAILURE is then the result.
    /// </summary>
    [Theory]
    [InlineData(Status.RUNNING, Status.RUNNING, 0)]
    [InlineData(Status.FAILURE, Status.FAILURE, 0)]
    [InlineData(Status.SUCCESS, Status.FAILURE, 1)]
    public void SequenceStopsAtTheFirstChildThatDoesNotSucceed(Status first, Status result, int secondTicks)
    {
        var second = new Scripted(Status.FAILURE);
        var sequence = new SequenceNode(new Scripted(first), second);

        sequence.Update();

        Assert.Equal(result, sequence.status);
        Assert.Equal(secondTicks, second.ticks);
    }

    [Fact]
    public void SelectorStopsAtTheFirstChildThatDoesNotFail()
    {
        var first = new Scripted(Status.FAILURE);
        var second = new Scripted(Status.SUCCESS);
        var third = new Scripted(Status.SUCCESS);
        var selector = new SelectorNode();
        selector.Add(first, second, third);

        selector.Update();

        Assert.Equal(Status.SUCCESS, selector.status);
        // The second child's success settles the selector, so the third is never ticked.
        Assert.Equal((1, 1, 0), (first.ticks, second.ticks, third.ticks));
    }

    /// <summary>
    /// The first child runs for three ticks and succeeds on the third, but the second child waits
    /// for tick four. Its failure also moves the loop on, so tick five wraps round to the first
    /// child. The loop itself reports RUNNING throughout.
    /// </summary>
    [Fact]
    public void LoopRunsOneChildPerTickAndMovesOnWhenItStopsRunning()
    {
        var a = new Scripted(Status.RUNNING, Status.RUNNING, Status.SUCCESS, Status.SUCCESS);
        var b = new Scripted(Status.FAILURE);
        var loop = new LoopNode(a, b);
        var log = new List<(int, int)>();

        for (var i = 0; i < 5; i++)
        {
            loop.Update();
            log.Add((a.ticks, b.ticks));
            Assert.Equal(Status.RUNNING, loop.status);
        }

        Assert.Equal([(1, 0), (2, 0), (3, 0), (3, 1), (4, 1)], log);
    }

    /// <summary>
    /// A loop reports RUNNING even when its child succeeds, and a selector stops at anything but
    /// FAILURE, so a node placed after a loop is unreachable.
    /// </summary>
    [Fact]
    public void SelectorNeverGetsPastALoop()
    {
        var after = new Scripted(Status.SUCCESS);
        var selector = new SelectorNode(new LoopNode(new Scripted(Status.SUCCESS)), after);

        selector.Update();
        selector.Update();

        Assert.Equal(Status.RUNNING, selector.status);
        Assert.Equal(0, after.ticks);
    }

    /// <summary>
    /// Neither the success nor the failure of an earlier child cuts the tick short, unlike in a
    /// sequence or selector.
    /// </summary>
    [Fact]
    public void ParallelTicksEveryChildEveryTime()
    {
        var children = new[] { new Scripted(Status.SUCCESS), new Scripted(Status.FAILURE), new Scripted(Status.RUNNING) };
        var root = new ParallelNode(children);

        root.Update();
        root.Update();

        Assert.All(children, c => Assert.Equal(2, c.ticks));
    }

    /// <summary>
    /// The result is not that of the children: two running children give SUCCESS, and one that has
    /// finished, either way, gives RUNNING.
    /// </summary>
    [Theory]
    [InlineData(Status.RUNNING, Status.RUNNING, Status.SUCCESS)]
    [InlineData(Status.RUNNING, Status.SUCCESS, Status.RUNNING)]
    [InlineData(Status.FAILURE, Status.RUNNING, Status.RUNNING)]
    public void ParallelSucceedsOnlyWhileEveryChildRuns(Status first, Status second, Status result)
    {
        var root = new ParallelNode(new Scripted(first), new Scripted(second));

        root.Update();

        Assert.Equal(result, root.status);
    }

    [Fact]
    public void CompositeOfValuesListsAndVisitsDepthFirst()
    {
        var tree = new Composite<string>(new[] { "1", "2", "3" });
        var visited = new List<string>();

        tree.Do(visited.Add);

        Assert.Equal(["1", "2", "3"], tree.GetElements());
        Assert.Equal(["1", "2", "3"], visited);
        // Three children have indexes 0 to 2; asking beyond them gives null and does not throw.
        Assert.Null(tree.GetChild(3));
        Assert.Null(tree[5]);
        Assert.Equal("2", tree[1]);
    }

    /// <summary>
    /// The first branch holds no value, so the search carries on to the leaf. A tree with no values
    /// at all gives null.
    /// </summary>
    [Fact]
    public void FirstSkipsEmptyBranches()
    {
        var tree = new Composite<string>();
        tree.Add(new Composite<string>());
        tree.Add(new CompositeLeaf<string>("7"));

        Assert.Equal("7", tree.GetFirst());
        Assert.Null(new Composite<string>().GetFirst());
    }
}
