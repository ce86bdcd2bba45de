namespace QuestSystems.Adventure;

/// One screen of an adventure dialog: a line the character says, or the answers the player may pick.
public class AdventureScreenData
{
    public string? mainText;
    public string[] chooseOpitions = [];

    public AdventureScreenData()
    {
    }

    public AdventureScreenData(string? mainText, string[] options)
    {
        this.mainText = mainText;
        chooseOpitions = options;
    }

    public string? MainText => mainText;

    public int OptionsLength => chooseOpitions.Length;

    /// A second answer holding "{x}" stands for "no real choice": only the first answer is offered.
    public void SetOpitions(string[] newChooseOpitions) =>
        chooseOpitions = newChooseOpitions.Length > 1 && newChooseOpitions[1].Contains("{x}", StringComparison.Ordinal) ? [newChooseOpitions[0]] : newChooseOpitions;

    public string GetOption(int index) => index >= 0 && index < chooseOpitions.Length ? chooseOpitions[index] : "";
}
