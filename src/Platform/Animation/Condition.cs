/*
 * Pairs a parameter name with a comparison and, for integers, an operand. Values are made through
 * the static factories; `ControllerDefinition` later resolves the name to an index and uses
 * `NeedsBool` to check the parameter's type. From then on `Holds` needs only the parameter's
 * current value, with no lookup by name.
 */
namespace LittleLevels.Platform;

/// <summary>A test of one controller parameter that a transition needs to hold.</summary>
public readonly record struct Condition
{
    /// <summary>
    /// Private so that the factories keep kind and operand consistent. `default(Condition)` still
    /// gets round it with a null `Parameter`, which `ControllerDefinition` rejects when it
    /// resolves.
    /// </summary>
    private Condition(string parameter, ConditionKind kind, int value)
    {
        Parameter = parameter;
        Kind = kind;
        Value = value;
    }

    public string Parameter { get; }
    internal ConditionKind Kind { get; }
    internal int Value { get; }

    internal bool NeedsBool => Kind is ConditionKind.IsTrue or ConditionKind.IsFalse;

    /// <summary>
    /// The bool kinds ignore `Value`, so 0 is only a filler.
    /// </summary>
    public static Condition IsTrue(string boolName) => new(boolName, ConditionKind.IsTrue, 0);
    public static Condition IsFalse(string boolName) => new(boolName, ConditionKind.IsFalse, 0);
    public static Condition Is(string intName, int value) => new(intName, ConditionKind.Equals, value);
    /// <summary>
    /// Strict, like `Less`: `Greater("coins", 3)` holds at 4 but not at 3.
    /// </summary>
    public static Condition Greater(string intName, int value) => new(intName, ConditionKind.Greater, value);
    public static Condition Less(string intName, int value) => new(intName, ConditionKind.Less, value);

    /// <summary>Bools are held as 0 and 1 beside the integers.</summary>
    internal bool Holds(int parameterValue) => Kind switch
    {
        ConditionKind.IsTrue => parameterValue != 0,
        ConditionKind.IsFalse => parameterValue == 0,
        ConditionKind.Equals => parameterValue == Value,
        ConditionKind.Greater => parameterValue > Value,
        ConditionKind.Less => parameterValue < Value,
        _ => false,
    };

    /// <summary>
    /// Replaces the record's generated text with a short expression for error messages, such as
    /// `!grounded` or `coins &gt; 3`.
    /// </summary>
    public override string ToString() => Kind switch
    {
        ConditionKind.IsTrue => Parameter,
        ConditionKind.IsFalse => "!" + Parameter,
        ConditionKind.Equals => $"{Parameter} == {Value}",
        ConditionKind.Greater => $"{Parameter} > {Value}",
        _ => $"{Parameter} < {Value}",
    };
}
