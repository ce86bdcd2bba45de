using Common.Managers;

namespace Gameplay;

/// The taming of a person: always by taps, and the record keeps the look it wears.
public class PettableHuman : Pettable
{
    public int outfitIndex => GetComponentInParent<HumanMob>()?.skinIndex ?? -1;

    public SkinList.Skin.Gender gender => GetComponentInParent<HumanMob>()?.currentGender ?? SkinList.Skin.Gender.MALE;

    protected override bool isHuman => true;

    /// People fall sick wherever the hospital treats people, activated or not; a vampire's tamed victim never.
    public override bool HasToBePatient() =>
        Manager.GetIfPresent<HospitalManager>() is { } hospital && !(hospital.vampireMode.enabled && tamed) && hospital.patientsType == HospitalManager.PatientsType.Human;
}
