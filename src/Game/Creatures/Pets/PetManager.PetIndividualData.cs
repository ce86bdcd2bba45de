/*
 * Holds what is saved about one tamed pet: PetManager builds a record from the live pet when it is
 * registered or its position is saved, and hands the record to the mob spawner when the pet's
 * chunk comes back.
 */
namespace Gameplay;

public partial class PetManager
{
    /// One saved pet: what it is, where it stood and how tame it was.
    [Serializable]
    public class PetIndividualData
    {
        /// <summary>
        /// PlanSpawn finds the kind by comparing this with template names, so renaming a template
        /// leaves its older records unspawned.
        /// </summary>
        public string templateName = "";
        public Vector3 position;
        public float tame;
        public bool isFollowing;
        public int outfitIndex = -1;
        public int chatbotSeed;
        public double lastEggTime;
        public List<RememberedChatMessage> chatbotHistory = [];
        public SkinList.Skin.Gender gender = SkinList.Skin.Gender.MALE;
        public List<ModernPlayerGraphicController.ChangeableGraphicsPartNameToIndex>? changeableGraphicsPartsConfigs;

        public PetIndividualData()
        {
        }

        public PetIndividualData(Pettable pet)
        {
            ArgumentNullException.ThrowIfNull(pet);
            templateName = pet.templateName;
            position = pet.Transform.Position;
            tame = pet.tameValue;
            isFollowing = pet.following;
            chatbotSeed = pet.chatbotSeed;
            chatbotHistory = pet.chatbotHistory;
            lastEggTime = pet.lastEggTimeStamp;
            // Other kinds keep the field defaults: outfit -1, gender MALE and no graphics parts.
            if (pet is not PettableHuman human) return;
            outfitIndex = human.outfitIndex;
            gender = human.gender;
            // A copy: the record keeps the look it was saved with.
            changeableGraphicsPartsConfigs = HumanMobModern.PartsController(human)?.changeableGraphicsPartsConfigs
                .Select(c => new ModernPlayerGraphicController.ChangeableGraphicsPartNameToIndex { changeableGraphicsPartName = c.changeableGraphicsPartName, index = c.index })
                .ToList();
        }
    }
}
