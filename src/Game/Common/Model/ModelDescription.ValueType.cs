/*
 * Decides which parser and setter JSONToSettings uses for a key's value.
 */
namespace Common.Model;

public partial class ModelDescription
{
    public enum ValueType
    {
        TEXT = 0,
        INT = 1,
        FLOAT = 2,
        BOOL = 3,
    }
}
