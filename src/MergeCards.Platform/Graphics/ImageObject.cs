namespace MergeCards.Platform.Graphics;

/// <summary>A sprite painted into the object's box. Without a sprite nothing is painted.</summary>
public sealed class ImageObject(Stage stage, string name) : DisplayObject(stage, name)
{
    public Sprite? Sprite { get; set => Set(ref field, value); }

    public ImageType Type { get; set => Set(ref field, value); }

    /// <summary>Multiplies the sprite's pixels.</summary>
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public FillMethod FillMethod { get; set => Set(ref field, value); }

    /// <summary>The share of a <see cref="ImageType.Filled"/> image that is painted, from 0 to 1.</summary>
    public float FillAmount { get; set => Set(ref field, value); } = 1;

    /// <summary>The image's part in masking; the default is none.</summary>
    public Stencil Stencil { get; set => Set(ref field, value); }
}
