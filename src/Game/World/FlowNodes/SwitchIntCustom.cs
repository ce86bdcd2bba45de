/*
 * Builds one output per entry of intCases and, when flow enters, calls those whose number equals
 * the input; RegisterPorts fills the ports and the list that Enter reads.
 */
using System.Globalization;
using Platform.Scripting.Flow;

namespace Gameplay;

/// Sends flow on by a number: to every case that equals it, or to "Default" when none does.
public sealed class SwitchIntCustom : FlowNode
{
    public List<int> intCases = [];

    private ValueInput<int>? value;
    private readonly List<(int Case, FlowOutput Output)> cases = [];
    private FlowOutput? otherwise;

    public override void RegisterPorts()
    {
        value = AddValueInput<int>("Value", "Index");
        // Emptied first, so registering again does not keep old outputs.
        cases.Clear();
        for (var i = 0; i < intCases.Count; i++)
            cases.Add((intCases[i], AddFlowOutput(intCases[i].ToString(CultureInfo.InvariantCulture), i.ToString(CultureInfo.InvariantCulture))));
        otherwise = AddFlowOutput("Default");
        AddFlowInput("In", Enter);
    }

    private void Enter(FlowRun flow)
    {
        var number = value!.Value;
        var matched = false;
        // No break after a match: with cases 2, 2 and 5, the number 2 calls the first two outputs
        // in list order.
        foreach (var (caseValue, output) in cases)
        {
            if (caseValue != number) continue;
            matched = true;
            output.Call(flow);
        }
        if (!matched) otherwise!.Call(flow);
    }
}
