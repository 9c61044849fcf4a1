using Content.Effects;
using Content.Kit;
using Content.Weapons;

namespace Content.Maps;

/// <summary>A view of a map that shows it well, for the tour and for the map's picture in menus.</summary>
public readonly record struct Vista(string Name, Vector3 Eye, Vector3 Target);

/// <summary>
/// A place to play in. Its markers are plain data; its scenery is made when it is first needed, and let go while a match is played
/// on another map.
/// </summary>
public abstract class Map
{
    private volatile Lazy<Scenery> _scenery;

    protected Map(EScene scene, bool isNight = false)
    {
        (Scene, IsNight) = (scene, isNight);
        _scenery = NewScenery();
    }

    public EScene Scene { get; }
    public bool IsNight { get; }
    public Scenery Scenery => _scenery.Value;

    /// <summary>Whether its scenery is made and held.</summary>
    public bool HasScenery => _scenery.IsValueCreated;

    /// <summary>
    /// Whether every match returns here, so that its scenery stays through them all: the Camp's is taken back as it is, and making
    /// it again at each return would hold up the switch.
    /// </summary>
    protected virtual bool IsReturnedTo => false;

    public SceneRecipe Recipe => new(Scene.ToString(), Open) { Prepare = Prepare };

    /// <summary>Whether a match is played here, in which any weapon may come to hand and its picture be shown.</summary>
    protected virtual bool GivesWeapons => true;

    public abstract MapMarkers Markers { get; }

    /// <summary>The first is the one that stands for the map.</summary>
    public abstract Vista[] Vistas { get; }

    /// <summary>The heading and the height of the sun, or of the moon, in degrees.</summary>
    protected abstract (float Heading, float Elevation) Sun { get; }

    /// <summary>Makes the scenery, the guns that anybody may draw in it and the pictures of their effects, before the map opens.</summary>
    private void Prepare()
    {
        _ = Scenery;
        EffectPictures.PaintAhead();
        foreach (var gun in Gun.All)
        {
            gun.Shape.MakeAhead();
        }
    }

    /// <summary>Where bots can walk. It keeps its baked grid, so an override must always give the same one.</summary>
    protected virtual PathArea Paths => field ??= new(new(Markers.Bounds.Min + Vector3.Down, Markers.Bounds.Max));

    /// <summary>A vista, by default the first, as a picture, taken when it is first shown.</summary>
    public Portrait Picture(int width, int height, Action<Atmosphere>? filter = null, Vista? vista = null) =>
        Picture(width, height, vista ?? Vistas[0], root =>
        {
            filter?.Invoke(Atmosphere.Current);
            Show(root);
        });

    /// <summary>A picture of whatever <paramref name="pose"/> puts up, seen from <paramref name="vista"/>, in this map's light.</summary>
    protected static Portrait Picture(int width, int height, Vista vista, Action<SceneObject> pose)
    {
        var (_, eye, target) = vista;
        var angles = Quaternion.Look(target - eye).EulerAngles;
        return new(width, height, pose) { Eye = eye, Pitch = angles.X, Yaw = angles.Y, FieldOfView = 50, IsOutdoors = true, IsCompressible = true };
    }

    /// <summary>Lays the northern half of a map, and then its mirror image in the south; the action is told which it is laying.</summary>
    protected static void BothEnds(Site site, Action<bool> half)
    {
        half(true);
        using var _ = site.Mesh.At(default, scale: new(1, 1, -1));
        half(false);
    }

    protected abstract void Lay(Site site);

    private void Open(SceneObject root)
    {
        if (GivesWeapons)
        {
            Stage.Current.TakenAhead.UnionWith(ItemModels.WeaponPictures);
        }

        if (!IsReturnedTo)
        {
            LetOthersGo();
        }

        Build(root);
    }

    /// <summary>
    /// Lets the scenery of every other map go, but the one returned to, once the last scene has ended. The battle menu makes its
    /// pictured maps' scenery ahead, and a map's picture holds the map: so a match held the other maps' meshes, solids and
    /// pictures, 4.5 MB of arrays for a Gunfight's in a Deathmatch, which nothing there draws. A map whose scenery went makes it anew,
    /// the same, when it is next prepared or opened: the battle menu's ahead again at the next return to the Camp.
    /// </summary>
    private void LetOthersGo()
    {
        foreach (var map in MapScenes.Maps)
        {
            if (map == this || map.IsReturnedTo)
            {
                continue;
            }

            // One still being made ahead is let go once that is done: a worker yet to start on it would make the new one instead,
            // to be held through the match.
            Scenes.Current.ForgetHeadStart(map.Scene.ToString(), () => map._scenery = map.NewScenery());
        }
    }

    private Lazy<Scenery> NewScenery() => new(() =>
    {
        var site = new Site(IsNight);
        Lay(site);
        site.Enclose(Markers.Bounds);
        return site.Bake();
    });

    protected virtual void Build(SceneObject root)
    {
        Show(root);
        MarkerViews.AddTo(root, Markers);
        root.Child("Paths").Add(new PathFinder(Paths));
    }

    protected virtual void Light(Atmosphere atmosphere) =>
        atmosphere.PlaceSun(Sun.Heading, Sun.Elevation, IsNight ? Atmosphere.NightStrength : Atmosphere.DayStrength);

    private void Show(SceneObject root)
    {
        Light(Atmosphere.Current);
        Scenery.AddTo(root);
    }
}
