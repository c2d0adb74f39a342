using System.Text.Json.Nodes;
using MergeCards.Services.Network;

namespace MergeCards.Services.State;

/// <summary>Syncs the clock when it is made, and again when the server says that the clock has drifted.</summary>
public sealed class TimeSyncState : BaseState
{
    private const double ToleratedDrift = 5;
    private const double MinSecondsBetweenSyncs = 60;

    private double _lastSync;

    public TimeSyncState(StateEmitter emitter)
        : base(emitter, objectName: "timeDiff") => Resync();

    /// <summary>In seconds of the device's clock, which may have been set back.</summary>
    public double TimeFromLastSync => Math.Abs(UnixTime.Microtime(withShift: false) - _lastSync);

    public void Resync()
    {
        _lastSync = UnixTime.Microtime(withShift: false);
        TimeSync.GoroSyncTime();
    }

    protected override void Update(JsonNode? config)
    {
        var drifted = Math.Abs(config.Member("timeDiff").AsDouble()) > ToleratedDrift;
        if ((drifted && TimeFromLastSync > MinSecondsBetweenSyncs) || config.Member("forceSync").AsBool())
        {
            Resync();
        }
    }

    protected override void WsUpdate(JsonNode? config, string? deepMethod)
    {
    }
}
