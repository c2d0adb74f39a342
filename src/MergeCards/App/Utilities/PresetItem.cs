namespace MergeCards.App.Utilities;

/// <summary>A named build symbol that can be switched on and off.</summary>
public sealed class PresetItem(string key, string define)
{
    public string Key { get; } = key;

    public string Define { get; } = define;

    public bool IsEnabled { get; set; }

    public void SwitchItem() => IsEnabled = !IsEnabled;
}
