/*
 * Walks by reflection over the exported types of the assembly that holds GameObject and collects
 * each place where a native library's type shows. Base types, interfaces and the members that
 * IsVisible lets through go to Check, which takes composed types apart and adds to one shared
 * list. The list is asserted at the end, so one run reports all the leaks.
 */
using System.Reflection;

namespace Platform.Tests;

/// Raylib and Jitter2 stay behind their adapters: nothing the engine offers its users names one of their types.
public class NativeLibrariesTests
{
    private static readonly string[] NativeAssemblies = ["Raylib-cs", "Jitter2"];

    /// <summary>
    /// NonPublic is needed to reach protected members, and IsVisible then drops the private and
    /// internal ones. DeclaredOnly keeps inherited members from being reported again for each
    /// subclass.
    /// </summary>
    private const BindingFlags Visible = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    [Fact]
    public void NoVisibleSignatureNamesANativeType()
    {
        var leaks = new List<string>();
        foreach (var type in typeof(Platform.Core.GameObject).Assembly.GetExportedTypes())
        {
            Check(type.BaseType, type.FullName + " base", leaks);
            foreach (var face in type.GetInterfaces()) Check(face, type.FullName + " interface", leaks);
            foreach (var member in type.GetMembers(Visible).Where(IsVisible))
            {
                var where = type.FullName + "." + member.Name;
                switch (member)
                {
                    case FieldInfo f: Check(f.FieldType, where, leaks); break;
                    case PropertyInfo p: Check(p.PropertyType, where, leaks); break;
                    case EventInfo e: Check(e.EventHandlerType, where, leaks); break;
                    // Covers constructors too, which have parameters but no return type.
                    case MethodBase m:
                        if (m is MethodInfo method) Check(method.ReturnType, where, leaks);
                        foreach (var parameter in m.GetParameters()) Check(parameter.ParameterType, where, leaks);
                        break;
                }
            }
        }
        Assert.Empty(leaks);
    }

    /// <summary>
    /// Properties and events have no access level of their own, so their accessors decide: one
    /// visible accessor is enough for a property.
    /// </summary>
    private static bool IsVisible(MemberInfo member) => member switch
    {
        FieldInfo f => f.IsPublic || f.IsFamily || f.IsFamilyOrAssembly,
        MethodBase m => m.IsPublic || m.IsFamily || m.IsFamilyOrAssembly,
        PropertyInfo p => p.GetAccessors(nonPublic: true).Any(IsVisible),
        EventInfo e => e.AddMethod is { } add && IsVisible(add),
        _ => false,
    };

    /// <summary>
    /// Recurses until no part is left: for an array of List&lt;X&gt; it checks the array, the list,
    /// then X.
    /// </summary>
    private static void Check(Type? type, string where, List<string> leaks)
    {
        if (type is null) return;
        // Arrays, by-ref parameters and pointers wrap the type that matters.
        if (type.HasElementType) Check(type.GetElementType(), where, leaks);
        if (type.IsGenericType)
            foreach (var argument in type.GetGenericArguments()) Check(argument, where, leaks);
        // A type parameter such as T is no concrete type and is skipped.
        if (!type.IsGenericParameter && NativeAssemblies.Contains(type.Assembly.GetName().Name))
            leaks.Add($"{where}: {type.FullName}");
    }
}
