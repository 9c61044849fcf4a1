/*
 * Runs a Battle Royale match as a chain of states: loading, a look at the airport, the flight, the
 * local player's glide, free play and the result. Each state's Update names the state to be in
 * next, and returning its own Id means staying. Enter sets up panels, cameras and fades, whose
 * callbacks only set flags for Update to read. The result is reached from outside the chain, when
 * GameplayObserver hears that the match is over.
 */
using Core.Characters;
using Core.Characters.Bots;
using Core.Game.Common.ItemBoxes;
using Core.Players;
using Engine.Extensions.Runtime.RoutineManager;
using Engine.Mediators;
using Game.BattleRoyale.Airplane;
using Game.Common.Cameras;
using Game.Common.Cameras.Rig;
using Game.Common.Gameplay;
using Game.Common.Input;
using Game.Common.Installers;
using Game.Common.Windows;

namespace Game.BattleRoyale.Gameplay.Fsm;

public enum EGameplayState
{
    None,
    Loading,
    Airport,
    Airplane,
    Airdrop,
    Gameplay,
    GameOver,
}

public sealed class GameplayFsm(List<IMatchState<EGameplayState>> states) : AMatchFsm<EGameplayState>(states, EGameplayState.Loading);

/// <summary>Ends the match from whatever phase it is in.</summary>
public sealed class GameplayObserver(GameplayFsm fsm, IGameOverController gameOver) : IInitializable
{
    /// <summary>
    /// No state's Update returns GameOver, so this subscription is the way into it.
    /// </summary>
    public void Initialize() => gameOver.OnGameOver += () => fsm.Switch(EGameplayState.GameOver);
}

/// <summary>Waits for the map too: boxes and bots need its ground and its paths.</summary>
public sealed class LoadingState(IFullscreenFade fade, IPanelsFsm panels, ILoadScreenPresenter loadScreen)
    : AMatchState<EGameplayState>(EGameplayState.Loading), IGameModeLoadedListener
{
    private bool _onFadeComplete;
    private bool _isMapLoaded;

    public override void Enter(MatchContext<EGameplayState> context)
    {
        // Goes dark in no time and then lightens over half a second; the flag is set only when the
        // second fade has ended.
        fade.FadeToDark(0, () => fade.FadeToLight(0.5f, () => _onFadeComplete = true));
        panels.Switch(EPanelsFsmState.Initialize);
    }

    /// <summary>
    /// Remembered in a flag, so it does not matter whether the map or the fade is ready first.
    /// </summary>
    public void OnSceneLoaded(EGameMode gameMode) => _isMapLoaded = true;

    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) =>
        // The round no longer starts behind the loading screen, where its clock ran before the player could see it.
        _onFadeComplete && _isMapLoaded && !loadScreen.IsCovering ? EGameplayState.Airport : Id;
}

/// <summary>A glimpse of the island, which ends in the dark with the round's clock started and its boxes laid out.</summary>
public sealed class AirportState(
    IPanelsFsm panels,
    IFullscreenFade fade,
    ICameraSwitchController cameras,
    WalkingCameraController camera,
    WalkingCameraContainer flyBy,
    IButtleRoyalTimeController time,
    ITimerAnimationController alarm,
    IItemBoxesManager boxes) : AMatchState<EGameplayState>(EGameplayState.Airport)
{
    private const float TimeAnimationLevelOne = 30;
    private const float TimeAnimationLevelTwo = 20;
    private const float TimeAnimationLevelThree = 10;

    /// <summary>
    /// True from Enter until the fade has been started, which keeps Update from starting it again
    /// on each later frame.
    /// </summary>
    private bool _waitPause;
    private bool _fadeComplete;

    public override void Enter(MatchContext<EGameplayState> context)
    {
        panels.Switch(EPanelsFsmState.Airport);
        camera.Attach(flyBy.Owner);
        cameras.SetCamera(CameraId.Walking);
        (_waitPause, context.Pause) = (true, 1);
    }

    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime)
    {
        // The frame that uses up the pause does not start the fade. With frames of 0.4 the pause
        // goes 0.6, 0.2, -0.2, and the fourth frame begins the fade.
        if (context.Pause > 0)
        {
            context.Pause -= deltaTime;
        }
        else if (_waitPause)
        {
            _waitPause = false;
            fade.FadeToDark(1, () => _fadeComplete = true);
        }

        return _fadeComplete ? EGameplayState.Airplane : Id;
    }

    public override void Exit(MatchContext<EGameplayState> context)
    {
        // The clock starts here, before the airplane is made, so the flight counts towards the
        // round.
        time.Start();
        // Animation has two levels and sound three. Both lists must descend, because the alarm
        // looks only at the next entry and moves on once the seconds left have come down to it.
        alarm.SetTimeAnimationLevels([TimeAnimationLevelOne, TimeAnimationLevelThree]);
        alarm.SetTimeSoundsLevels([TimeAnimationLevelOne, TimeAnimationLevelTwo, TimeAnimationLevelThree]);
        // The alarm ignores the clock's ticks until this is set.
        alarm.Enable = true;
        boxes.CreateOnStart();
    }
}

