namespace Rankings;

/// One way of scoring a ranking: the requirements that feed it together.
[Serializable]
public class ScoringRequirements
{
    public List<ScoringRequirement> requirements = [];

    public IReadOnlyList<ScoringRequirement> Requirements => requirements;

    public void Init(Ranking toScore)
    {
        foreach (var requirement in requirements) requirement.Initialize(toScore);
    }
}
