/*
 * Init builds the skin lists first and the wardrobe and avatar content after them, since the
 * wardrobe is numbered from whichever list SkinList.playerList then returns. The scene list gets
 * gender weights for random draws; the custom list, when templates exist, takes its place for the
 * player.
 */
using Common.Managers;

namespace Gameplay;

/// Makes the scene's skin list and the player's own list at start-up, and carries what non-player characters may wear and hold.
public class SkinManager : Manager
{
    public class GenderProbability
    {
        public SkinList.Skin.Gender gender;
        public float probability;

        public GenderProbability(SkinList.Skin.Gender gender, float probability)
        {
            this.gender = gender;
            this.probability = probability;
        }
    }

    public GenderProbability[] genderWeightMultipliers =
        [new(SkinList.Skin.Gender.MALE, 1), new(SkinList.Skin.Gender.FEMALE, 1), new(SkinList.Skin.Gender.UNISEX, 1)];

    public GameObject? skinListTemplate;
    public GameObject[]? customPlayerSkinListsTemplates;
    public float hatSpawnChance = 1;
    public GameObject[] hatsList = [];
    public float itemsToHoldSpawnChance = 1;
    public GameObject[] itemsToHoldInHandList = [];
    public SkinList? skinListInstance;
    public bool withWardrobe = true;

    public override void Init()
    {
        if (skinListTemplate != null)
        {
            skinListInstance = EngineObject.Instantiate(skinListTemplate, Transform).GetComponent<SkinList>();
            skinListInstance?.Init();
            var weights = new Dictionary<SkinList.Skin.Gender, float>();
            // Add throws on a repeated gender, so each may appear only once in the multipliers.
            foreach (var entry in genderWeightMultipliers) weights.Add(entry.gender, entry.probability);
            // The sum is taken over the skins present now, so skins added later need this call
            // again.
            skinListInstance?.SetGenderProbabilities(weights);
        }

        if (customPlayerSkinListsTemplates is { Length: > 0 })
        {
            var custom = PrepareCustomList();
            // Runs after merging so that sprites and ids cover the whole list.
            custom?.Init();
            SkinList.customPlayerSkinList = custom;
        }
        // The wardrobe numbers its items after the skins the player wears.
        if (withWardrobe && SkinList.playerList is { } skins) DressupContent.Build(Transform, skins);
        if (!ModernSkinList.isInstance) ModernAvatarContent.Build(Transform);
    }

    /// <summary>
    /// Needs at least one template, which Init checks. A null result leaves the player on the
    /// scene's list.
    /// </summary>
    public SkinList? PrepareCustomList()
    {
        var first = EngineObject.Instantiate(customPlayerSkinListsTemplates![0], Transform).GetComponent<SkinList>();
        if (first == null) return null;
        foreach (var template in customPlayerSkinListsTemplates.Skip(1))
        {
            var list = template.GetComponent<SkinList>();
            // Skins are copied with ids continuing the list: after 3 skins, the next gets id 3.
            if (list != null) first.AddPossibleSkin(list.possibleSkins);
        }
        return first;
    }
}
