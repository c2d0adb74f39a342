namespace MergeCards.Platform;

/// <summary>The identifiers by which a server can tell this machine from others.</summary>
public interface IDevice
{
    /// <summary>The same in every run.</summary>
    string UniqueId { get; }

    /// <summary>The id that the operating system's settings give the device, or an empty text.</summary>
    string SettingsId { get; }

    /// <summary>Answers in a later frame, if at all: the id, whether tracking is allowed, and an error text.</summary>
    void RequestAdvertisingId(Action<string, bool, string> answer);
}
