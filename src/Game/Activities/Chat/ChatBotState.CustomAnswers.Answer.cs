namespace States;

public partial class ChatBotState
{
    public partial class CustomAnswers
    {
        /// Lines that say the same thing in other words.
        public class Answer
        {
            public string[] Answers = [];

            public override string ToString() => Answers.Length == 0 ? "" : Answers[GlobalRandom.Range(0, Answers.Length)];
        }
    }
}
