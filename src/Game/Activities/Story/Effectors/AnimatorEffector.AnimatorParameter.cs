/*
 * Holds one animator parameter's name and kind with a value field per valued kind;
 * AnimatorEffector calls SetOn for each entry in its list, and the kind decides which setter runs.
 */
using Platform.Animation;

namespace StorySystem;

public partial class AnimatorEffector
{
    /// One parameter to set, with the value for its kind.
    public class AnimatorParameter
    {
        public ParameterType type;
        public string name = "";
        public bool boolToSet;
        public float floatToSet;
        public int intToSet;

        public void SetOn(Animator animator)
        {
            ArgumentNullException.ThrowIfNull(animator);
            switch (type)
            {
                // A trigger carries no value, so the three value fields are ignored.
                case ParameterType.Trigger:
                    animator.SetTrigger(name);
                    break;
                case ParameterType.Bool:
                    animator.SetBool(name, boolToSet);
                    break;
                case ParameterType.Float:
                    animator.SetFloat(name, floatToSet);
                    break;
                case ParameterType.Int:
                    animator.SetInteger(name, intToSet);
                    break;
            }
        }
    }
}
