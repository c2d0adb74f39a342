namespace MergeCards.App.Tasks.Tweens;

/// <summary>Fades the channel of a sound to a volume.</summary>
public sealed class ATaskVolume(Sound sound, double target, double duration, Ease ease) : ATaskLerp(duration, ease)
{
    private double _startVolume;

    protected override void Setup() => _startVolume = sound.Source!.Volume;

    protected override void Apply(double t) => sound.Source!.Volume = (float)GetValue(_startVolume, target, t);
}
