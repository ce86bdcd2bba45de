using System.Globalization;

namespace Common.Facts;

/// A place in the world that a fact points at, such as where something just happened.
public class PositionFactContext(Vector3 position) : FactContext
{
    public Vector3 position = position;

    public override string GetContent() => position.ToString("F1", CultureInfo.InvariantCulture);
}
