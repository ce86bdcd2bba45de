/*
 * Member names matter: HeapstowTransaction writes them in lower case as each row's "op".
 */
namespace Common.Connection;

public enum HeapstowOperation
{
    INSERT = 0,
    LOOKUP = 1,
    ENSURE = 2,
}
