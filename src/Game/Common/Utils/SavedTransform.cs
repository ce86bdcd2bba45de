/*
 * Copies a transform's parent, position, rotation and Euler angles, in world and local form, into
 * plain fields when it is constructed; the parent is kept as a reference, scale is not recorded,
 * and nothing here writes the values back.
 */
namespace Gameplay;

/// A plain record of a transform's placement.
public class SavedTransform
{
    public Transform? parent;
    public Vector3 position;
    public Vector3 localPosition;
    public Quaternion rotation;
    public Quaternion localRotation;
    public Vector3 eulerAngles;
    public Vector3 localEulerAngles;

    public SavedTransform()
    {
    }

    public SavedTransform(Transform transform)
    {
        parent = transform.Parent;
        position = transform.Position;
        localPosition = transform.LocalPosition;
        rotation = transform.Rotation;
        localRotation = transform.LocalRotation;
        eulerAngles = transform.EulerAngles;
        localEulerAngles = transform.LocalEulerAngles;
    }
}
