using System.Text.Json.Nodes;
using MergeCards.Services.Network.Calls;

namespace MergeCards.Services.State;

/// <summary>
/// A state that the server can deliver; it is dirty until then. With no flags and no object name it registers nothing
/// and never asks.
/// </summary>
public abstract class BaseState : IDirtyHolder
{
    public const int FInitOnLoad = 1;
    public const int FExpires = 2;
    public const int FDirtyOnWsReconnect = 4;

    private readonly string? _updateMethod;
    private bool _dirty = true;
    private bool _updateQueued;

    /// <param name="updateMethod">The server method that delivers the state.</param>
    /// <param name="objectName">The name under which the server pushes changes to it.</param>
    /// <param name="wsHandlers">Not used: a pushed message goes to <see cref="WsUpdate"/>.</param>
    protected BaseState(
        StateEmitter emitter,
        int flags = 0,
        string? updateMethod = null,
        string? objectName = null,
        (string Method, Action<JsonNode?, string?> Handler)[]? wsHandlers = null)
    {
        _updateMethod = updateMethod;
        DirtyOnReconnect = (flags & FDirtyOnWsReconnect) != 0;
        InitOnLoad = (flags & FInitOnLoad) != 0;

        if ((flags & FExpires) != 0)
        {
            Ticker.ServerClock.MapAction(now => _dirty |= ExpireTs.Get() < now);
            ExpiresIn = AFunc.Of(Ticker.ServerClock, ExpireTs, (now, expiry) => expiry - now);
        }

        if (objectName is not null)
        {
            emitter.OnUpdateState(objectName, DoUpdateState);
            emitter.OnWs("state." + objectName, DoWsUpdate);
        }
    }

    public bool DirtyOnReconnect { get; }

    public bool InitOnLoad { get; }

    /// <summary>In Unix seconds.</summary>
    public AVar<int> ExpireTs { get; } = new(0);

    /// <summary>Seconds until the state expires, negative afterwards; null without <see cref="FExpires"/>.</summary>
    public Prop<int>? ExpiresIn { get; }

    public bool IsReady() => !_dirty;

    public virtual void SetDirty() => _dirty = true;

    public virtual void Invalidate()
    {
        if (_dirty)
        {
            UpdateFromServer();
        }
    }

    /// <summary>Asks the server for the state as soon as the player has a user id.</summary>
    public void UpdateFromServer()
    {
        if (_updateQueued)
        {
            DLog.LogWarning($"UpdateFromServer: {_updateMethod} / already queued");
            return;
        }

        DLog.Log("UpdateFromServer: " + _updateMethod);
        _updateQueued = true;
        Goro.WaitUntil(() => LocalStorage.Registered)
            .Action(() => Rpc.Query(_updateMethod ?? "", DoUpdate, parameters: null, RpcErrorOnUpdate))
            .Action(() => _updateQueued = false);
    }

    public void DoUpdate(JsonNode? config)
    {
        Update(config);
        _dirty = false;
    }

    /// <summary>A pushed change is only a part of the state, so a dirty state stays dirty.</summary>
    public void DoUpdateState(JsonNode? config) => Update(config);

    public void DoWsUpdate(JsonNode? config, string? deepMethod)
    {
        WsUpdate(config, deepMethod);
        _dirty = false;
    }

    public virtual void RpcErrorOnUpdate(JsonNode? err)
    {
    }

    protected abstract void Update(JsonNode? config);

    protected abstract void WsUpdate(JsonNode? config, string? deepMethod);
}
