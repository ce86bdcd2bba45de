using Common.Managers.States;

namespace States;

/// Which kind the shop lists, and where a vehicle bought there is put.
public class WeaponChooseStateParameter : StartParameter
{
    public Gameplay.WeaponType WeaponType { get; set; }

    public Transform? SpawnPlace { get; set; }
}
