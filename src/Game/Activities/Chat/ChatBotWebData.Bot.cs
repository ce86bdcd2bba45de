namespace Gameplay;

public partial class ChatBotWebData
{
    /// One bot of the chat service.
    public class Bot
    {
        /// "man" or "woman".
        public string gender = "";
        public string name = "";
        public int id;
    }
}
