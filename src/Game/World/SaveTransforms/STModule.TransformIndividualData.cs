namespace Gameplay;

public partial class STModule
{
    /// One object as an older version kept it.
    public class TransformIndividualData
    {
        public int templateId;
        public string? templateName;
        public Vector3 templatePosition;
        public Quaternion templateRotation = Quaternion.Identity;
        public float templateControllerRadius;
    }
}
