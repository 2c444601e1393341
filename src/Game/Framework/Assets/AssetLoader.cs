using System.Collections;
using System.Text;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace KIVO.Common;

/// <summary>
/// Runs queued routines, one started per frame (scene changes queue here so two asked for in
/// one frame do not trip over each other), and offers download and picture-file helpers.
/// </summary>
public sealed class AssetLoader : Singleton<AssetLoader>
{
    private const float DownloadTimeLimit = 10f;

    // The queue belongs to the run; kept with the world so each test host starts empty.
    private sealed class QueueSlot
    {
        public readonly Queue<Func<IEnumerator>> Queue = new();
    }

    /// <summary>Routine factories waiting to be started, first in first out.</summary>
    public static Queue<Func<IEnumerator>> RoutineQueue => World.Current.GetService(static _ => new QueueSlot()).Queue;

    /// <summary>
    /// Turns encoded picture bytes (PNG) into a texture. The engine has no image decoder of its
    /// own; the program installs one. Unset, every picture load answers nothing.
    /// </summary>
    public static Func<byte[], Texture2D?>? ImageDecoder { get; set; }

    /// <summary>Fetches the bytes at an address; swapped in tests so nothing touches the network.</summary>
    internal Func<string, CancellationToken, Task<byte[]>> fetch = WebFetch.GetBytesAsync;

    public static void QueRoutine(Func<IEnumerator> func)
    {
        ArgumentNullException.ThrowIfNull(func);
        _ = Instance;
        RoutineQueue.Enqueue(func);
    }

    // Does not wait for the routine it starts: several queued routines may run side by side.
    protected override void Update()
    {
        var queue = RoutineQueue;
        if (queue.Count == 0) return;
        var routine = queue.Dequeue()();
        if (routine != null) StartCoroutine(routine);
    }

    public IEnumerator RunCoroutine(IEnumerator routine, Action? callback)
    {
        yield return StartCoroutine(routine);
        callback?.Invoke();
    }

    public IEnumerator DownloadText(string url, Action<string> callback)
    {
        var result = new DownloadResult();
        yield return Download(url, result);
        if (result.Error == null)
        {
            callback(Encoding.UTF8.GetString(result.Bytes!));
            yield break;
        }
        Debug.LogError("Download Failed");
        Debug.LogError(result.Error);
    }

    public IEnumerator DownloadTexture(string url, Action<Texture2D> callback)
    {
        var result = new DownloadResult();
        yield return Download(url, result);
        var texture = result.Error == null ? Decode(result.Bytes!, out result.Error) : null;
        if (texture != null)
        {
            callback(texture);
            yield break;
        }
        Debug.LogError("Download Failed from: \n" + url);
        Debug.LogError(result.Error);
    }

    /// <summary>The picture in a file; nothing when the file is missing, empty, unreadable or not a picture.</summary>
    public static Texture2D? LoadTexture2DFile(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Could not read the picture file " + path + ": " + e.Message);
            return null;
        }
        if (bytes.Length == 0) return null;
        var texture = Decode(bytes, out var error);
        if (texture == null && error != null) Debug.LogError(error + ": " + path);
        return texture;
    }

    private sealed class DownloadResult
    {
        public byte[]? Bytes;
        public string? Error;
    }

    // Polled once per frame; the limit counts frame time, so a fetch that would have finished
    // a moment later still counts as failed.
    private IEnumerator Download(string url, DownloadResult result)
    {
        if (!WebFetch.IsWebAddress(url))
        {
            result.Error = "Only http and https addresses can be fetched: " + url;
            yield break;
        }
        var cancel = new CancellationTokenSource();
        var task = fetch(url, cancel.Token);
        var waited = 0f;
        while (!task.IsCompleted && waited < DownloadTimeLimit)
        {
            yield return null;
            waited += Time.unscaledDeltaTime;
        }
        if (!task.IsCompleted)
        {
            cancel.Cancel();
            result.Error = "Request timeout";
        }
        else if (task.IsFaulted)
        {
            result.Error = task.Exception!.GetBaseException().Message;
        }
        else if (task.IsCanceled)
        {
            result.Error = "Request cancelled";
        }
        else
        {
            result.Bytes = task.Result;
        }
        cancel.Dispose();
    }

    private static Texture2D? Decode(byte[] bytes, out string? error)
    {
        error = null;
        var decoder = ImageDecoder;
        if (decoder == null)
        {
            error = "No picture decoder is installed";
            return null;
        }
        try
        {
            var texture = decoder(bytes);
            if (texture == null) error = "Not a readable picture";
            return texture;
        }
        catch (Exception e)
        {
            // Pictures come from files and the network: a bad one is bad input, not a bug.
            error = "Not a readable picture (" + e.Message + ")";
            return null;
        }
    }

    /// <summary>Empties the routine queue of the current world.</summary>
    internal static void ResetQueueForTests()
    {
        if (World.HasCurrent) RoutineQueue.Clear();
    }
}
