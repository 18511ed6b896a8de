using Brevane.Platform;

namespace Brevane.Tools;

/// <summary>
/// Downloads textures by address, once for all who ask, and counts who still uses each. The addresses come from other
/// players, so anything but a small picture on the web counts as a failed download.
/// </summary>
public sealed class TexturesLoader : CreatedComponentSingleton<TexturesLoader>
{
    public const int MaxFileBytes = 2 * 1024 * 1024;
    public const int MaxSide = 1024;

    private readonly Dictionary<string, LoadedTexture> _loadedTextures = [];
    private readonly Dictionary<string, LoadingTexture> _loadCallbacks = [];

    /// <summary>Every call is to be matched by one of <see cref="UnloadTexture"/>.</summary>
    /// <param name="callback">
    /// Is given the address and its texture, or null if it couldn't be had; at once when that is known already.
    /// </param>
    public void LoadTexture(string uri, Action<string, Texture?> callback)
    {
        if (_loadedTextures.TryGetValue(uri, out var loaded))
        {
            loaded.Links++;
            callback(uri, loaded.Texture);
        }
        else if (_loadCallbacks.TryGetValue(uri, out var loading))
        {
            loading.Links++;
            loading.Callback += callback;
        }
        else
        {
            Download(_loadCallbacks[uri] = new LoadingTexture(uri, callback));
        }
    }

    /// <summary>Gives a texture back. A download that nobody waits for any more is stopped.</summary>
    /// <param name="destroyTexture">Whether a texture that nobody uses any more leaves the cache.</param>
    public void UnloadTexture(string uri, bool destroyTexture)
    {
        if (_loadCallbacks.TryGetValue(uri, out var loading) && --loading.Links == 0)
        {
            _loadCallbacks.Remove(uri);
            loading.Stop.Cancel();
        }
        else if (_loadedTextures.TryGetValue(uri, out var loaded) && --loaded.Links <= 0 && destroyTexture)
        {
            _loadedTextures.Remove(uri);
            loaded.Texture?.Dispose();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var loading in _loadCallbacks.Values)
            loading.Stop.Cancel();

        foreach (var loaded in _loadedTextures.Values)
            loaded.Texture?.Dispose();

        _loadCallbacks.Clear();
        _loadedTextures.Clear();
    }

    private void Download(LoadingTexture loading)
    {
        if (Application.TryParseWebAddress(loading.Uri, out var address))
            PlatformServices.Current.Downloads.Download(address, file => Decode(loading, file), loading.Stop.Token);
        else
            Fail(loading, "The address is not an http or https one.");
    }

    private void Decode(LoadingTexture loading, BackendResult<byte[]> file)
    {
        if (!file.IsSuccess)
            Fail(loading, file.Refusal.Message);
        else if (file.Answer.Length > MaxFileBytes)
            Fail(loading, $"The file is larger than {MaxFileBytes} bytes.");
        else
            Background.Run(_ => Task.FromResult(Texture.Decode(file.Answer, MaxSide)), OnDecoded);

        void OnDecoded(Task<Texture> decoding)
        {
            if (decoding.IsCompletedSuccessfully)
                Complete(loading, decoding.Result);
            else
                Fail(loading, decoding.Exception?.InnerException?.Message);
        }
    }

    private void Fail(LoadingTexture loading, string? error)
    {
        if (!loading.Stop.IsCancellationRequested)
            Log.Error($"TexturesLoader -> LoadTextureCoroutine -> {error}");

        Complete(loading, texture: null);
    }

    private void Complete(LoadingTexture loading, Texture? texture)
    {
        if (loading.Stop.IsCancellationRequested)
        {
            texture?.Dispose();
            return;
        }

        texture?.Name = loading.Uri;
        _loadCallbacks.Remove(loading.Uri);
        _loadedTextures.Add(loading.Uri, new LoadedTexture(texture) { Links = loading.Links });
        loading.Callback(loading.Uri, texture);
    }

    /// <summary>A download, and those who wait for it.</summary>
    private sealed class LoadingTexture(string uri, Action<string, Texture?> callback)
    {
        public string Uri => uri;

        public Action<string, Texture?> Callback { get; set; } = callback;

        public CancellationTokenSource Stop { get; } = new();

        public int Links { get; set; } = 1;
    }

    /// <summary>What a download gave. A failure is remembered too, as no texture.</summary>
    private sealed class LoadedTexture(Texture? texture)
    {
        public Texture? Texture => texture;

        public int Links { get; set; }
    }
}
