using System.Numerics;
using System.Runtime;
using LittleLevels.Desktop.WarmUp;

namespace LittleLevels.Desktop.Tests.WarmUp;

/// <summary>
/// What the warm-up compiles is never compiled again on the thread that first calls it: methods
/// reached only through an interface, the collections over the game's own types, and the library's
/// generic methods that a method's body calls over them.
/// </summary>
public class MethodCompilerTests
{
    // Each fixture is used by one case only, so that nothing else has compiled its code first.
    public interface ISink
    {
        int Take(int value);
    }

    public sealed class Key;

    /// <summary>Reached only through <see cref="ISink"/>, as the runtime reaches the mixer.</summary>
    public sealed class InterfaceOnly : ISink
    {
        private int sum;

        public int Take(int value)
        {
            for (int i = 0; i < value; i++) sum += i;
            return sum;
        }
    }

    /// <summary>Holds a library collection over a type of its own, as the input's pointer table does.</summary>
    public sealed class HoldsCollection : ISink
    {
        private readonly Dictionary<Key, (int Pointer, Vector2 Direction)> pointers = [];

        public int Take(int value)
        {
            pointers[new Key()] = (value, Vector2.One);
            pointers.TryGetValue(new Key(), out var found);
            return pointers.Count + found.Pointer;
        }
    }

    public readonly record struct Weight(int Value);

    /// <summary>Sorts values of its own type, named nowhere but in its body, as the 3D painter sorts its entries.</summary>
    public sealed class SortsOwnValues : ISink, IComparer<Weight>
    {
        public int Take(int value)
        {
            var weights = new Weight[value];
            for (int i = 0; i < value; i++) weights[i] = new Weight(value - i);
            Array.Sort(weights, this);
            return weights[0].Value;
        }

        public int Compare(Weight a, Weight b) => a.Value.CompareTo(b.Value);
    }

    public static TheoryData<Type> Fixtures => [typeof(InterfaceOnly), typeof(HoldsCollection), typeof(SortsOwnValues)];

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void A_compiled_type_compiles_nothing_more_when_first_called(Type fixture)
    {
        foreach (var type in MethodCompiler.WithNamedGenerics([fixture, typeof(Key), typeof(Weight)])) MethodCompiler.Compile(type);
        var sink = (ISink)Activator.CreateInstance(fixture)!;

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        sink.Take(3);
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(0, after - before);
    }
}
