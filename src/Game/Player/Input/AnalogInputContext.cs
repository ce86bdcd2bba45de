using Common.Facts;
using Common.GameUI;

namespace Tessaly;

/// Published by the dispatcher: the stick module that is shown hands its stick over through it.
public class AnalogInputContext : FactContext
{
    public Action<AnalogController, SimpleRepeatButton> setAnalogController;

    public AnalogInputContext(Action<AnalogController, SimpleRepeatButton> setAnalogController) => this.setAnalogController = setAnalogController;
}
