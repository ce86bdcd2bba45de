using Common.Managers;

namespace Gameplay;

/// On a craftable hospital item: crafting it raises the hospital's prestige.
public class IncreaseHospitalPrestige : Behaviour
{
    public void Increase() => Manager.GetIfPresent<HospitalManager>()?.IncreaseHospitalPrestige();
}
