namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    partial void BindUi()
    {
        Bind<UiControls>().AndSelf();
        Bind<MainWindowPresenter>().AndSelf();
        Bind<TouchInputPanelPresenter>().AndSelf();
        Bind<JumpButtonPanelPresenter>().AndSelf();
    }

    partial void BindPlayerInput()
    {
        Bind<PlayerInput>().Eager();
        Bind<PlayerInputHelper>();
        Bind<PassThroughMediator>();
        Bind<TouchPriorityController>();
    }
}
