namespace GameUI;

/// <summary>Fills list cells from their elements.</summary>
public interface IWorker<in T>
{
    void Init();

    void Work(T element);
}
