using System.Text;
using MergeCards.Platform;
using MergeCards.Platform.Storage;

namespace MergeCards.Host;

/// <summary>
/// Tells nothing about the machine: its one identifier is made at random when first asked for, and kept.
/// </summary>
internal sealed class AnonymousDevice(IFiles files, string dataPath, IScheduler scheduler) : IDevice
{
    private readonly string _idPath = Path.Combine(dataPath, "device.id");

    public string UniqueId =>
        field ??= files.Exists(_idPath) ? Encoding.UTF8.GetString(files.Read(_idPath)) : CreateId();

    public string SettingsId => "";

    public void RequestAdvertisingId(Action<string, bool, string> answer) =>
        scheduler.Post(() => answer("", false, "There is no advertising identifier"));

    private string CreateId()
    {
        var id = Guid.NewGuid().ToString("N");
        files.Replace(_idPath, Encoding.UTF8.GetBytes(id));
        return id;
    }
}
