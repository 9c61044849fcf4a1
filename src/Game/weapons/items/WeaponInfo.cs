using Engine.Extensions.Audio;
using Game.Common.Cameras;

namespace Core.Inventory.Weapons;

/// <summary>What is seen and heard of a weapon.</summary>
/// <param name="Template">The pooled first-person model, which is animated.</param>
/// <param name="TemplateStatic">The pooled third-person model.</param>
public sealed record WeaponInfo(ItemId ItemId, string Template, string TemplateStatic, WeaponSounds Sounds);

/// <param name="Shoots">Alternatives, of which each shot plays one.</param>
public sealed record WeaponSounds(AudioClipEntry? Reloading, params AudioClipEntry[] Shoots)
{
    public AudioClipEntry? Aim { get; init; }
    public AudioClipEntry? Inspecting { get; init; }
    public AudioClipEntry? Holster { get; init; }
}

/// <summary>What is seen, heard and felt of an explosive.</summary>
/// <param name="Template">The pooled model.</param>
/// <param name="TemplateFx">The pooled blast.</param>
/// <param name="Radius">How far the camera shakes.</param>
public sealed record ExplosivesInfo(ItemId ItemId, ShakeId ShakeId, string Template, string TemplateFx, float Radius = 1f)
{
    public SoundClip? Explosion { get; init; }
}

public sealed record WeaponInfoDatabaseAssets(WeaponInfo[] WeaponInfos, ExplosivesInfo[] ExplosivesInfo);

public interface IWeaponInfoDatabase
{
    WeaponInfo Get(ItemId id);

    WeaponInfo[] GetItems();
}

public sealed class WeaponInfoDatabase(WeaponInfoDatabaseAssets assets) : IWeaponInfoDatabase
{
    private readonly Dictionary<ItemId, WeaponInfo> _rows = assets.WeaponInfos.ToDictionary(row => row.ItemId);

    public WeaponInfo Get(ItemId id) => _rows[id];

    public WeaponInfo[] GetItems() => assets.WeaponInfos;
}

public interface IExplosivesInfoDatabase
{
    ExplosivesInfo[] Items { get; }

    ExplosivesInfo Get(ItemId id);
}

public sealed class ExplosivesInfoDatabase(WeaponInfoDatabaseAssets assets) : IExplosivesInfoDatabase
{
    private readonly Dictionary<ItemId, ExplosivesInfo> _rows = assets.ExplosivesInfo.ToDictionary(row => row.ItemId);

    public ExplosivesInfo[] Items => assets.ExplosivesInfo;

    public ExplosivesInfo Get(ItemId id) => _rows[id];
}
