using Common.Managers;
namespace Common.Managers;

/// <summary>A service an upper area gives a lower layer: the area sets it when it joins; none until one does.</summary>
public static class AreaService<T> where T : class
{
    private static T? current;

    public static T? Current
    {
        get
        {
            GameAreas.Join();
            return current;
        }
        set => current = value;
    }
}
