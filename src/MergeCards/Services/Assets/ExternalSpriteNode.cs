namespace MergeCards.Services.Assets;

/// <summary>
/// An image from the web, such as an avatar, which is kept in the data folder once it has been fetched.
/// </summary>
public sealed class ExternalSpriteNode(string url) : SpriteNode
{
    private string CacheFile =>
        Path.Combine(Engine.Application.PersistentDataPath, "avatar", Md5Util.Md5Sum(url) + ".jpg");

    public override void CreateSprite()
    {
        if (Engine.Files.Exists(CacheFile))
        {
            LoadLocal(CacheFile);
        }
    }

    /// <summary>Makes the sprite from a picture file; a file that holds no picture shows nothing.</summary>
    public void LoadLocal(string fileName) =>
        Publish(Engine.Assets.DecodeTexture(Engine.Files.Read(fileName)) is { } texture
            ? new Sprite(url, texture)
            : TransparentPixel.GetSprite());
}
