namespace Game.Common.Installers;

public interface IConfigsProvider
{
    /// <summary>The length of a Battle Royale or Firing Range round, in seconds.</summary>
    float RoomRoundDurationSurvival { get; }

    int SurvivalKillRate { get; }
    int SurvivalDefaultBattleReward { get; }

    /// <summary>The angle at which the airplane's flight starts, in degrees.</summary>
    float StartAirplanePoint { get; }

    /// <summary>The angle from the flight's start to its end, in degrees.</summary>
    float FinishAirplanePoint { get; }
}

public sealed class ConfigsSetting : IConfigsProvider
{
    public float RoomRoundDurationSurvival { get; set; } = 300;
    public int SurvivalKillRate { get; set; } = 10;
    public int SurvivalDefaultBattleReward { get; set; } = 100;
    public float StartAirplanePoint { get; set; } = 98.38156f;
    public float FinishAirplanePoint { get; set; } = 100.8391f;
}

public sealed class ConfigSettingsInstaller : Installer
{
    public required ConfigsSetting ConfigProviderSetting { get; init; }

    protected override void InstallBindings() => BindInstance<IConfigsProvider>(ConfigProviderSetting);
}
