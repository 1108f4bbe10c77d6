using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace LittleLevels.Desktop.WarmUp;

/// <summary>
/// Compiles methods ahead of their first call. What a level's input-less play never reaches is
/// compiled here: every method of the given assemblies' own types, and of the closed generic types
/// their fields and locals name (the libraries' collections over the game's types, whose code
/// exists only once such a type is used). Through the code of each method compiled, so are the
/// closed generic methods and types it calls (a sort of the game's own entries, an array of its
/// vectors), and what those call in turn.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026:RequiresUnreferencedCode", Justification = "runs in the just-in-time build only, which keeps the assemblies whole")]
[UnconditionalSuppressMessage("Trimming", "IL2070:UnrecognizedReflectionPattern", Justification = "runs in the just-in-time build only, which keeps the assemblies whole")]
[UnconditionalSuppressMessage("Trimming", "IL2075:UnrecognizedReflectionPattern", Justification = "runs in the just-in-time build only, which keeps the assemblies whole")]
internal static class MethodCompiler
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    // The process compiles each method once, so a type or generic method met again has nothing left to compile.
    private static readonly ConcurrentDictionary<MemberInfo, byte> Reached = new();

    private static readonly Dictionary<short, OpCode> Instructions = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!).ToDictionary(op => op.Value);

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

    /// <summary>
    /// Compiles every method and constructor of <paramref name="type"/> that has code and is not generic itself;
    /// for a type of the game's own, also the closed generic code its methods call.
    /// </summary>
    public static void Compile(Type type)
    {
        if (!Reached.TryAdd(type, 0)) return;
        foreach (var method in Methods(type))
            if (!method.IsAbstract && !method.ContainsGenericParameters && Prepare(method) && !type.IsGenericType) CompileCalled(method);
    }

    /// <summary>Compiles the closed generic methods, and methods of closed generic types, that <paramref name="method"/> calls, and what they call in turn.</summary>
    private static void CompileCalled(MethodBase method)
    {
        foreach (var (called, constructs) in Called(method))
        {
            if (called.IsAbstract || called.ContainsGenericParameters || called.DeclaringType is not { } declaring) continue;
            // A new object's overrides are reached through its base or interfaces, never named: its whole class is compiled.
            if (constructs && declaring is { IsGenericType: true, IsClass: true }) Compile(declaring);
            else if ((called.IsGenericMethod || declaring.IsGenericType) && Reached.TryAdd(called, 0))
            {
                if (declaring.IsGenericType && declaring.TypeInitializer is { } initializer && Reached.TryAdd(initializer, 0) && Prepare(initializer))
                    CompileCalled(initializer);
                if (Prepare(called)) CompileCalled(called);
            }
        }
    }

    private static bool Prepare(MethodBase method)
    {
        try
        {
            // A method nothing has referred to yet may lack its entry point, and then preparing
            // it compiles nothing (an interface's method, a virtual one): asking for the entry makes it.
            method.MethodHandle.GetFunctionPointer();
            // The instantiation is the declaring type's arguments, then the method's own.
            var arguments = (method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : [])
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(a => a.TypeHandle).ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments.Length > 0 ? arguments : null);
            return true;
        }
        catch (Exception)
        {
            // A method the runtime will not compile ahead (an odd signature) is compiled when first called.
            return false;
        }
    }

    /// <summary>The methods and constructors that <paramref name="method"/>'s code calls or takes the address of, in its own instantiation.</summary>
    private static List<(MethodBase Method, bool Constructs)> Called(MethodBase method)
    {
        var called = new List<(MethodBase, bool)>();
        byte[] il;
        try
        {
            il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        }
        catch (Exception)
        {
            return called;
        }
        var typeArguments = method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < il.Length;)
        {
            short value = il[at] == 0xFE && at + 1 < il.Length ? (short)(0xFE00 | il[at + 1]) : il[at];
            if (!Instructions.TryGetValue(value, out var op)) break;
            at += op.Size;
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= il.Length)
            {
                try
                {
                    if (method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } target)
                        called.Add((target, op == OpCodes.Newobj));
                }
                catch (Exception)
                {
                    // A token the module will not resolve here (a vararg call site) names nothing to compile.
                }
            }
            at += OperandSize(op, il, at);
        }
        return called;
    }

    private static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * (at + 4 <= il.Length ? BitConverter.ToInt32(il, at) : 0),
        _ => 4,
    };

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
