using System.Text;

namespace MergeCards.Testing.Network;

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record Reply(byte[] Body, int Status = 200)
{
    public Reply(string body, int status = 200)
        : this(Encoding.UTF8.GetBytes(body), status)
    {
    }

    /// <summary>A response whose connection breaks halfway.</summary>
    public static Reply Broken { get; } = new("half of it") { IsCut = true };

    /// <summary>Whether the connection is closed after half of the body.</summary>
    public bool IsCut { get; init; }

    /// <summary>Holds back the second half of the body until it completes.</summary>
    public Task Gate { get; init; } = Task.CompletedTask;
}
