/*
 * Fetches the picture at a url and hands it to one callback, from the cache folder when its file
 * exists and over Http otherwise. Set the callback with Response before running Build; Receive
 * checks a download, stores its bytes and then delivers the texture.
 */
namespace Vexlor.API;

/// <summary>Downloads a picture once; after that it comes from the cache folder.</summary>
public class RequestImage(string url)
{
    const int PlaceholderSize = 2;

    Action<Texture>? action;

    /// <summary>
    /// Swaps each character that a file name can't hold for an underscore, so "a/b.png" becomes
    /// "a_b.png" and stays one file in one folder.
    /// </summary>
    public static string CleanFileName(string fileName) =>
        string.Join('_', fileName.Split(Path.GetInvalidFileNameChars()));

    public RequestImage Response(Action<Texture> callback)
    {
        action = callback;
        return this;
    }

    public IEnumerator<Wait> Build()
    {
        var cachePath = Path.Combine(Application.CacheFolder, CleanFileName(url));
        // A cached file that no longer decodes yields a blank 2 by 2 texture, with no new
        // download.
        if (File.Exists(cachePath))
            action?.Invoke(
                TexturePainting.Decode(File.ReadAllBytes(cachePath))
                    ?? new Texture(PlaceholderSize, PlaceholderSize)
            );
        else
            yield return Wait.For(
                Http.Send(new HttpCall("GET", url), reply => Receive(reply, cachePath))
            );
    }

    void Receive(HttpReply reply, string cachePath)
    {
        // What is no picture stays out of the cache, or it would be served for ever.
        if (
            reply.Failed
            || reply.Body is not { } bytes
            || TexturePainting.Decode(bytes) is not { } texture
        )
        {
            // An empty Error here means that bytes may have arrived but gave no texture. The
            // callback is not called on this path.
            Log.Error(
                $"Failed to download image: {(reply.Error == "" ? "not a picture" : reply.Error)}"
            );
            return;
        }
        Directory.CreateDirectory(Application.CacheFolder);
        File.WriteAllBytes(cachePath, bytes);
        action?.Invoke(texture);
    }
}
