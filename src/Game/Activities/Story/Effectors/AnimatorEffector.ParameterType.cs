/*
 * Selects the setter and value field that AnimatorParameter.SetOn uses.
 */
namespace StorySystem;

public partial class AnimatorEffector
{
    public enum ParameterType
    {
        Trigger = 0,
        Bool = 1,
        Float = 2,
        Int = 3,
    }
}
