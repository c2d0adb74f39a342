using MergeCards.App.Startup;
using MergeCards.App.Startup.Remote;

namespace MergeCards.Services.Assets;

/// <summary>
/// An image from the web, such as an avatar, which is kept in the data folder once it has been fetched.
/// </summary>
public sealed class ExternalSpriteNode(string url) : SpriteNode
{
    private bool _request;

    private string CacheFile =>
        Path.Combine(Engine.Application.PersistentDataPath, "avatar", Md5Util.Md5Sum(url) + ".jpg");

    /// <summary>A missing picture is fetched by the start-up executor, and so only while that runs.</summary>
    public override void CreateSprite()
    {
        if (Engine.Files.Exists(CacheFile))
        {
            LoadLocal(CacheFile);
        }
        else if (!_request)
        {
            _request = true;
            PreloaderTaskExecutor.Submit(new DownloadAvatarTask(url, CacheFile, OnDownloaded, "download avatar"));
        }
    }

    /// <summary>Makes the sprite from a picture file; a file that holds no picture shows nothing.</summary>
    public void LoadLocal(string fileName) =>
        Publish(Engine.Assets.DecodeTexture(Engine.Files.Read(fileName)) is { } texture
            ? new Sprite(url, texture)
            : TransparentPixel.GetSprite());

    private void OnDownloaded()
    {
        _request = false;
        LoadLocal(CacheFile);
    }
}
