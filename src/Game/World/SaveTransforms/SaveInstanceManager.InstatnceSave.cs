/*
 * Shapes one JSON entry that SaveInstanceManager writes in SaveAll and reads in LoadInstances; an
 * entry without a rotation stays unrotated.
 */
using System.Text.Json.Serialization;

namespace Gameplay;

public partial class SaveInstanceManager
{
    /// One authored placement in the edition's instances resource.
    public class InstatnceSave
    {
        [JsonPropertyName("Key")]
        public string Key = "";

        [JsonPropertyName("Position")]
        public Vector3 Position;

        [JsonPropertyName("Rotation")]
        public Quaternion Rotation = Quaternion.Identity;
    }
}
