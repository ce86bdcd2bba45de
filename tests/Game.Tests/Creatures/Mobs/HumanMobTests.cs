using Gameplay;
using Platform.Rendering;
using Gender = Gameplay.SkinList.Skin.Gender;

namespace Game.Tests.Creatures.Mobs;

/// The skins people of the world are dressed in.
public class HumanMobTests
{
    private static SkinList Skins()
    {
        var list = new GameObject("Skins").AddComponent<SkinList>();
        var texture = new Texture2D(1, 1);
        list.possibleSkins = [new SkinList.Skin(0, texture, Gender.MALE), new SkinList.Skin(1, texture, Gender.FEMALE), new SkinList.Skin(2, texture, Gender.MALE)];
        list.genderProbabilities = new() { [Gender.MALE] = 1, [Gender.FEMALE] = 3 };
        list.sumOfWeights = 5;
        return list;
    }

    [Theory]
    // Slots of 1, 3 and the rest: the last skin's own weight is never needed.
    [InlineData(0f, 0)]
    [InlineData(0.19f, 0)]
    [InlineData(0.2f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.8f, 2)]
    [InlineData(1f, 2)]
    public void ASkinIsRolledOverTheGenderWeights(float random, int skin)
    {
        using var stage = new MobStage();
        Skins();
        Assert.Equal(skin, HumanMob.FindRandomSkin(random));
    }

    // A skin of no weight has a slot of no width, which no roll lands in: people never wear the player's own skins.
    [Fact]
    public void NoRollLandsOnASkinOfNoWeight()
    {
        using var stage = new MobStage();
        var list = Skins();
        list.possibleSkins.Insert(0, new SkinList.Skin(3, new Texture2D(1, 1), Gender.PLAYERONLY));
        list.genderProbabilities[Gender.PLAYERONLY] = 0;

        Assert.NotEqual(Gender.PLAYERONLY, list.possibleSkins[HumanMob.FindRandomSkin(0f)].gender);
    }

    [Fact]
    public void APlacedPersonWearsTheRolledSkin()
    {
        using var stage = new MobStage();
        Skins();
        var person = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Person)!);
        var human = person.GetComponent<HumanMob>()!;
        human.Init(new HumanMob.HumanParameters(0.5f));
        Assert.Equal((1, Gender.FEMALE), (human.skinIndex, human.currentGender));
    }
}
