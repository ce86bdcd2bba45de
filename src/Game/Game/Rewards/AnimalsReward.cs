/*
 * Searches the pet list from the start for the first pet that is locked and still needs ads.
 * Claiming and showing the picture each repeat the search, so GetSprites called after a claim
 * shows the next pet, not the one just unlocked.
 */
using Common.Gameplay;
using Common.Managers;
using Platform.Rendering;
using Platform.Storage;
using States;

namespace Gameplay;

/// Unlocks the first pet that would still cost watched ads.
public class AnimalsReward : Reward
{
    public override void ClaimReward()
    {
        var pets = Pets();
        var index = NextLocked(pets);
        if (pets == null || index < 0) return;
        pets.petsList[index].unlocked = true;
        // The flag above counts at once; this entry records the unlock in the preferences.
        Prefs.SetInt(PetsList.Key(index), 1);
    }

    public override List<Sprite?> GetSprites()
    {
        var pets = Pets();
        var index = NextLocked(pets);
        return pets == null || index < 0 ? [] : [pets.petsList[index].template?.GetComponent<Mob>()?.mobSprite];
    }

    private static PetsList? Pets()
    {
        var pets = Manager.GetIfPresent<PetManager>()?.petsList;
        pets?.InitPetsList();
        return pets;
    }

    /// <summary>
    /// Gives -1 without a list or with no pet left.
    /// </summary>
    private static int NextLocked(PetsList? pets)
    {
        if (pets == null) return -1;
        for (var i = 0; i < pets.petsList.Length; i++)
            if (!pets.petsList[i].unlocked && CustomizationPetsTabFragment.AdsNeededForPet(i) > 0) return i;
        return -1;
    }
}
