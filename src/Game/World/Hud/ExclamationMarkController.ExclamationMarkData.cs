/*
 * Wraps one key in an object that currentMarks can tell apart by reference.
 */
namespace Gameplay;

public static partial class ExclamationMarkController
{
    /// One recorded key.
    public class ExclamationMarkData
    {
        public string key = "";
    }
}
