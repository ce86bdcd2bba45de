/*
 * Walks BaseType from a type until null, the type itself first, so the depth counts both ends:
 * object gives 1, string 2.
 */
namespace Common.Utils;

public static class TypesExtension
{
    public static List<Type> TypeHierarchy(this Type type)
    {
        var list = new List<Type>();
        for (Type? t = type; t != null; t = t.BaseType) list.Add(t);
        return list;
    }

    public static int GetDepthOfInheritance(this Type type) => type.TypeHierarchy().Count;
}
