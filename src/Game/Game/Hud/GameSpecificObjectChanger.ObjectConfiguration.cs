namespace Gameplay;

public partial class GameSpecificObjectChanger
{
    /// One object and the editions it belongs to.
    public class ObjectConfiguration
    {
        public GameObject? obj;
        public string[] gameNames = [];
    }
}
