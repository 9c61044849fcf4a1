namespace Game.Common.Initialization;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class DontDestroyOnLoadComponent : Component
{
    protected override void OnCreate() => Owner.KeepAcrossLoads();
}
