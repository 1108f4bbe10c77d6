/*
 * Selects the test `Condition.Holds` makes; only the last three use its operand.
 */
namespace LittleLevels.Platform;

internal enum ConditionKind { IsTrue, IsFalse, Equals, Greater, Less }
