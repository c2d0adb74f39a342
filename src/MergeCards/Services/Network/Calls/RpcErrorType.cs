namespace MergeCards.Services.Network.Calls;

/// <summary>Why a call failed. The statistics carry these names as they are written here.</summary>
public enum RpcErrorType
{
    FORCE_UPDATE,
    MAINTENANCE,
    CONNECTION,
    BATCH_FAIL,
    PROTOCOL_ERROR,
    OTHER,
}
