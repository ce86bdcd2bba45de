/*
 * Holds one queued stack change until Pump applies it.
 */
namespace Common.Managers;

public partial class StateMachineManager
{
    public class Transition
    {
        public enum Mode
        {
            POP = 0,
            PUSH = 1,
        }

        public Mode mode;
        /// <summary>
        /// On a POP, null removes one state; a type pops until a match is on top.
        /// </summary>
        public Type? targetType;
        public global::Common.Managers.States.StartParameter? startParameter;
    }
}
