/*
 * Entry point for recording rows: callers fill a transaction, then commit it.
 */
namespace Common.Connection;

public interface IHeapstow
{
    IHeapstowTransaction transaction();
}
