namespace Game.Common.Debugging;

public enum EDebugType
{
    Disabled,
    EnabledInDebugBuild,
    EnabledAlways,
}

/// <summary>Whether the debug menu, its panels and its gizmos are installed.</summary>
public sealed record DebugSettings(EDebugType DebugMenuState = EDebugType.EnabledInDebugBuild)
{
    public bool IsEnabled =>
        DebugMenuState == EDebugType.EnabledAlways
        || (DebugMenuState == EDebugType.EnabledInDebugBuild && Host.Current.Options.IsDebugBuild);
}
