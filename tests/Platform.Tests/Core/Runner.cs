using System.Collections;

namespace Platform.Tests.Core;

// A behaviour that only hosts routines started by a test.
public sealed class Runner : Behaviour
{
    public static Runner Create(string name = "runner") => new GameObject(name).AddComponent<Runner>();

    public Routine Run(Func<IEnumerator> body) => StartRoutine(body());
}
