using Common.Managers;

namespace Gameplay;

public partial class Pettable
{
    public const float FEAR_ICON_SECONDS = 10f;

    /// Whether the hospital wants this creature as a patient: animals while it is active and asks for animals.
    public virtual bool HasToBePatient() =>
        Manager.GetIfPresent<HospitalManager>() is { } hospital && hospital.patientsType == HospitalManager.PatientsType.Animal && !isSpecialPet && hospital.IsActive();

    public void TryBePatient()
    {
        if (HasToBePatient() && GetComponent<Patient>() == null && !tamed) ForceBePatient();
    }

    /// A hospital without equipment or diseases has nothing to cure, so it makes no patient.
    public void ForceBePatient()
    {
        if (Manager.GetIfPresent<HospitalManager>() is { hasDiseases: true }) GameObject.AddComponent<Patient>();
    }

    /// Scared by the vampire: a scared look over the head for a while, and away from the player.
    public void FearRunFromPlayerMode()
    {
        if (mob == null || tamed || mob.logic == AnimalMob.AnimalLogic.FEAR_FOLLOW_PLAYER) return;
        if (Manager.GetIfPresent<HospitalManager>() is not { } hospital) return;
        if (hospital.vampireMode.scaredEmoticon is { } scared) MobStateIcon.SetIcon(this, scared, FEAR_ICON_SECONDS, hospital.vampireMode.scaredEmoticonYOffset);
        mob.SetLogicWithSavingPrevious(AnimalMob.AnimalLogic.FEAR_RUN_FROM_PLAYER);
        mob.ReconstructBehaviourTree();
    }

    /// The fed victim follows the player in fear; a person fed on by the vampire turns into one.
    public void FearFollowPlayerMode()
    {
        if (mob == null) return;
        mob.SetLogicWithSavingPrevious(AnimalMob.AnimalLogic.FEAR_FOLLOW_PLAYER);
        mob.ReconstructBehaviourTree();
        TrySetVampireSkin();
    }

    /// While the vampire mode is on, a blocky person wears a vampire look of its own gender.
    public void TrySetVampireSkin()
    {
        if (this is not PettableHuman human || Manager.GetIfPresent<HospitalManager>() is not { vampireMode: { enabled: true, vampireSkinList: { } skins } }) return;
        if (skins.possibleSkins.Count > 0) human.mobPlayerGraphic?.GetOldPlayerGraphicController()?.SetSkin(skins, skins.RandomIndexOf(human.gender));
    }
}
