namespace Game.Common.Debugging;

/// <summary>A silent state behaviour, for trying out an animation graph.</summary>
public sealed class PlaySoundScript : IStateBehaviour
{
    public void OnStateEnter() { }
}
