namespace States;

public partial class ChatBotState
{
    /// Lines to answer with in place of the service's: one group at random, then one line of it.
    public partial class CustomAnswers
    {
        public Answer[] answers = [];

        public bool IsNullOrEmpty() => answers.Length == 0;

        public string Get() => answers[GlobalRandom.Range(0, answers.Length)].ToString();
    }
}
