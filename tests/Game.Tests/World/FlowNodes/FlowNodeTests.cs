/*
 * Registers a node's ports by hand, sets its inputs through their default values and runs it
 * without a graph. The switch is observed through a probe that lists the inputs flow reached, in
 * order; the action node is observed through what its delegate does to a game object.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Scripting.Flow;

namespace Game.Tests.World.FlowNodes;

/// The game's two flow-graph nodes, wired to probe nodes as a graph would wire them.
public class FlowNodeTests
{
    // Records which of its inputs flow reached.
    private sealed class Probe : FlowNode
    {
        public readonly List<string> reached = [];
        public readonly Dictionary<string, FlowInput> inputs = [];

        public override void RegisterPorts()
        {
        }

        /// <summary>
        /// The name serves both as the key and as the text recorded when flow arrives.
        /// </summary>
        public FlowInput Input(string name) => inputs[name] = AddFlowInput(name, _ => reached.Add(name));
    }

    private static Probe Wire(SwitchIntCustom node, int value)
    {
        node.RegisterPorts();
        // Nothing is connected to this input, so the node reads the default value.
        node.Port<ValueInput<int>>("Index")!.DefaultValue = value;
        var probe = new Probe();
        // Equal cases give outputs of the same name, so the id is added to tell them apart.
        foreach (var output in node.Ports.OfType<FlowOutput>()) output.Connect(probe.Input(output.Name + "#" + output.Id));
        node.Port<FlowInput>("In")!.Call(new FlowRun(null));
        return probe;
    }

    /// <summary>
    /// Cases 4, 7, 4 with the value 4 fire the first and third outputs, recorded as 4#0 and 4#2. A
    /// value that matches no case, or an empty list, reaches Default alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 2, new[] { "2#1" })]
    [InlineData(new[] { 4, 7, 4 }, 4, new[] { "4#0", "4#2" })]
    [InlineData(new[] { 4, 7 }, 5, new[] { "Default#Default" })]
    [InlineData(new int[0], 0, new[] { "Default#Default" })]
    public void ASwitchFiresEveryCaseEqualToItsValueElseDefault(int[] cases, int value, string[] fired)
    {
        var probe = Wire(new SwitchIntCustom { intCases = [.. cases] }, value);
        Assert.Equal(fired, probe.reached);
    }

    [Fact]
    public void TheSetActiveActionReadsActiveWhenItRunsAndIsMadeOnce()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var node = new SetActiveActionNode();
        node.RegisterPorts();
        var active = node.Port<ValueInput<bool>>("Active")!;
        var output = node.Port<ValueOutput<Action<GameObject>>>("Set Active Action")!;
        var target = new GameObject("Target");

        // Fetched before Active is set, so the two calls below show that the input is read on each
        // run and not when the action is made.
        var action = output.Value;
        active.DefaultValue = false;
        action(target);
        Assert.False(target.ActiveSelf);
        active.DefaultValue = true;
        action(target);
        Assert.True(target.ActiveSelf);
        Assert.Same(action, output.Value);
    }
}
