using Common.Facts;

namespace Gameplay;

/// The sick patient the player aims at, and what curing it does.
public class PatientContext : FactContext
{
    public GameObject? patient;
    public Action onCure = () => { };
}
