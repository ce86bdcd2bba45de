namespace Common.Values;

/// <summary>Something that can remember its state and go back to it.</summary>
public interface IResetable
{
    void Save();

    void Reset();
}
