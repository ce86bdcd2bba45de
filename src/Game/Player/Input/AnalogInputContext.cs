using Common.Facts;
using Common.GameUI;

namespace Tessaly;

/// Published by the dispatcher: the stick module that is shown hands its stick over through it.
public class AnalogInputContext : FactContext
{
    public Action<AnalogController, SimpleRepeatButton> setAnalogController;

    public AnalogInputContext(Action<AnalogController, SimpleRepeatButton> setAnalogController) => this.setAnalogController = setAnalogController;

    /// Hands a module's stick to the dispatcher; before the dispatcher exists nothing happens, and the next change of the fact repeats it.
    public static void Hand(AnalogController? analog, SimpleRepeatButton? analogButton)
    {
        if (analog == null || analogButton == null) return;
        GameplayFacts.get?.GetFactContext<AnalogInputContext>(Fact.MAIN_ANALOG)?.setAnalogController(analog, analogButton);
    }
}
