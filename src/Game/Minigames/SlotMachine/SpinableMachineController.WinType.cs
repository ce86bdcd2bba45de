/*
 * Selects whether RandomSlots rolls for its outcome or forces a win.
 */
namespace SpinningMachine;

public partial class SpinableMachineController
{
    public enum WinType
    {
        Random = 0,
        AlwaysMax = 1,
        AlwaysMin = 2,
    }
}
