namespace Quillora.Game.Content.Bundles.Loading;

/// <summary>Turns asset paths into assets. Without a manifest, every query answers false, empty or null.</summary>
public interface ILoader
{
    /// <summary>Whether the local manifest has been read.</summary>
    bool HasInit { get; }

    string BundleVersion { get; }

    int BundleCode { get; }

    /// <param name="host">Runs the asynchronous loads.</param>
    void Init(Actor host);

    /// <param name="checkFile">The bundle's file must be there too, at whatever size.</param>
    bool Exist(string path, bool checkFile);

    /// <returns>Empty if the path is not listed.</returns>
    string GetBundleName(string path);

    /// <summary>Takes a reference on the path's bundle and on its dependencies, until <see cref="Unload(string)"/>.</summary>
    T? Load<T>(string path) where T : class;

    /// <returns>Null if the path is not listed.</returns>
    AssetRequest? LoadAsync<T>(string path, Action<AssetRequest>? onComplete) where T : class;

    void Unload(string path);

    /// <summary>The unload of an unfinished request waits for the queue, and only the latest such is remembered.</summary>
    void Unload(AssetRequest? request);

    void OnTick();

    /// <summary>Closes every bundle and forgets the manifest.</summary>
    void Release();
}
