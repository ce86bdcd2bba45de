using Common.Managers;

namespace Common.Crosspromo;

/// The promotion of the maker's other games; for now only a place in the default managers.
public class CrosspromoManager : Manager
{
    public override void Init()
    {
    }
}
