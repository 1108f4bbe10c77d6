using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace LittleLevels.Platform;

/// <summary>
/// Animation events name script methods as text. Each (script type, name) is looked up once and
/// kept as a ready invoker, so firing an event costs a dictionary lookup and a call, no search.
/// </summary>
internal static class EventMethods
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), Action<Script>?> Cache = new();

    /// <summary>The script's public parameterless instance method of that name, or null when it has none.</summary>
    public static Action<Script>? Find(Script script, string name)
    {
        var type = script.GetType();
        return Cache.TryGetValue((type, name), out var call) ? call : Cache.GetOrAdd((type, name), Bind(type, name));
    }

    private static Action<Script>? Bind([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type type,
        string name)
    {
        var method = type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        if (method is null || method.ContainsGenericParameters) return null;
        // An invoker needs no code generated at run time, so it works ahead of time as well.
        var invoker = MethodInvoker.Create(method);
        return script => invoker.Invoke(script);
    }
}
