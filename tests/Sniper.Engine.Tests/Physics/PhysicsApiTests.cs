/*
 * Guards the engine's public surface by reflection: code using the engine must not need the
 * Jitter2 library's types. The test walks the exported types, gathers the types in each visible
 * signature and lists offenders by name, so a failure shows where to look.
 */
using System.Reflection;

namespace Sniper.Engine.Tests.Physics;

public sealed class PhysicsApiTests
{
    [Fact]
    public void No_public_engine_signature_names_a_type_of_the_physics_library()
    {
        const BindingFlags visible = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var leaks = new List<string>();
        foreach (var type in typeof(Collider).Assembly.GetExportedTypes())
        {
            if (FromLibrary(type.BaseType)) leaks.Add(type.Name);
            // Protected members count as visible because derived classes outside the assembly can
            // use them. DeclaredOnly reports a member at the type that declares it and not again
            // at each subclass.
            foreach (var member in type.GetMembers(visible).Concat(type.GetMembers(BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly).Where(IsProtected)))
                if (SignatureTypes(member).Any(FromLibrary)) leaks.Add($"{type.Name}.{member.Name}");
        }
        Assert.Empty(leaks);
    }

    static bool IsProtected(MemberInfo member) => member switch
    {
        MethodBase method => method.IsFamily || method.IsFamilyOrAssembly,
        FieldInfo field => field.IsFamily || field.IsFamilyOrAssembly,
        PropertyInfo property => property.GetMethod is { } get && (get.IsFamily || get.IsFamilyOrAssembly),
        _ => false,
    };

    static IEnumerable<Type> SignatureTypes(MemberInfo member) => member switch
    {
        MethodInfo method => method.GetParameters().Select(p => p.ParameterType).Append(method.ReturnType),
        ConstructorInfo constructor => constructor.GetParameters().Select(p => p.ParameterType),
        PropertyInfo property => [property.PropertyType],
        FieldInfo field => [field.FieldType],
        EventInfo e => e.EventHandlerType is { } handler ? [handler] : [],
        _ => [],
    };

    /// <summary>
    /// Looks inside composed types by recursion: arrays, pointers and by-reference parameters
    /// through their element type, generics through their arguments. A list of arrays of a library
    /// type is therefore found as well. Null, the base of interfaces, counts as clean.
    /// </summary>
    static bool FromLibrary(Type? type) =>
        type is not null && (type.Assembly.GetName().Name == "Jitter2" || (type.HasElementType && FromLibrary(type.GetElementType()))
            || (type.IsGenericType && type.GetGenericArguments().Any(FromLibrary)));
}
