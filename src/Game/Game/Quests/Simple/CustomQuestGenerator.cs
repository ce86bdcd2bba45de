namespace Gameplay;

/// Quest values authored on a component, in the form the local model takes: per type, steps and prize as a base
/// plus a step per quest.
public partial class CustomQuestGenerator : Behaviour
{
    public List<QuestValueGeneratorPair> generatorValues = [];

    /// Each type may be authored once.
    public Dictionary<QuestType, WorldsQuests.QuestValueGenerator> GenerateFromFakeModel()
    {
        var generators = new Dictionary<QuestType, WorldsQuests.QuestValueGenerator>();
        foreach (var pair in generatorValues) generators.Add(pair.QuestType, pair.GetGenerator());
        return generators;
    }
}
