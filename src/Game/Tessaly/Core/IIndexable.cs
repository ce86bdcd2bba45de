namespace Tessaly;

/// <summary>Something that sits at an integer position (a chunk in the chunk grid).</summary>
public interface IIndexable
{
    IVector3Index GetIndex();
}
