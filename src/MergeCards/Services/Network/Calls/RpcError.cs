using System.Text.Json.Nodes;

namespace MergeCards.Services.Network.Calls;

/// <summary>What a caller gets in place of an answer.</summary>
public sealed class RpcError
{
    /// <summary>The member by which an answer is known to be an error.</summary>
    public const string KeyMember = "errorKey";

    private const int InternalServerError = 500;

    public RpcError(RpcErrorType type) => ErrorType = type;

    public RpcError(JsonNode answer) => ErrorKey = answer.Member(KeyMember)?.ToString();

    public RpcError(int httpStatus)
        : this(httpStatus > InternalServerError ? RpcErrorType.MAINTENANCE : RpcErrorType.FORCE_UPDATE)
    {
    }

    /// <summary>The server did not process the batch, or its response could not be read.</summary>
    public static RpcError BatchFail { get; } = new(RpcErrorType.BATCH_FAIL);

    /// <summary>The response's answers do not match the batch's calls.</summary>
    public static RpcError ProtocolError { get; } = new(RpcErrorType.PROTOCOL_ERROR);

    public RpcErrorType ErrorType { get; }

    /// <summary>The server's own name for the error, if it gave one.</summary>
    public string? ErrorKey { get; }

    public static bool IsIn(JsonNode? answer) => answer.Member(KeyMember) is not null;

    public override string ToString() => $"{ErrorKey} / {ErrorType}";
}
