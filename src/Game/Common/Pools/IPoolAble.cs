namespace Common.Pools;

/// <summary>An item of a <see cref="GenericPool{T}"/>, told when it leaves and enters the pool.</summary>
public interface IPoolAble
{
    void Activate();

    void Deactivate();
}
