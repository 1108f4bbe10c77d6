using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LittleLevels.Desktop.WarmUp;

/// <summary>
/// Compiles methods ahead of their first call. What a level's input-less play never reaches is
/// compiled here: every method of the given assemblies' own types, and of the closed generic types
/// their fields and locals name (the libraries' collections over the game's types, whose code
/// exists only once such a type is used).
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026:RequiresUnreferencedCode", Justification = "runs in the just-in-time build only, which keeps the assemblies whole")]
[UnconditionalSuppressMessage("Trimming", "IL2070:UnrecognizedReflectionPattern", Justification = "runs in the just-in-time build only, which keeps the assemblies whole")]
[UnconditionalSuppressMessage("Trimming", "IL2075:UnrecognizedReflectionPattern", Justification = "runs in the just-in-time build only, which keeps the assemblies whole")]
internal static class MethodCompiler
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>The assemblies' types with code of their own, then the closed generic types they name.</summary>
    public static IEnumerable<Type> TypesOf(IEnumerable<Assembly> assemblies) => WithNamedGenerics(assemblies.SelectMany(Types));

    /// <summary>The non-generic ones of <paramref name="types"/>, then the closed generic types they name.</summary>
    public static IEnumerable<Type> WithNamedGenerics(IEnumerable<Type> types)
    {
        var own = types.Where(t => !t.ContainsGenericParameters).ToList();
        var named = new HashSet<Type>();
        foreach (var type in own) Named(type, named);
        return own.Concat(named);
    }

    /// <summary>Compiles every method and constructor of <paramref name="type"/> that has code and is not generic itself.</summary>
    public static void Compile(Type type)
    {
        foreach (var method in Methods(type))
        {
            if (method.IsAbstract || method.ContainsGenericParameters) continue;
            try
            {
                // A method nothing has referred to yet may lack its entry point, and then preparing
                // it compiles nothing (an interface's method, a virtual one): asking for the entry makes it.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle, type.IsGenericType
                    ? type.GetGenericArguments().Select(a => a.TypeHandle).ToArray()
                    : null);
            }
            catch (Exception)
            {
                // A method the runtime will not compile ahead (an odd signature) is compiled when first called.
            }
        }
    }

    private static IEnumerable<MethodBase> Methods(Type type)
    {
        try
        {
            return type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).ToList();
        }
        catch (Exception)
        {
            return [];
        }
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    /// <summary>Adds to <paramref name="found"/> the closed generic types that <paramref name="type"/>'s fields and methods' locals are or hold.</summary>
    private static void Named(Type type, HashSet<Type> found)
    {
        foreach (var field in type.GetFields(Declared)) AddClosed(field.FieldType, found);
        foreach (var method in Methods(type))
        {
            IList<LocalVariableInfo> locals;
            try
            {
                locals = method.GetMethodBody()?.LocalVariables ?? [];
            }
            catch (Exception)
            {
                continue;
            }
            foreach (var local in locals) AddClosed(local.LocalType, found);
        }
    }

    private static void AddClosed(Type type, HashSet<Type> found)
    {
        while (type.HasElementType) type = type.GetElementType()!;
        if (!type.IsGenericType || type.ContainsGenericParameters || !found.Add(type)) return;
        foreach (var argument in type.GetGenericArguments()) AddClosed(argument, found);
    }
}
