namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    partial void BindHelpers()
    {
        Bind<FpsCounter>();
        Bind<FpsQualityProvider>().Eager();
        Bind<GameController>();
    }
}
