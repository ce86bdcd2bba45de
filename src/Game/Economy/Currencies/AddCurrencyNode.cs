/*
 * Credits the amount on its input ports each time the flow arrives, then calls the output port.
 * Invoke takes plain values, so code can credit without a graph.
 */
using Common.Managers;
using Platform.Scripting.Flow;

namespace Gameplay;

/// The flow-graph step that credits coins or gems, then passes the flow on.
public sealed class AddCurrencyNode : FlowNode
{
    public enum CurrencyType
    {
        Soft = 0,
        Hard = 1,
        Ads = 2,
    }

    private ValueInput<int>? amount;
    private ValueInput<CurrencyType>? type;
    private FlowOutput? done;

    public override void RegisterPorts()
    {
        amount = AddValueInput<int>("Amount");
        type = AddValueInput<CurrencyType>("Type");
        done = AddFlowOutput("Out");
        // The ports are read when the flow arrives, not at registration, so each pass uses the
        // values of that moment.
        AddFlowInput("In", flow =>
        {
            Invoke(amount.Value, type.Value);
            done.Call(flow);
        });
    }

    public void Invoke(int amount, CurrencyType type)
    {
        // Ads matches no case: nothing is credited.
        switch (type)
        {
            case CurrencyType.Hard:
                Manager.GetIfPresent<HardCurrencyManager>()?.OnCurrencyAmountChange(amount);
                break;
            case CurrencyType.Soft:
                Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(amount);
                break;
        }
    }
}
