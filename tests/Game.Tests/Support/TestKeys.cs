using LittleLevels.Game.Controls;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Support;

/// <summary>Actions of a test's own controls, on the keys it names.</summary>
public static class TestKeys
{
    public static KeyAction Of(Key key) => new("test." + key, key.ToString(), key);

    /// <summary>W, S, A and D as a joystick's four keys.</summary>
    public static StickKeys Wasd { get; } = new(Of(Key.W), Of(Key.S), Of(Key.A), Of(Key.D));
}
