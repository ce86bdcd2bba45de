namespace Gameplay;

public partial class FormChanger
{
    /// One exchangeable part: where its form is mounted, its forms by level, and the one mounted now.
    [Serializable]
    public class FormChangingPart
    {
        public string key = "";
        public GameObject? graphic;
        public List<GameObject> items = [];
        public GameObject? currentlyMountedPart;
        public int partIndex;
    }
}
