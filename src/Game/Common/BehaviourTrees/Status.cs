/*
 * Carries a node's tick result to its parent, which branches on it.
 */
namespace Common.BehaviourTrees;

public enum Status
{
    SUCCESS = 0,
    FAILURE = 1,
    RUNNING = 2,
}
