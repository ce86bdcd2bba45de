using System.Globalization;

namespace Common.Services;

/// Makes numbers and dates read and write the same way on every machine.
public class CultureManager : Behaviour
{
    protected override void Awake() => UseInvariantCulture();

    /// Every stored number, date and text of the game is written and read the same way on every machine.
    public static void UseInvariantCulture()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
    }
}
