/*
 * Downloads texts and pictures by file id, with a table of waiting callbacks for each kind. Load
 * starts a routine for the first request of an id and adds later callbacks to the same entry. When
 * the answer is there, the routine takes the entry out and calls everyone in it. The tables are
 * separate, so one id asked for both as text and as picture is downloaded twice.
 */
using System.Collections;
using Engine.Extensions.Runtime.RoutineManager;
using Game.Common.Installers;

namespace Engine.PluginWrappers.ExternalProvider;

/// <summary>Downloads by file id. A callback is told whether it worked, and what came.</summary>
public interface IExternalDataLoader
{
    void LoadString(string dataId, Action<bool, string>? onLoaded);

    void LoadTexture(string dataId, Action<bool, Texture?>? onLoaded);
}

/// <summary>Requests for a file that is already on its way share that download.</summary>
public sealed class RemoteDriveDataLoader(IRoutineProjectManager routines, RemoteDriveSettings settings) : IExternalDataLoader, IDisposable
{
    private readonly Dictionary<string, Action<bool, string>?> _subscriberString = [];
    private readonly Dictionary<string, Action<bool, Texture?>?> _subscriberTextures = [];

    public void LoadString(string dataId, Action<bool, string>? onLoaded) =>
        Load(_subscriberString, dataId, onLoaded, Http.Get, answer => answer.Text);

    public void LoadTexture(string dataId, Action<bool, Texture?>? onLoaded) =>
        Load(_subscriberTextures, dataId, onLoaded, Http.GetPicture, answer => answer.Picture);

    /// <summary>
    /// Running requests are not stopped, but a download that ends afterwards finds no entry and
    /// calls nobody.
    /// </summary>
    public void Dispose()
    {
        _subscriberString.Clear();
        _subscriberTextures.Clear();
    }

    private void Load<T>(
        Dictionary<string, Action<bool, T>?> waiting,
        string dataId,
        Action<bool, T>? onLoaded,
        Func<string, Task<HttpAnswer>> get,
        Func<HttpAnswer, T> read)
    {
        // The key marks a running download, not the callback: a request with a null callback still
        // registers, and others can join it.
        if (waiting.TryAdd(dataId, onLoaded))
        {
            routines.StartRoutine(Download());
        }
        else
        {
            waiting[dataId] += onLoaded;
        }

        IEnumerator Download()
        {
            // Escaping keeps the id a single query value: an "&" in it becomes "%26" and does not
            // begin another parameter.
            var request = get($"{settings.FileHost}/uc?id={Uri.EscapeDataString(dataId)}&export=download");
            // The result is read only once the routine resumes, so that reading it does not block
            // the game.
            yield return request;
            // The entry goes before the callbacks run, so one that asks for the same id again
            // starts a new download and does not join a finished one.
            if (waiting.Remove(dataId, out var callbacks))
            {
                callbacks?.Invoke(request.Result.Error is null, read(request.Result));
            }
        }
    }
}
