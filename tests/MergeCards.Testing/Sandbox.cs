namespace MergeCards.Testing;

/// <summary>The short way to run a body once, on a new device with the default settings.</summary>
public static class Sandbox
{
    /// <inheritdoc cref="TestDevice.Run"/>
    public static void Run(Action<Player> body)
    {
        using var device = new TestDevice();
        device.Run(body);
    }
}
