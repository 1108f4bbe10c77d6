using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace LittleLevels.Platform;

/// <summary>
/// Animation events name script methods as text. Each (script type, name) is looked up once and
/// compiled to a delegate, so firing an event costs a dictionary lookup, not reflection.
/// </summary>
internal static class EventMethods
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), Action<Script>?> Cache = new();

    /// <summary>The script type's public parameterless instance method of that name, or null when it has none.</summary>
    public static Action<Script>? Find(Type scriptType, string name) =>
        Cache.GetOrAdd((scriptType, name), static key => Compile(key.Type, key.Name));

    private static Action<Script>? Compile(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        if (method is null || method.ContainsGenericParameters) return null;
        var script = Expression.Parameter(typeof(Script), "script");
        return Expression.Lambda<Action<Script>>(Expression.Call(Expression.Convert(script, type), method), script).Compile();
    }
}
