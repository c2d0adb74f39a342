namespace MergeCards.Services.Assets;

/// <summary>What an image shows while it has no sprite.</summary>
public static class TransparentPixel
{
    private const int Size = 2;

    private static Sprite? _sprite;

    public static Sprite GetSprite() =>
        _sprite ??= new Sprite(nameof(TransparentPixel), Engine.Assets.CreateTexture(Size, Size, default));
}
