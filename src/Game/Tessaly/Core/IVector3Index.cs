namespace Tessaly;

/// <summary>An integer triple that pools and tables can read without knowing its type.</summary>
public interface IVector3Index
{
    int GetX();
    int GetY();
    int GetZ();
    bool IsEqual(IVector3Index? to);
}
