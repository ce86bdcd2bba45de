using System.Globalization;

namespace Common.Services;

/// Makes numbers and dates read and write the same way on every machine.
public class CultureManager : Behaviour
{
    protected override void Awake() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
}
