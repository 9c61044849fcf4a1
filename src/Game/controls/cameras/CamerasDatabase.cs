/*
 * Holds the cameras that can be switched to, one for each id. The controllers known to the
 * container fill it at construction, and scene cameras join later through Add.
 */
namespace Game.Common.Cameras;

public interface ICamerasDatabase
{
    void Add(CameraId id, ICameraController controller);

    void Remove(CameraId id);

    ICameraController Get(CameraId id);

    bool Has(CameraId id);
}

public sealed class CamerasDatabase : ICamerasDatabase
{
    private readonly Dictionary<CameraId, ICameraController> _cameras = [];

    public CamerasDatabase(List<ICameraController> controllers) => controllers.ForEach(controller => Add(controller.Id, controller));

    public void Add(CameraId id, ICameraController controller)
    {
        // A second camera under the same id throws and the first stays, so callers that may repeat
        // an id ask Has first.
        if (!_cameras.TryAdd(id, controller))
        {
            throw new ArgumentException($"Item with ID{id} is already exists!");
        }
    }

    public void Remove(CameraId id) => _cameras.Remove(id);

    /// <summary>
    /// Throws KeyNotFoundException for an id that was not added.
    /// </summary>
    public ICameraController Get(CameraId id) => _cameras[id];

    public bool Has(CameraId id) => _cameras.ContainsKey(id);
}
