using Core.PlayersDamage;

namespace Core.PlayersCharacter;

/// <summary>A unique aura that survives death, which is what every aura of the game is.</summary>
public abstract class ABaseAura(string id) : IAura
{
    public AuraId Id { get; } = new(id);
    public AuraCore Core { get; private set; } = null!;
    public virtual bool IsUnique => true;
    public bool IsPersistent { get; protected set; } = true;

    protected Character Character { get; private set; } = null!;
    protected CharacterModel Model => Character.CurrentModel;

    public virtual void OnInitialize(AuraCore auraCore, Character character)
    {
        Core = auraCore;
        Character = character;
    }

    public virtual void OnAdd()
    {
    }

    public virtual void OnRefresh(float deltaTime)
    {
    }

    public virtual void OnRemove()
    {
    }

    protected void AddBuff(IBuff buff) => Character.AddBuff(buff);

    protected void RemoveBuff(IBuff? buff)
    {
        if (buff is not null)
        {
            Character.RemoveBuff(buff);
        }
    }

    protected bool TargetHealthIsLowerThan(float fraction) => Model.HealthPercent < fraction;

    /// <summary>Gives a timed buff its whole time afresh, and puts it on the character unless it is still there.</summary>
    protected void StartTimedBuff(ATimedBuff buff)
    {
        if (!buff.Enabled)
        {
            AddBuff(buff);
        }

        buff.Reset();
        buff.Start();
    }

    /// <summary>Counts a started buff down, and takes it off the character when its time is up.</summary>
    protected void CheckTimedBuff(float deltaTime, ATimedBuff buff)
    {
        buff.Refresh(deltaTime);
        if (!buff.Enabled || !buff.TimedOut)
        {
            return;
        }

        RemoveBuff(buff);
        buff.Stop();
    }
}
