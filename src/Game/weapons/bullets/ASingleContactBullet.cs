namespace Core.Weapons.Bullets;

/// <summary>A bullet that meets at most one thing, found along a ray, and hands it over once.</summary>
public abstract class ASingleContactBullet(BulletId id) : ABullet(id)
{
    protected BulletContactData? Contact { get; set; }

    public sealed override void RetrieveContact(List<BulletContactData> contacts)
    {
        if (Contact is not null)
        {
            contacts.Add(Contact);
            Contact = null;
        }
    }

    public override void Dispose()
    {
        View = null;
        Contact = null;
    }
}