/// <summary>The flight, during which the bots jump one by one. They go on doing so after the player has.</summary>
public sealed class AirplaneState(
    IAirplaneFactory airplanes,
    IConfigsProvider configs,
    IFullscreenFade fade,
    UiControls ui,
    IPanelsFsm panels,
    ICameraSwitchController cameras,
    AirplaneCameraController camera,
    IRoutineSceneManager routines,
    IBotFactory bots) : AMatchState<EGameplayState>(EGameplayState.Airplane), IDisposable
{
    private const int BotCount = 14;
    private const float SecondsBetweenBots = 3;

    private bool _gotoAirdrop;

    public override void Enter(MatchContext<EGameplayState> context)
    {
        var airplane = airplanes.Create(configs.StartAirplanePoint, configs.FinishAirplanePoint);
        // The takeoff phase sends the player out even if the button was never pressed. Combining
        // with the old value keeps a later phase from undoing a press.
        airplane.Listen(phase => _gotoAirdrop |= phase == EAirplaneState.Takeoff);
        fade.FadeToLight(1, null);
        ui.DoAirdrop.Listen(OnAirdropButton);
        panels.Switch(EPanelsFsmState.Airplane);
        camera.Attach(airplane.GetCamera().Parent!);
        cameras.SetCamera(CameraId.Airplane);
        for (var i = 0; i < BotCount; i++)
        {
            // Bot i is made i * 3 seconds into the flight: the first at 0, the fourteenth at 39.
            // The routines belong to the scene's manager, not to this state.
            routines.StartAfterTimeout(i * SecondsBetweenBots, () => bots.CreateWithMatching(EGameMode.BattleRoyale, localPlayerAlly: false));
        }
    }

    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) => _gotoAirdrop ? EGameplayState.Airdrop : Id;

    public override void Exit(MatchContext<EGameplayState> context) => Dispose();

    /// <summary>
    /// Shared by Exit and by disposal, so the button is released on either path. It must name the
    /// same method that Enter registered.
    /// </summary>
    public void Dispose() => ui.DoAirdrop.Unlisten(OnAirdropButton);

    private void OnAirdropButton() => _gotoAirdrop = true;
}

/// <summary>The local player comes into being, and glides down.</summary>
public sealed class AirdropState(ILocalPlayerFactory localPlayer, ICharacterContextDatabase contexts, IPanelsFsm panels)
    : AMatchState<EGameplayState>(EGameplayState.Airdrop), ILocalPlayerAddedListener
{
    private CharacterContext? _characterContext;

    /// <summary>
    /// The context comes by this signal and not from Create, so Update has nothing to look at until
    /// the player has been added.
    /// </summary>
    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _characterContext = contexts.Get(signal.Player.Id);

    public override void Enter(MatchContext<EGameplayState> context)
    {
        // A local player who has already been added is not created a second time.
        if (_characterContext is null)
        {
            localPlayer.Create();
            panels.Switch(EPanelsFsmState.Airdrop);
        }
    }

    /// <summary>
    /// Gliding as the previous state means that the character has moved on from it. A missing
    /// context compares as unequal, so the state waits.
    /// </summary>
    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) =>
        _characterContext?.PreviousState == ECharacterState.Gliding ? EGameplayState.Gameplay : Id;
}

public sealed class GameplayState(IPanelsFsm panels) : AMatchState<EGameplayState>(EGameplayState.Gameplay)
{
    public override void Enter(MatchContext<EGameplayState> context) => panels.Switch(EPanelsFsmState.Gameplay);

    /// <summary>
    /// Has no end of its own; GameplayObserver moves the match on.
    /// </summary>
    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) => Id;
}

public sealed class GameOverState(IPanelsFsm panels, IGameOverController gameOver, IGameplayBus bus)
    : AMatchState<EGameplayState>(EGameplayState.GameOver)
{
    public override void Enter(MatchContext<EGameplayState> context)
    {
        panels.Switch(EPanelsFsmState.GameOver);
        // The controller sets the type and the place before it raises OnGameOver, so both values
        // are final here. The round's clock and the alarm hear of the end through this signal.
        bus.Fire(new GameOverSignal(gameOver.GameOverType, gameOver.IsGameWin));
    }

    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) => Id;
}
