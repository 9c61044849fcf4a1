// The words that several of the game's subsystems share: the types of the shared folder, each by name. Every other type of
// the game is reached through a using line of the file that needs it. The match timer's names win over those of the
// implicitly imported System.Threading.
global using CameraId = Game.Common.Cameras.CameraId;
global using DebugSettings = Game.Common.Debugging.DebugSettings;
global using ECurrencyType = Core.Trade.ECurrencyType;
global using EDebugType = Game.Common.Debugging.EDebugType;
global using EGameMode = Core.GameMode.EGameMode;
global using EGameOverType = Game.Common.Gameplay.EGameOverType;
global using ERoundFinishReason = Core.Analytics.ERoundFinishReason;
global using ERoundResult = Core.Analytics.ERoundResult;
global using EScene = Core.GameMode.SceneSwitcher.EScene;
global using GameOverSignal = Game.Common.Gameplay.GameOverSignal;
global using GameStartSignal = Game.Common.Gameplay.GameStartSignal;
global using IApplicationPauseListener = Engine.Mediators.IApplicationPauseListener;
global using IApplicationQuitListener = Engine.Mediators.IApplicationQuitListener;
global using IAudioSettingsController = Engine.Extensions.Audio.IAudioSettingsController;
global using IFixedUpdateable = Engine.Mediators.IFixedUpdateable;
global using IGameModeSwitcher = Core.GameMode.IGameModeSwitcher;
global using IGameOverListener = Game.Common.Gameplay.IGameOverListener;
global using IGameStartListener = Game.Common.Gameplay.IGameStartListener;
global using ILateUpdatable = Engine.Mediators.ILateUpdatable;
global using ITimeProvider = Game.Common.Gameplay.ITimeProvider;
global using ITimer = Game.Common.Timers.ITimer;
global using IUpdatable = Engine.Mediators.IUpdatable;
global using PlayerId = Core.Players.PlayerId;
global using ProductId = Core.Trade.ProductId;
global using Timer = Game.Common.Timers.Timer;
global using TradeItemId = Core.Trade.TradeItemId;
